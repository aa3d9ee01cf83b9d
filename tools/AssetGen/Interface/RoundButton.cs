using Peekaboo.AssetGen.Draw;
using SkiaSharp;

namespace Peekaboo.AssetGen.Interface;

/// <summary>A round, candy-like button: a soft shadow, a cream rim, a glossy coloured body.</summary>
internal static class RoundButton
{
    /// <summary>Draws the button filling a <paramref name="size"/> square; returns the radius of its coloured face.</summary>
    public static float Draw(SKCanvas c, float size, SKColor body)
    {
        float cx = size / 2, r = size * 0.46f;
        using (var shadow = Ink.FillPaint(new SKColor(0x30, 0x20, 0x10, 60)))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.015f))
        {
            shadow.MaskFilter = blur;
            c.DrawCircle(cx, cx + (size * 0.025f), r, shadow);
        }
        using var rim = Shapes.Circle(cx, cx, r);
        Ink.Flat(c, rim, Palette.Cream);
        float face = r * 0.86f;
        using var disc = Shapes.Circle(cx, cx, face);
        Ink.Radial(c, disc, body, new SKPoint(cx - (face * 0.3f), cx - (face * 0.4f)), face * 1.6f, 0.3f);
        Ink.Stroke(c, disc, Ink.Darken(body, 0.2f), size * 0.012f);
        Ink.Gloss(c, cx - (face * 0.35f), cx - (face * 0.55f), face * 0.32f, face * 0.14f, -25, 110);
        return face;
    }
}
