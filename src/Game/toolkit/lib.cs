namespace Peekaboo.Game;

/// <summary>The game's toolkit: everything of <see cref="l"/>, nothing added.</summary>
public class lib : l
{
}
