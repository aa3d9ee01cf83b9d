namespace Peekaboo.Game;

/// <summary>Rectangles of the interface atlas: the menu button, the close icon and the four card backs.</summary>
public static class a_interface
{
    public static readonly float[] close = [1895 / 2048f, 1983 / 2048f, 1959 / 2048f, 2047 / 2048f];
    public static readonly float[] p01 = [1 / 2048f, 1684 / 2048f, 408 / 2048f, 2047 / 2048f];
    public static readonly float[] p02 = [410 / 2048f, 1684 / 2048f, 817 / 2048f, 2047 / 2048f];
    public static readonly float[] p03 = [819 / 2048f, 1684 / 2048f, 1226 / 2048f, 2047 / 2048f];
    public static readonly float[] p04 = [1228 / 2048f, 1684 / 2048f, 1635 / 2048f, 2047 / 2048f];
    public static readonly float[] settings = [1637 / 2048f, 1791 / 2048f, 1893 / 2048f, 2047 / 2048f];

    /// <summary>Every rectangle above. It follows the fields it lists, as static fields are set in order.</summary>
    public static readonly float[][] All = [close, p01, p02, p03, p04, settings];
}
