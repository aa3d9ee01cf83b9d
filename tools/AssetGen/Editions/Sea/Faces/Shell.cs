/*
 * Paints one card picture, a scallop shell, onto the canvas it is given. Rim, pale bands and dark
 * lines are all placed by angle around the hinge at (Cx, HingeY), so a change to the fan's angles
 * must reach all three loops.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A peach scallop shell fanned open like a hand of cards, smiling on the sand.</summary>
internal static class Shell
{
    private static readonly SKColor _peach = new(0xFF, 0x98, 0xAE);
    private const float HingeY = 300;

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 320, 150, 12);
        const int Ribs = 7;
        var edge = new List<SKPoint>();
        // Fifteen points step through 144 degrees, from 198 to 342, centred on straight up at 270.
        // Odd points lie at radius 196 and even ones at 178, giving seven bumps.
        for (int i = 0; i <= Ribs * 2; i++)
        {
            float a = 198 + (i * 144f / (Ribs * 2));
            edge.Add(OnCircle(Cx, HingeY, i % 2 == 0 ? 178 : 196, a));
        }
        // The arc ends on the right, so the base runs from right to left to close the outline.
        edge.Add(Pt(Cx + 38, 296));
        edge.Add(Pt(Cx + 54, 322));
        edge.Add(Pt(Cx - 54, 322));
        edge.Add(Pt(Cx - 38, 296));
        using var shell = Smooth([.. edge]);
        Ink.Blob(c, shell, _peach, () =>
        {
            using var band = Ink.FillPaint(Ink.Lighten(_peach, 0.32f));
            for (int i = 0; i < Ribs; i++)
            {
                float a = 198 + ((i * 2 + 1) * 144f / (Ribs * 2));
                using var wedge = Poly(Pt(Cx, HingeY), OnCircle(Cx, HingeY, 220, a - 6), OnCircle(Cx, HingeY, 220, a + 6));
                c.DrawPath(wedge, band);
            }
            using var rib = Ink.StrokePaint(Ink.Darken(_peach, 0.14f), 4);
            for (int i = 1; i < Ribs * 2; i += 2)
            {
                // The middle line, at 270 degrees, would run up between the eyes, so it is left
                // out; the test can match only while Ribs is odd.
                if (i == Ribs) continue;
                float a = 198 + ((i - 1) * 144f / (Ribs * 2)) + (144f / Ribs / 2);
                c.DrawLine(OnCircle(Cx, HingeY, 60, a), OnCircle(Cx, HingeY, 200, a), rib);
            }
            using var hinge = Shapes.RoundRect(Cx - 60, 292, 120, 40, 14);
            Ink.Flat(c, hinge, Ink.Darken(_peach, 0.08f));
        });
        Ink.Gloss(c, Cx - 70, 150, 26, 12);
        Features.Eye(c, Cx - 36, 222, 16);
        Features.Eye(c, Cx + 36, 222, 16);
        Features.Cheek(c, Cx - 66, 254, 15);
        Features.Cheek(c, Cx + 66, 254, 15);
        Features.Smile(c, Cx, 252, 36, 8);
    }
}
