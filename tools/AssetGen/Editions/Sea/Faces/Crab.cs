/*
 * Draws a red crab facing the viewer, building its paired parts in loops where s is -1 for the
 * left and 1 for the right. Limbs, claws and eye stalks go down before the shell, which covers
 * their inner ends. The eyeballs follow the shell so that they sit on top of the stalks, and the
 * smile finishes the face.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A wide red crab waving both claws, its eyes up on stalks.</summary>
internal static class Crab
{
    private static readonly SKColor _shell = new(0xF0, 0x52, 0x3E);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 318, 150, 13);
        var legs = new List<SKPath>();
        foreach (float s in (float[])[-1f, 1f])
        {
            // Fans three legs per side by shifting the points with k. On the right, k = 0 ends at
            // (Cx + 150, 284) and k = 2 at (Cx + 126, 304), so lower legs tuck further in.
            for (int k = 0; k < 3; k++)
                legs.Add(Curve(Pt(Cx + (s * 80), 226 + (k * 16)), Pt(Cx + (s * (132 + (k * 4))), 232 + (k * 20)), Pt(Cx + (s * (150 - (k * 12))), 284 + (k * 10))));
            // The fourth curve on a side is the raised arm. It ends at (Cx ± 128, 126), inside the
            // claw disc of radius 42 around (Cx ± 134, 98), so the claw drawn later hides the
            // join.
            legs.Add(Curve(Pt(Cx + (s * 60), 196), Pt(Cx + (s * 112), 166), Pt(Cx + (s * 128), 126)));
        }
        SeaInk.Tubes(c, Ink.Darken(_shell, 0.06f), 17, [.. legs]);
        legs.ForEach(l => l.Dispose());
        foreach (float s in (float[])[-1f, 1f])
        {
            float x = Cx + (s * 134), y = 98;
            using var disc = Circle(x, y, 42);
            // A wedge with its point near the disc's centre and its wide end above the rim;
            // subtracting it leaves an open pincer. Multiplying the x offsets by s mirrors the cut
            // for the other claw.
            using var nip = Rounded([Pt(x + (s * 2), y + 2), Pt(x - (s * 24), y - 58), Pt(x + (s * 30), y - 56)], 0.2f);
            using var claw = disc.Op(nip, SKPathOp.Difference);
            Ink.Blob(c, claw, _shell);
            Ink.Gloss(c, x - (s * 14), y - 6, 10, 6);
        }
        foreach (float s in (float[])[-1f, 1f])
        {
            using var stalk = Curve(Pt(Cx + (s * 30), 170), Pt(Cx + (s * 38), 124));
            SeaInk.Tubes(c, _shell, 10, stalk);
        }
        using var body = Mirrored(Cx, Pt(Cx, 146), Pt(Cx + 78, 152), Pt(Cx + 126, 206), Pt(Cx + 100, 262), Pt(Cx, 278));
        Ink.Blob(c, body, _shell, () =>
        {
            using var spot = Ink.FillPaint(Ink.Lighten(_shell, 0.3f));
            c.DrawCircle(Cx - 82, 196, 8, spot);
            c.DrawCircle(Cx + 84, 200, 6, spot);
            c.DrawCircle(Cx + 62, 172, 9, spot);
        });
        foreach (float s in (float[])[-1f, 1f])
        {
            using var ball = Circle(Cx + (s * 38), 116, 21);
            Ink.Blob(c, ball, Palette.White, Ink.Line * 0.8f);
            Features.Eye(c, Cx + (s * 38), 118, 11, 1.05f);
            Features.Cheek(c, Cx + (s * 66), 222, 16);
        }
        Features.Smile(c, Cx, 216, 58, 13);
    }
}
