namespace Peekaboo.Engine.Graphics;

/// <summary>
/// How deep a mipmap chain of an atlas may be drawn from before a picture's samples reach the
/// texels of another picture. Level k's texel j is the average of base texels [j·2^k, (j+1)·2^k);
/// bilinear sampling at level k anywhere inside a picture's rectangle gives weight to the level-k
/// texels from floor(x0/2^k − ½) to ceil(x1/2^k − ½), whose base texels must hold no other picture.
/// </summary>
public static class AtlasMipLevels
{
    /// <summary>
    /// The deepest level (0 when even level 1 would mix pictures) at which no picture of
    /// <paramref name="rects"/> (x0, y0, x1, y1 in 0..1 from the bottom-left corner, as the
    /// atlas tables hold them) samples another's texels, in a <paramref name="width"/> ×
    /// <paramref name="height"/> atlas; never deeper than the chain of that size has levels.
    /// </summary>
    public static int Deepest(IReadOnlyList<float[]> rects, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(rects);
        var texels = rects.Select(r => Texels(r, width, height)).ToArray();
        int chain = (int)Math.Floor(Math.Log2(Math.Max(1, Math.Max(width, height))));
        int level = 0;
        while (level < chain && IsSafe(texels, level + 1, width, height)) level++;
        return level;
    }

    private static bool IsSafe((int X0, int Y0, int X1, int Y1)[] rects, int level, int width, int height)
    {
        for (int i = 0; i < rects.Length; i++)
        {
            var (lo, hi) = Reach(rects[i].X0, rects[i].X1, level, width);
            var (loY, hiY) = Reach(rects[i].Y0, rects[i].Y1, level, height);
            for (int j = 0; j < rects.Length; j++)
            {
                var o = rects[j];
                if (j != i && lo < o.X1 && o.X0 < hi && loY < o.Y1 && o.Y0 < hiY) return false;
            }
        }
        return true;
    }

    // The base texels [lo, hi) that bilinear samples at this level inside [start, end) give weight to.
    private static (int Lo, int Hi) Reach(int start, int end, int level, int size)
    {
        double side = 1 << level;
        int first = (int)Math.Floor((start / side) - 0.5);
        int last = (int)Math.Ceiling((end / side) - 0.5);
        return (Math.Max(0, (int)(first * side)), Math.Min(size, (int)((last + 1) * side)));
    }

    private static (int X0, int Y0, int X1, int Y1) Texels(float[] r, int width, int height) => (
        (int)MathF.Round(r[0] * width), (int)MathF.Round(r[1] * height),
        (int)MathF.Round(r[2] * width), (int)MathF.Round(r[3] * height));
}
