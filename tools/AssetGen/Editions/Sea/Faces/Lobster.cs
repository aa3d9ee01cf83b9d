/*
 * Draws an upright red lobster, centred on Cx, from the back forwards. Feelers and limbs come
 * first, then claws, tail fan, tail and finally the head, and these last three overlap so that the
 * upper one covers the join below it. Curves gathered in a list are released right after the tubes
 * are drawn, while the other paths live until the method or loop pass ends.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A red lobster standing tall, big claws up at its sides, long feelers and a fanned tail.</summary>
internal static class Lobster
{
    private static readonly SKColor _shell = new(0xE2, 0x3E, 0x3A);

    public static void Draw(SKCanvas c)
    {
        using var feelerL = Curve(Pt(Cx - 14, 96), Pt(Cx - 40, 46), Pt(Cx - 96, 30));
        using var feelerR = Curve(Pt(Cx + 14, 96), Pt(Cx + 40, 46), Pt(Cx + 96, 30));
        SeaInk.Tubes(c, _shell, 5, feelerL, feelerR);
        var arms = new List<SKPath>();
        foreach (float s in (float[])[-1f, 1f])
        {
            // The big arm ends at (Cx ± 118, 150), close to the claw's root at (Cx ± 118, 160), so
            // the claw drawn later covers the joint. Move the two together.
            arms.Add(Curve(Pt(Cx + (s * 30), 160), Pt(Cx + (s * 90), 184), Pt(Cx + (s * 118), 150)));
            // Start points drop by 18 per leg but end points by 22, so the legs spread downwards:
            // the first runs from y 196 to 238, the third from 232 to 282.
            for (int k = 0; k < 3; k++) arms.Add(Curve(Pt(Cx + (s * 30), 196 + (k * 18)), Pt(Cx + (s * 62), 212 + (k * 20)), Pt(Cx + (s * 70), 238 + (k * 22))));
        }
        SeaInk.Tubes(c, Ink.Darken(_shell, 0.06f), 14, [.. arms]);
        arms.ForEach(a => a.Dispose());
        foreach (float s in (float[])[-1f, 1f])
        {
            using var claw = Leaf(Pt(Cx + (s * 118), 160), Pt(Cx + (s * 134), 56), 58);
            // Wedge with its point at y 120, inside the claw, and its wide end near the tip; the
            // difference opens the pincer there.
            using var nip = Rounded([Pt(Cx + (s * 128), 120), Pt(Cx + (s * 114), 48), Pt(Cx + (s * 150), 58)], 0.2f);
            using var cut = claw.Op(nip, SKPathOp.Difference);
            Ink.Blob(c, cut, _shell);
        }
        using var fan = Smooth(Pt(Cx, 290), Pt(Cx + 56, 304), Pt(Cx + 62, 334), Pt(Cx, 340), Pt(Cx - 62, 334), Pt(Cx - 56, 304));
        Ink.Blob(c, fan, _shell, () =>
        {
            using var line = Ink.StrokePaint(Ink.Darken(_shell, 0.18f), 4);
            c.DrawLine(Cx - 20, 300, Cx - 24, 338, line);
            c.DrawLine(Cx + 20, 300, Cx + 24, 338, line);
        });
        // Reaches from y 220 to 306, under the head's lower edge at 246 and over the fan's upper
        // edge at 290. The order fan, tail, head depends on these overlaps.
        using var tailPart = Mirrored(Cx, Pt(Cx, 220), Pt(Cx + 40, 234), Pt(Cx + 36, 300), Pt(Cx, 306));
        Ink.Blob(c, tailPart, _shell, () =>
        {
            using var seg = Ink.StrokePaint(Ink.Darken(_shell, 0.18f), 4.5f);
            // The lines extend 44 to either side, more than the tail's widest point at 40, so the
            // segments cross its full width.
            foreach (float y in (float[])[252, 274]) c.DrawLine(Cx - 44, y, Cx + 44, y, seg);
        });
        using var head = Mirrored(Cx, Pt(Cx, 86), Pt(Cx + 44, 104), Pt(Cx + 58, 174), Pt(Cx + 42, 238), Pt(Cx, 246));
        Ink.Blob(c, head, _shell);
        Ink.Gloss(c, Cx - 22, 118, 12, 22, 8);
        Features.Eye(c, Cx - 22, 146, 13);
        Features.Eye(c, Cx + 22, 146, 13);
        Features.Cheek(c, Cx - 36, 178, 11);
        Features.Cheek(c, Cx + 36, 178, 11);
        Features.Smile(c, Cx, 176, 28, 7);
    }
}
