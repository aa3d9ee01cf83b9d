/*
 * Composes pictures into sheets and returns each as encoded image bytes. Grid, Row, Whole and
 * Stack first work out the canvas size, then hand Png.Render a callback that paints Checker and
 * draws the pictures over it. Crop cuts single pictures out of an atlas for Grid and Row, while
 * Stack decodes finished sheets and joins them. Images passed in stay the caller's to dispose;
 * Stack disposes only those it decodes itself.
 */
using SkiaSharp;

namespace Peekaboo.AssetGen.Sheets;

/// <summary>
/// Lays pictures out in a grid on a soft checkerboard (so transparency shows), for people to look
/// at the art without running the game.
/// </summary>
internal static class ContactSheet
{
    public static byte[] Grid(IReadOnlyList<SKImage> images, int columns, float scale, int gap = 16)
    {
        // The largest scaled picture sets the cell size for the whole grid. Max throws on an empty
        // list, so at least one image is needed.
        int cellW = images.Max(i => (int)MathF.Ceiling(i.Width * scale));
        int cellH = images.Max(i => (int)MathF.Ceiling(i.Height * scale));
        // Rounds up so a part-filled last row still counts: 7 images in 5 columns give (7 + 4) / 5
        // = 2 rows.
        int rows = (images.Count + columns - 1) / columns;
        int w = gap + (columns * (cellW + gap)), h = gap + (rows * (cellH + gap));
        return Png.Render(w, h, c =>
        {
            Checker(c, w, h);
            using var paint = new SKPaint { IsAntialias = true };
            var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
            for (int i = 0; i < images.Count; i++)
            {
                var img = images[i];
                // Image 6 in 5 columns lands in column 1, row 1; a picture smaller than its cell
                // sits at the cell's top left.
                float x = gap + (i % columns * (cellW + gap)), y = gap + (i / columns * (cellH + gap));
                var dest = SKRect.Create(x, y, img.Width * scale, img.Height * scale);
                c.DrawImage(img, dest, sampling, paint);
            }
        });
    }

    /// <summary>Pictures side by side, each at its own scale, centred on one row.</summary>
    public static byte[] Row(IReadOnlyList<(SKImage Image, float Scale)> items, int gap = 16)
    {
        int h = gap + gap + items.Max(i => (int)MathF.Ceiling(i.Image.Height * i.Scale));
        int w = gap + items.Sum(i => (int)MathF.Ceiling(i.Image.Width * i.Scale) + gap);
        return Png.Render(w, h, c =>
        {
            Checker(c, w, h);
            float x = gap;
            foreach (var (img, scale) in items)
            {
                float iw = img.Width * scale, ih = img.Height * scale;
                c.DrawImage(img, SKRect.Create(x, (h - ih) / 2, iw, ih), new SKSamplingOptions(SKCubicResampler.Mitchell), null);
                // Steps by the same rounded-up width that the sum for w uses, so the last picture
                // ends one gap before the right edge.
                x += MathF.Ceiling(iw) + gap;
            }
        });
    }

    /// <summary>The whole of one image, scaled, on the checkerboard.</summary>
    public static byte[] Whole(SKImage image, float scale, Action<SKCanvas, float>? overlay = null)
    {
        int w = (int)MathF.Ceiling(image.Width * scale), h = (int)MathF.Ceiling(image.Height * scale);
        return Png.Render(w, h, c =>
        {
            Checker(c, w, h);
            c.DrawImage(image, SKRect.Create(0, 0, w, h), new SKSamplingOptions(SKCubicResampler.Mitchell), null);
            // The canvas itself isn't scaled, so the overlay must multiply image coordinates by
            // the scale it receives.
            overlay?.Invoke(c, scale);
        });
    }

    /// <summary>Encoded sheets one under another, on the same checkerboard.</summary>
    public static byte[] Stack(IReadOnlyList<byte[]> sheets)
    {
        var images = sheets.Select(SKImage.FromEncodedData).ToList();
        int w = images.Max(i => i.Width), h = images.Sum(i => i.Height);
        byte[] png = Png.Render(w, h, c =>
        {
            Checker(c, w, h);
            float y = 0;
            foreach (var img in images)
            {
                c.DrawImage(img, 0, y, SKSamplingOptions.Default, null);
                y += img.Height;
            }
        });
        images.ForEach(i => i.Dispose());
        return png;
    }

    public static SKImage Crop(SKImage atlas, float[] rect)
    {
        var t = Atlas.Texels(rect);
        return atlas.Subset(t);
    }

    private static void Checker(SKCanvas c, int w, int h)
    {
        c.Clear(new SKColor(0xE4, 0xE6, 0xEA));
        using var dark = new SKPaint { Color = new SKColor(0xD2, 0xD5, 0xDB) };
        const int Square = 16;
        for (int y = 0; y < h; y += Square)
        {
            // Odd rows start one square further right: y = 16 gives x = 16, which makes the
            // pattern alternate.
            for (int x = (y / Square % 2) * Square; x < w; x += 2 * Square)
                c.DrawRect(x, y, Square, Square, dark);
        }
    }
}
