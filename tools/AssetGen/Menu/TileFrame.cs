using Peekaboo.AssetGen.Draw;
using SkiaSharp;

namespace Peekaboo.AssetGen.Menu;

/// <summary>
/// The frame of a page tile: a golden rounded frame with a cream mat; the page picture covers the
/// middle nine tenths of it, so only the frame and a thin mat show around the picture.
/// </summary>
internal static class TileFrame
{
    private static readonly SKColor _gold = new(0xFF, 0xC8, 0x4A);

    public static void Draw(SKCanvas c, float w, float h, bool dotted)
    {
        const float Margin = 2;
        using var outer = Shapes.RoundRect(Margin, Margin, w - (2 * Margin), h - (2 * Margin), 30);
        Ink.Shaded(c, outer, _gold, 0.35f);
        Ink.Stroke(c, outer, new SKColor(0xD9, 0x8C, 0x16), 4);
        using var mat = Shapes.RoundRect(w * 0.04f, h * 0.04f, w * 0.92f, h * 0.92f, 20);
        Ink.Flat(c, mat, Palette.Cream);
        if (!dotted) return;
        Ink.Within(c, mat, () =>
        {
            using var dot = Ink.FillPaint(new SKColor(0xFF, 0xD8, 0x8A));
            for (float y = 20; y < h; y += 36)
            {
                for (float x = 20 + (y % 72 == 20 ? 0 : 18); x < w; x += 36)
                    c.DrawCircle(x, y, 7, dot);
            }
        });
    }
}
