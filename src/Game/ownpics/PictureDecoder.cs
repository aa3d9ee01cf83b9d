using Peekaboo.Engine.Graphics;
using SkiaSharp;

namespace Peekaboo.Game;

/// <summary>
/// Decodes a family's picture no larger than the card face needs: a JPEG through its decoder's
/// own scaling (down to an eighth), a PNG row by row into a box-filtered smaller picture, so that
/// a large photo never sits in memory whole. The result is as stored in the file; its EXIF
/// orientation is given beside it.
/// </summary>
internal static class PictureDecoder
{
    /// <summary>A decoded picture and how the file says it is to be turned.</summary>
    public sealed record Decoded(SKBitmap bitmap, SKEncodedOrigin origin) : IDisposable
    {
        public void Dispose() => bitmap.Dispose();
    }

    /// <summary>How much smaller than the file a picture may be decoded to still cover <paramref name="need_w"/> × <paramref name="need_h"/> once upright (1 or less).</summary>
    public static float scale_for(SKCodec codec, float need_w, float need_h)
    {
        var info = codec.Info;
        bool turned = codec.EncodedOrigin is SKEncodedOrigin.LeftTop or SKEncodedOrigin.RightTop or SKEncodedOrigin.RightBottom or SKEncodedOrigin.LeftBottom;
        float shown_w = turned ? info.Height : info.Width, shown_h = turned ? info.Width : info.Height;
        return Math.Min(1f, Math.Max(need_w / shown_w, need_h / shown_h));
    }

    /// <summary>A JPEG at the smallest of its decoder's scales (eighths) that is at least <paramref name="scale"/>; null when it does not decode.</summary>
    public static Decoded? jpeg(SKCodec codec, float scale)
    {
        float eighths = 1f;
        for (int n = 1; n < 8; n++)
        {
            if (n / 8f < scale) continue;
            eighths = n / 8f;
            break;
        }
        return whole(codec, codec.GetScaledDimensions(eighths));
    }

    /// <summary>
    /// The picture decoded whole at <paramref name="size"/> (a size the decoder offers); null when
    /// it does not decode to its end, so a file cut short in copying is refused rather than kept
    /// as a face that is grey from the cut downwards.
    /// </summary>
    public static Decoded? whole(SKCodec codec, SKSizeI size)
    {
        if (size.Width <= 0 || size.Height <= 0) return null;
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        if (result == SKCodecResult.Success) return new Decoded(bitmap, codec.EncodedOrigin);
        bitmap.Dispose();
        return null;
    }

    /// <summary>
    /// A PNG reduced to the scale <paramref name="scale"/> by a whole factor, each texel the mean
    /// of its block, with one decoded row held at a time. Null with <paramref name="result"/> when
    /// the file is of a form that cannot be read by rows, or is damaged from its first row.
    /// Rows past a later damage stay transparent.
    /// </summary>
    public static Decoded? png_rows(byte[] file, SKEncodedOrigin origin, int width, int height, float scale, out PngRows.Result result)
    {
        int f = Math.Max(1, (int)(1f / scale));
        int tw = (width + f - 1) / f, th = (height + f - 1) / f;
        var bitmap = new SKBitmap(new SKImageInfo(tw, th, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(SKColors.Transparent);
        var sums = new uint[tw * 4];
        int rows_in = 0;
        nint pixels = bitmap.GetPixels();
        var line = new byte[tw * 4];
        void flush(int ty)
        {
            for (int tx = 0; tx < tw; tx++)
            {
                uint count = (uint)(rows_in * (Math.Min(width, (tx + 1) * f) - (tx * f)));
                for (int c = 0; c < 4; c++) line[(tx * 4) + c] = (byte)(sums[(tx * 4) + c] / count);
            }
            System.Runtime.InteropServices.Marshal.Copy(line, 0, pixels + (ty * tw * 4), line.Length);
            Array.Clear(sums);
            rows_in = 0;
        }
        result = PngRows.Read(file, (y, rgba) =>
        {
            if (y >= height) return;
            for (int x = 0; x < width; x++)
            {
                int s = (x / f) * 4, p = x * 4;
                sums[s] += rgba[p];
                sums[s + 1] += rgba[p + 1];
                sums[s + 2] += rgba[p + 2];
                sums[s + 3] += rgba[p + 3];
            }
            rows_in++;
            if (rows_in == f || y == height - 1) flush(y / f);
        }, out _, out _);
        if (result == PngRows.Result.Decoded) return new Decoded(bitmap, origin);
        bitmap.Dispose();
        return null;
    }
}
