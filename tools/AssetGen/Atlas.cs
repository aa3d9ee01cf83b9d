using SkiaSharp;

namespace Peekaboo.AssetGen;

/// <summary>
/// A 2048 × 2048 texture, transparent where nothing is placed. Pictures are placed at atlas
/// rectangles (x0, y0, x1, y1 in 0..1 from the bottom-left corner, as the game's tables hold them);
/// each is drawn clipped to its rectangle with its own origin at the rectangle's top-left texel.
/// </summary>
internal sealed class Atlas : IDisposable
{
    public const int Size = 2048;

    private readonly SKSurface _surface;

    public Atlas()
    {
        _surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        _surface.Canvas.Clear(SKColors.Transparent);
    }

    /// <summary>The rectangle in texels of the image, whose row 0 is the top.</summary>
    public static SKRectI Texels(float[] rect) => new(
        (int)MathF.Round(rect[0] * Size),
        (int)MathF.Round(Size - (rect[3] * Size)),
        (int)MathF.Round(rect[2] * Size),
        (int)MathF.Round(Size - (rect[1] * Size)));

    /// <summary>Draws a picture of the rectangle's size into the rectangle.</summary>
    public void Place(float[] rect, Action<SKCanvas, float, float> draw)
    {
        var t = Texels(rect);
        var c = _surface.Canvas;
        c.Save();
        c.ClipRect(t);
        c.Translate(t.Left, t.Top);
        draw(c, t.Width, t.Height);
        c.Restore();
    }

    public SKImage Snapshot() => _surface.Snapshot();

    public byte[] EncodePng() => Png.Encode(_surface);

    public void Dispose() => _surface.Dispose();
}
