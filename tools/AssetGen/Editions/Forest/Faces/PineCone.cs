/*
 * Paints a pine cone from back to front: needles, twig, a dark body, rows of scales on that body,
 * and the body's outline last.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A tall pine cone of neat overlapping scales on a twig with a few needles.</summary>
internal static class PineCone
{
    private static readonly SKColor Scale = new(0xB8, 0x76, 0x42);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 70, 10);
        // Each tuple is a root point and a middle angle in degrees; the inner loop fans three
        // needles 16 degrees apart, so 200 gives 184, 200 and 216.
        foreach (var (x, y, a) in new[] { (Cx + 6f, 52f, 200f), (Cx + 10f, 46f, 318f) })
        {
            for (int k = -1; k <= 1; k++)
            {
                using var needle = Curve(Pt(x, y), OnCircle(x, y, 44, a + (k * 16)));
                Ink.Stroke(c, needle, Palette.Outline, 12);
                Ink.Stroke(c, needle, Palette.Green, 5);
            }
        }
        using var twig = Curve(Pt(Cx, 90), Pt(Cx + 2, 62), Pt(Cx + 12, 42));
        Ink.Stroke(c, twig, Palette.Outline, 18);
        Ink.Stroke(c, twig, Palette.DarkBrown, 8);
        using var body = Mirrored(Cx, Pt(Cx, 76), Pt(Cx + 62, 96), Pt(Cx + 90, 172), Pt(Cx + 74, 252), Pt(Cx + 36, 304), Pt(Cx, 320));
        // The dark fill goes first so that it shows as shadow wherever the scales leave a gap.
        Ink.Flat(c, body, Ink.Darken(Scale, 0.45f));
        Ink.Within(c, body, () =>
        {
            for (int row = 0; row < 7; row++)
            {
                // Rows are 35 apart but the points of a scale span 50, from y - 20 to y + 30, so a
                // row covers the lowest 15 units of the one above. Drawing from the bottom up
                // would reverse the overlap.
                float y = 100 + (row * 35);
                for (int k = -2; k <= 2; k++)
                {
                    float x = Cx + (k * 58) + (row % 2 * 29) - 14;
                    using var sc = Smooth(Pt(x - 36, y - 20), Pt(x + 36, y - 20), Pt(x + 30, y + 10), Pt(x, y + 30), Pt(x - 30, y + 10));
                    Ink.Shaded(c, sc, Scale, 0.35f);
                    Ink.Outline(c, sc, Ink.Line * 0.6f);
                }
            }
        });
        // Has to follow the scales, which would otherwise paint over the inner half of the line.
        Ink.Outline(c, body);
    }
}
