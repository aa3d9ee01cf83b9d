using Peekaboo.AssetGen.Draw;
using SkiaSharp;

namespace Peekaboo.AssetGen.Menu;

/// <summary>The colours of a push button: its face from top to bottom and the lip under it.</summary>
internal sealed record ButtonStyle(SKColor Top, SKColor Bottom, SKColor Lip);

/// <summary>Chunky push buttons with a lip below and a gloss on top; the middle stays free for a label.</summary>
internal static class Buttons
{
    /// <summary>For cream labels with a crimson shadow.</summary>
    public static readonly ButtonStyle Crimson = new(new SKColor(0xF5, 0x5C, 0x7E), new SKColor(0xD8, 0x34, 0x5C), new SKColor(0xA3, 0x1F, 0x44));

    /// <summary>For cream labels with an orange-brown shadow.</summary>
    public static readonly ButtonStyle Orange = new(new SKColor(0xFA, 0x8E, 0x26), new SKColor(0xE4, 0x6C, 0x0E), new SKColor(0xAE, 0x50, 0x10));

    /// <summary>Light keys and checkboxes, for dark labels and icons; white so a tint shows true.</summary>
    public static readonly ButtonStyle Light = new(new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xE6, 0xEC, 0xF3), new SKColor(0xAE, 0xBA, 0xC9));

    public static void Draw(SKCanvas c, float w, float h, ButtonStyle style, float radius)
    {
        const float Margin = 2;
        float lip = h * 0.09f;
        float bw = w - (2 * Margin), bh = h - (2 * Margin) - lip;
        using var under = Shapes.RoundRect(Margin, Margin + lip, bw, bh, radius);
        Ink.Flat(c, under, style.Lip);
        using var face = Shapes.RoundRect(Margin, Margin, bw, bh, radius);
        Ink.Vertical(c, face, Margin, Margin + bh, [style.Top, style.Bottom]);
        float g = Math.Min(radius, bh * 0.3f);
        using var gloss = Shapes.RoundRect(Margin + g, Margin + (bh * 0.07f), bw - (2 * g), bh * 0.26f, bh * 0.13f);
        Ink.Flat(c, gloss, SKColors.White.WithAlpha(55));
        float sw = Math.Max(2f, h * 0.025f);
        using var edge = Shapes.RoundRect(Margin + (sw / 2), Margin + (sw / 2), bw - sw, bh + lip - sw, radius);
        Ink.Stroke(c, edge, Ink.Darken(style.Lip, 0.1f), sw);
    }
}
