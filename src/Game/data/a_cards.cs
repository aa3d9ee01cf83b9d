/*
 * Cuts a square 2048-texel texture into 25 equal card pictures on a grid of five columns and five
 * rows. Each array holds left, bottom, right and top as fractions of the texture, and the list at
 * the end gathers the same array objects, so a changed element shows through both the field and
 * the list. The numbering does not run row by row, so a picture's place must be read from its
 * numbers.
 */
namespace Peekaboo.Game;

/// <summary>Card-face rectangles of the card atlas, texels / 2048 from the bottom-left corner.</summary>
public static class a_cards
{
    /// <summary>
    /// The size is 408 - 1 = 407 by 2047 - 1684 = 363 texels. Columns start 409 texels apart and
    /// rows 365, which leaves two texels between neighbours.
    /// </summary>
    public static readonly float[] p01 = [1 / 2048f, 1684 / 2048f, 408 / 2048f, 2047 / 2048f];
    public static readonly float[] p02 = [410 / 2048f, 1684 / 2048f, 817 / 2048f, 2047 / 2048f];
    public static readonly float[] p03 = [819 / 2048f, 1684 / 2048f, 1226 / 2048f, 2047 / 2048f];
    public static readonly float[] p04 = [1228 / 2048f, 1684 / 2048f, 1635 / 2048f, 2047 / 2048f];
    public static readonly float[] p05 = [1637 / 2048f, 1684 / 2048f, 2044 / 2048f, 2047 / 2048f];
    /// <summary>
    /// From here the numbers go down the left column, the bottom edge falling by 365 each time:
    /// 1319, 954, 589, 224.
    /// </summary>
    public static readonly float[] p06 = [1 / 2048f, 1319 / 2048f, 408 / 2048f, 1682 / 2048f];
    public static readonly float[] p07 = [1 / 2048f, 954 / 2048f, 408 / 2048f, 1317 / 2048f];
    public static readonly float[] p08 = [1 / 2048f, 589 / 2048f, 408 / 2048f, 952 / 2048f];
    public static readonly float[] p09 = [1 / 2048f, 224 / 2048f, 408 / 2048f, 587 / 2048f];
    /// <summary>
    /// Back in the second row, at column two; the next three finish that row.
    /// </summary>
    public static readonly float[] p10 = [410 / 2048f, 1319 / 2048f, 817 / 2048f, 1682 / 2048f];
    public static readonly float[] p11 = [819 / 2048f, 1319 / 2048f, 1226 / 2048f, 1682 / 2048f];
    public static readonly float[] p12 = [1228 / 2048f, 1319 / 2048f, 1635 / 2048f, 1682 / 2048f];
    public static readonly float[] p13 = [1637 / 2048f, 1319 / 2048f, 2044 / 2048f, 1682 / 2048f];
    public static readonly float[] p14 = [410 / 2048f, 954 / 2048f, 817 / 2048f, 1317 / 2048f];
    public static readonly float[] p15 = [410 / 2048f, 589 / 2048f, 817 / 2048f, 952 / 2048f];
    public static readonly float[] p16 = [410 / 2048f, 224 / 2048f, 817 / 2048f, 587 / 2048f];
    public static readonly float[] p17 = [819 / 2048f, 954 / 2048f, 1226 / 2048f, 1317 / 2048f];
    public static readonly float[] p18 = [1228 / 2048f, 954 / 2048f, 1635 / 2048f, 1317 / 2048f];
    public static readonly float[] p19 = [1637 / 2048f, 954 / 2048f, 2044 / 2048f, 1317 / 2048f];
    public static readonly float[] p20 = [819 / 2048f, 589 / 2048f, 1226 / 2048f, 952 / 2048f];
    public static readonly float[] p21 = [819 / 2048f, 224 / 2048f, 1226 / 2048f, 587 / 2048f];
    public static readonly float[] p22 = [1228 / 2048f, 589 / 2048f, 1635 / 2048f, 952 / 2048f];
    public static readonly float[] p23 = [1637 / 2048f, 589 / 2048f, 2044 / 2048f, 952 / 2048f];
    public static readonly float[] p24 = [1228 / 2048f, 224 / 2048f, 1635 / 2048f, 587 / 2048f];
    public static readonly float[] p25 = [1637 / 2048f, 224 / 2048f, 2044 / 2048f, 587 / 2048f];

    /// <summary>The face rectangles in picture order: picture n is entry n - 1. It follows the fields it lists, as static fields are set in order.</summary>
    public static readonly float[][] All =
    [
        p01, p02, p03, p04, p05, p06, p07, p08, p09, p10,
        p11, p12, p13, p14, p15, p16, p17, p18, p19, p20,
        p21, p22, p23, p24, p25,
    ];
}
