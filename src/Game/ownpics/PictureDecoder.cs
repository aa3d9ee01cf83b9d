using System.Runtime.InteropServices;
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
    /// <summary>A decoded picture, premultiplied RGBA, and how the file says it is to be turned.</summary>
    public sealed record Decoded(SKBitmap bitmap, SKEncodedOrigin origin) : IDisposable
    {
        public void Dispose() => bitmap.Dispose();
    }

    /// <summary>
    /// Decodes the picture of <paramref name="codec"/> at the smallest size that still covers
    /// <paramref name="need_w"/> × <paramref name="need_h"/> once turned upright; null when it
    /// does not decode. <paramref name="whole"/> says the decoder cannot go row by row.
    /// </summary>
    public static Decoded? decode(SKCodec codec, bool whole, float need_w, float need_h)
    {
        var info = codec.Info;
        var origin = codec.EncodedOrigin;
        bool turned = origin is SKEncodedOrigin.LeftTop or SKEncodedOrigin.RightTop or SKEncodedOrigin.RightBottom or SKEncodedOrigin.LeftBottom;
        float shown_w = turned ? info.Height : info.Width, shown_h = turned ? info.Width : info.Height;
        float scale = Math.Min(1f, Math.Max(need_w / shown_w, need_h / shown_h));

        var bitmap = codec.EncodedFormat == SKEncodedImageFormat.Jpeg
            ? whole_at(codec, codec.GetScaledDimensions(jpeg_scale(scale)))
            : whole || codec.ScanlineOrder != SKCodecScanlineOrder.TopDown
                ? whole_at(codec, new SKSizeI(info.Width, info.Height))
                : by_rows(codec, Math.Max(1, (int)(1f / scale)));
        return bitmap is null ? null : new Decoded(bitmap, origin);
    }

    /// <summary>The smallest of the JPEG decoder's scales (eighths) that is at least <paramref name="scale"/>.</summary>
    private static float jpeg_scale(float scale)
    {
        for (int n = 1; n < 8; n++)
            if (n / 8f >= scale) return n / 8f;
        return 1f;
    }

    private static SKImageInfo rgba(int w, int h) => new(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The whole picture at <paramref name="size"/> (a size the decoder offers); a partly damaged picture keeps what decoded.</summary>
    private static SKBitmap? whole_at(SKCodec codec, SKSizeI size)
    {
        if (size.Width <= 0 || size.Height <= 0) return null;
        var bitmap = new SKBitmap(rgba(size.Width, size.Height));
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        if (result is SKCodecResult.Success or SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput) return bitmap;
        bitmap.Dispose();
        return null;
    }

    /// <summary>
    /// The picture reduced by <paramref name="factor"/> in each direction, each texel the mean of
    /// its factor × factor block: one decoded row is held at a time. Rows past a damage are
    /// left transparent.
    /// </summary>
    private static SKBitmap? by_rows(SKCodec codec, int factor)
    {
        var info = codec.Info;
        int w = info.Width, h = info.Height;
        int tw = (w + factor - 1) / factor, th = (h + factor - 1) / factor;
        if (codec.StartScanlineDecode(rgba(w, 1)) != SKCodecResult.Success) return whole_at(codec, new SKSizeI(w, h));

        var bitmap = new SKBitmap(rgba(tw, th));
        var row = new byte[w * 4];
        var sums = new uint[tw * 4];
        var handle = GCHandle.Alloc(row, GCHandleType.Pinned);
        try
        {
            var target = bitmap.GetPixelSpan();
            for (int ty = 0; ty < th; ty++)
            {
                Array.Clear(sums);
                int rows = 0;
                for (int y = ty * factor; y < Math.Min(h, (ty + 1) * factor); y++, rows++)
                {
                    if (codec.GetScanlines(handle.AddrOfPinnedObject(), 1, row.Length) != 1) Array.Clear(row);
                    for (int x = 0; x < w; x++)
                    {
                        int s = (x / factor) * 4, p = x * 4;
                        sums[s] += row[p];
                        sums[s + 1] += row[p + 1];
                        sums[s + 2] += row[p + 2];
                        sums[s + 3] += row[p + 3];
                    }
                }
                for (int tx = 0; tx < tw; tx++)
                {
                    uint count = (uint)(rows * (Math.Min(w, (tx + 1) * factor) - (tx * factor)));
                    for (int c = 0; c < 4; c++)
                        target[(((ty * tw) + tx) * 4) + c] = (byte)(sums[(tx * 4) + c] / count);
                }
            }
        }
        finally
        {
            handle.Free();
        }
        return bitmap;
    }
}
