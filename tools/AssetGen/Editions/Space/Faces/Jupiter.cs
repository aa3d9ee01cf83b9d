/*
 * Paints the planet's base colour, then bands, spot and shade confined to its disc, then the
 * outline, gloss and smile on top. The face comes last so that neither stripes nor shade discolour
 * it.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>Jupiter, the biggest planet: soft creamy stripes and its great red spot.</summary>
internal static class Jupiter
{
    private static readonly SKColor _cream = new(0xF8, 0xDC, 0xB0);
    private static readonly SKColor _stripe = new(0xE4, 0x9A, 0x5C);
    private static readonly SKColor _spot = new(0xE0, 0x5E, 0x46);
    private const float Cy = 182, R = 150;

    public static void Draw(SKCanvas c)
    {
        using var planet = Circle(Cx, Cy, R);
        Ink.Shaded(c, planet, _cream, 0.2f);
        Ink.Within(c, planet, () =>
        {
            // Tuples hold height, stroke width and colour mix. Bands span the full diameter and
            // rely on trimming: at y 62 the disc is only about 180 wide, not 300.
            foreach (var (y, h, t) in new[] { (62f, 26f, 0.6f), (110f, 22f, 1f), (236f, 30f, 1f), (288f, 20f, 0.6f) })
            {
                using var band = Curve(Pt(Cx - R, y), Pt(Cx - 60, y - 6), Pt(Cx + 40, y + 6), Pt(Cx + R, y - 4));
                Ink.Stroke(c, band, Ink.Mix(_cream, _stripe, t), h);
            }
            using var spot = Oval(Cx + 70, 248, 34, 20);
            Ink.Flat(c, spot, _spot);
            Ink.Stroke(c, spot, Ink.Darken(_spot, 0.2f), 4);
            using var shade = Ink.FillPaint(new SKColor(0x9A, 0x60, 0x40, 40));
            // A disc of equal size shifted right and down leaves a bright crescent at upper left.
            // Coming last, it tints bands and spot alike.
            c.DrawCircle(Cx + 50, Cy + 40, R, shade);
        });
        Ink.Outline(c, planet);
        Ink.Gloss(c, Cx - 80, Cy - 86, 28, 13, -40, 130);
        SpaceInk.Smiley(c, Cx, Cy - 16, 1.25f);
    }
}
