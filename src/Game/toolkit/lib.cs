#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CS8981 // names follow the game's own tables
namespace Peekaboo.Game;

/// <summary>The game's toolkit: everything of <see cref="l"/>, nothing added.</summary>
public class lib : l
{
}
