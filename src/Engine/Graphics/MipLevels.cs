namespace Peekaboo.Engine.Graphics;

/// <summary>
/// Builds the next smaller mipmap level of RGBA pixels on the CPU: each texel the rounded mean of
/// the 2 × 2 texels it covers (the last row or column reused where a size is odd), as a GL
/// driver's own generation filters. A software renderer builds its levels by drawing each one, on
/// the thread that draws the first frame; building them here instead takes a fraction of that
/// time and spreads the rows over a few worker threads.
/// </summary>
public static class MipLevels
{
    private const int Channels = 4;

    /// <summary>The size of the level below a level of <paramref name="size"/> texels.</summary>
    public static int Below(int size) => Math.Max(1, size / 2);

    /// <summary>The level below <paramref name="pixels"/>, a <paramref name="width"/> × <paramref name="height"/> RGBA level.</summary>
    public static byte[] Half(byte[] pixels, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height * Channels) throw new ArgumentException("The pixels do not fill " + width + " x " + height + " RGBA texels", nameof(pixels));
        int w = Below(width), h = Below(height);
        var result = new byte[w * h * Channels];
        // Rows in bands: big levels on a few threads, small ones on this one.
        int bands = h >= 256 ? Math.Min(4, Environment.ProcessorCount) : 1;
        if (bands == 1) HalfRows(pixels, width, height, result, 0, h);
        else Parallel.For(0, bands, band => HalfRows(pixels, width, height, result, h * band / bands, h * (band + 1) / bands));
        return result;
    }

    /// <summary>
    /// The row of the level below that RGBA rows <paramref name="top"/> and <paramref name="bottom"/>
    /// (the same row where the height is 1) of a <paramref name="width"/>-texel level make, into
    /// <paramref name="target"/>: for a picture that arrives row by row and is never held whole.
    /// </summary>
    public static void HalfRow(ReadOnlySpan<byte> top, ReadOnlySpan<byte> bottom, int width, Span<byte> target)
    {
        int w = Below(width);
        if (top.Length < width * Channels || bottom.Length < width * Channels || target.Length < w * Channels)
            throw new ArgumentException("The rows do not hold " + width + " RGBA texels, or the target " + w);
        int o = 0;
        for (int x = 0; x < w; x++)
        {
            int left = Math.Min(2 * x, width - 1) * Channels;
            int right = Math.Min(2 * x + 1, width - 1) * Channels;
            for (int c = 0; c < Channels; c++)
            {
                int sum = top[left + c] + top[right + c] + bottom[left + c] + bottom[right + c];
                target[o++] = (byte)((sum + 2) >> 2);
            }
        }
    }

    private static void HalfRows(byte[] source, int width, int height, byte[] target, int fromRow, int toRow)
    {
        int w = Below(width);
        int stride = width * Channels;
        for (int y = fromRow; y < toRow; y++)
        {
            int top = Math.Min(2 * y, height - 1) * stride;
            int bottom = Math.Min(2 * y + 1, height - 1) * stride;
            HalfRow(source.AsSpan(top, stride), source.AsSpan(bottom, stride), width, target.AsSpan(y * w * Channels, w * Channels));
        }
    }
}
