namespace Peekaboo.Game;

public partial class ShareConfig
{
    /// <summary>The language number that every text table is read with.</summary>
    public static int lang() => language_num;
}
