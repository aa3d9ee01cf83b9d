namespace Peekaboo.Game;

/// <summary>
/// Crops the 16:9 background picture (2048 × 1152 texels in the band 0.4375 to 1 of a
/// 2048-texel texture) to the screen's aspect, in 32-bit floats throughout.
/// </summary>
public static class BackgroundCrop
{
    /// <summary>The aspect of the picture, 16:9.</summary>
    private const float PictureAspect = 1.7777778f;

    /// <summary>One texel of the 2048-texel texture, 2^-11.</summary>
    private const float Texel = 0.00048828125f;

    /// <summary>
    /// The atlas rectangle of the picture shown on a screen whose visible half extents are
    /// <paramref name="X"/> by <paramref name="Y"/>: as wide as 16:9 or narrower, the full height
    /// with equal strips cut left and right; wider, the full width with the top of the band cut.
    /// </summary>
    public static float[] rect(float X, float Y)
    {
        float aspect = X / Y;
        if (aspect <= PictureAspect)
        {
            float c = (X * -1152f / Y + 2048f) * 0.5f;
            return [c * Texel, a_fon.fon[1], (2048f - c) * Texel, a_fon.fon[3]];
        }
        return [a_fon.fon[0], a_fon.fon[1], a_fon.fon[2], (Y * 2048f / X - 1152f + 2048f) * Texel];
    }
}
