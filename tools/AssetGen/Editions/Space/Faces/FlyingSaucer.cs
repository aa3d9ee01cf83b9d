/*
 * Paints the saucer from dome to hull, with the hull late because it hides the dome's flat base
 * and the top of the belly. The lamps follow the hull, since they sit on its face. Offsets are
 * taken from Cx, so the craft is symmetrical except for the dome's highlight.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A pink flying saucer with a glass dome and a ring of glowing lights.</summary>
internal static class FlyingSaucer
{
    private static readonly SKColor _hull = new(0xF2, 0x6F, 0xB6);
    private static readonly SKColor _light = new(0xFF, 0xE0, 0x5A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 318, 120, 12);
        // The dome continues to y 200, well below the hull's top at 168, so no gap opens between
        // them.
        using var dome = Mirrored(Cx, Pt(Cx, 82), Pt(Cx + 54, 96), Pt(Cx + 82, 150), Pt(Cx + 84, 200), Pt(Cx, 200));
        Ink.Radial(c, dome, SpaceInk.Glass, Pt(Cx - 30, 110), 120, 0.55f);
        Ink.Outline(c, dome);
        Ink.Gloss(c, Cx - 36, 124, 14, 24, 30, 190);
        using var knob = Circle(Cx, 76, 12);
        Ink.Blob(c, knob, _light, Ink.Line * 0.7f);
        using var belly = Oval(Cx, 236, 86, 40);
        Ink.Blob(c, belly, Ink.Darken(_hull, 0.12f));
        foreach (float s in (float[])[-1f, 0f, 1f])
        {
            using var beam = Circle(Cx + (s * 44), 266, 13);
            Ink.Blob(c, beam, _light, Ink.Line * 0.7f);
        }
        using var hull = Mirrored(Cx, Pt(Cx, 168), Pt(Cx + 110, 180), Pt(Cx + 176, 212), Pt(Cx + 110, 244), Pt(Cx, 250));
        Ink.Blob(c, hull, _hull, () =>
        {
            using var rim = Ink.FillPaint(Ink.Lighten(_hull, 0.35f));
            c.DrawOval(Cx, 184, 120, 14, rim);
        });
        for (int i = -2; i <= 2; i++)
        {
            // Lamps are 58 apart and rise 3 per step from the middle: y runs 208, 211, 214, 211,
            // 208, following the hull's curve.
            using var lamp = Circle(Cx + (i * 58), 214 + (Math.Abs(i) * -3), 11);
            Ink.Blob(c, lamp, _light, Ink.Line * 0.6f);
        }
    }
}
