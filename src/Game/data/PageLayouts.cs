namespace Peekaboo.Game;

/// <summary>One page layout: its grid is every x value with every y value, and all its cards share one rest scale.</summary>
public sealed record PageLayout(float[] X, float[] Y, float Scale)
{
    /// <summary>Number of cards of the layout.</summary>
    public int Cards => X.Length * Y.Length;
}

/// <summary>The ten page layouts of the game, page 1 first, as 32-bit floats; the page pictures show the same grids.</summary>
public static class PageLayouts
{
    public static readonly PageLayout[] All =
    [
        new([-8.5f, 8.5f], [7.58625f, -7.58625f], 5.521049f),
        new([-17f, 0f, 17f], [7.58625f, -7.58625f], 5.521049f),
        new([-17f, -5.6666665f, 5.6666665f, 17f], [10.115f, 0f, -10.115f], 3.6806993f),
        new([-15.300001f, -5.1000004f, 5.1000004f, 15.300001f], [13.655252f, 4.5517507f, -4.5517507f, -13.655252f], 3.3126297f),
        new([-17f, -8.5f, 0f, 8.5f, 17f], [11.3793745f, 3.793125f, -3.793125f, -11.3793745f], 2.7605245f),
        new([-21.25f, -12.75f, -4.25f, 4.25f, 12.75f, 21.25f], [11.3793745f, 3.793125f, -3.793125f, -11.3793745f], 2.7605245f),
        new([-17.85f, -10.71f, -3.57f, 3.57f, 10.71f, 17.85f], [12.7449f, 6.37245f, 0f, -6.37245f, -12.7449f], 2.3188405f),
        new([-17f, -10.200001f, -3.4f, 3.4f, 10.200001f, 17f], [15.1725f, 9.103499f, 3.0345f, -3.0345f, -9.103499f, -15.1725f], 2.2084198f),
        new([-18.19f, -12.126667f, -6.0633335f, 0f, 6.0633335f, 12.126667f, 18.19f], [13.528813f, 8.117288f, 2.7057626f, -2.7057626f, -8.117288f, -13.528813f], 1.9691743f),
        new([-19.833332f, -14.166666f, -8.5f, -2.8333333f, 2.8333333f, 8.5f, 14.166666f, 19.833332f], [12.643749f, 7.58625f, 2.52875f, -2.52875f, -7.58625f, -12.643749f], 1.8403497f),
    ];
}
