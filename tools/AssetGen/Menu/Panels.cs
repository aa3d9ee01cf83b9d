using Peekaboo.AssetGen.Draw;
using SkiaSharp;

namespace Peekaboo.AssetGen.Menu;

/// <summary>The colours of a dialog panel.</summary>
internal sealed record PanelStyle(SKColor Top, SKColor Bottom, SKColor Rim);

/// <summary>
/// Dialog panels: a rounded panel with a deep rim, a soft vertical gradient, a faint dot texture,
/// a light inner line and two sprigs of leaves on the top corners. The middle stays plain for text.
/// </summary>
internal static class Panels
{
    /// <summary>Panels for white text with a teal shadow.</summary>
    public static readonly PanelStyle Teal = new(new SKColor(0x45, 0xB9, 0xCA), new SKColor(0x2B, 0x9D, 0xB2), new SKColor(0x17, 0x7E, 0x90));

    /// <summary>The parental gate's panel, for cream text with a red-orange shadow.</summary>
    public static readonly PanelStyle Coral = new(new SKColor(0xEE, 0x6E, 0x3A), new SKColor(0xDC, 0x55, 0x2A), new SKColor(0xB6, 0x3C, 0x1A));

    public static void Draw(SKCanvas c, float w, float h, PanelStyle style, float radius, float rim, bool sprigs = true)
    {
        const float Margin = 3;
        using var outer = Shapes.RoundRect(Margin, Margin, w - (2 * Margin), h - (2 * Margin), radius);
        Ink.Flat(c, outer, style.Rim);
        using var inner = Shapes.RoundRect(Margin + rim, Margin + rim, w - (2 * (Margin + rim)), h - (2 * (Margin + rim)), radius - rim);
        Ink.Vertical(c, inner, Margin + rim, h - Margin - rim, [style.Top, style.Bottom]);
        Ink.Within(c, inner, () =>
        {
            using var dot = Ink.FillPaint(SKColors.White.WithAlpha(22));
            float step = Math.Max(w, h) / 22f;
            for (float y = 0; y < h; y += step)
            {
                for (float x = (y / step % 2) * step / 2; x < w; x += step)
                    c.DrawCircle(x, y, step * 0.12f, dot);
            }
        });
        float li = Margin + rim + (rim * 0.35f);
        using var line = Shapes.RoundRect(li, li, w - (2 * li), h - (2 * li), radius - (rim * 1.35f));
        Ink.Stroke(c, line, SKColors.White.WithAlpha(110), Math.Max(2f, rim * 0.18f));
        if (sprigs)
        {
            float s = Math.Min(w, h) * 0.095f;
            Sprig(c, Margin + (rim * 0.9f), Margin + (rim * 0.9f), s, 1);
            Sprig(c, w - Margin - (rim * 0.9f), Margin + (rim * 0.9f), s, -1);
        }
    }

    /// <summary>Three leaves and a berry fanning from a corner point.</summary>
    private static void Sprig(SKCanvas c, float x, float y, float s, float dir)
    {
        var root = new SKPoint(x, y);
        foreach (float a in (float[])[8, 42, 76])
        {
            float deg = dir > 0 ? a : 180 - a;
            using var leaf = Shapes.Leaf(root, Shapes.OnCircle(x, y, s * 1.25f, deg), s * 0.55f);
            Ink.Blob(c, leaf, Palette.LeafGreen, s * 0.07f);
        }
        using var berry = Shapes.Circle(x + (dir * s * 0.2f), y + (s * 0.2f), s * 0.24f);
        Ink.Blob(c, berry, Palette.Red, s * 0.07f);
        Ink.Gloss(c, x + (dir * s * 0.14f), y + (s * 0.13f), s * 0.08f, s * 0.05f, 0, 200);
    }
}
