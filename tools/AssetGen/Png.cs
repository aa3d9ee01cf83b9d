using SkiaSharp;

namespace Peekaboo.AssetGen;

/// <summary>Renders pictures to PNG bytes. Encoding the same pixels always gives the same bytes.</summary>
internal static class Png
{
    public static byte[] Encode(SKSurface surface)
    {
        using var image = surface.Snapshot();
        return Encode(image);
    }

    public static byte[] Encode(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Draws a transparent <paramref name="w"/> × <paramref name="h"/> picture and encodes it.</summary>
    public static byte[] Render(int w, int h, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        return Encode(surface);
    }
}
