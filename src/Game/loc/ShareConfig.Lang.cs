#pragma warning disable IDE1006, CA1707, CS8981 // names follow the game's own tables
namespace Peekaboo.Game;

public partial class ShareConfig
{
    /// <summary>The language number that every text table is read with.</summary>
    public static int lang() => language_num;
}
