/*
 * Paints a maple leaf whose outline is computed from two tables of angles, lobes and notches,
 * measured around one centre point. Stem, leaf and veins are drawn on a canvas turned by -8
 * degrees; shadow and face lie outside that turn. The leaf covers the top of the stem, and its
 * outline follows the veins.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A big, round-lobed autumn maple leaf in warm gold with pale veins, smiling, on a short stem.</summary>
internal static class MapleLeaf
{
    private static readonly SKColor _leaf = new(0xF4, 0xB0, 0x18);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 334, 96, 9);
        c.Save();
        c.RotateDegrees(-8, Cx, 190);
        var centre = Pt(Cx, 206);
        using var stem = Curve(centre, Pt(Cx + 6, 278), Pt(Cx + 22, 326));
        Ink.Stroke(c, stem, Palette.Outline, 26);
        Ink.Stroke(c, stem, Palette.DarkBrown, 13);
        // Points must go round the leaf in order. This one, 52 straight below the centre, closes
        // the gap between the last lobe and the first.
        var pts = new List<SKPoint> { OnCircle(centre.X, centre.Y, 52, 90) };
        (float Angle, float Length)[] lobes = [(158, 140), (212, 158), (270, 178), (328, 158), (22, 140)];
        float[] notches = [186, 241, 299, 355];
        for (int i = 0; i < lobes.Length; i++)
        {
            var (a, len) = lobes[i];
            pts.Add(OnCircle(centre.X, centre.Y, len * 0.78f, a - 21));
            pts.Add(OnCircle(centre.X, centre.Y, len * 0.84f, a - 10));
            pts.Add(OnCircle(centre.X, centre.Y, len, a));
            pts.Add(OnCircle(centre.X, centre.Y, len * 0.84f, a + 10));
            pts.Add(OnCircle(centre.X, centre.Y, len * 0.78f, a + 21));
            // Notch i lies between lobes i and i + 1, such as 186 between 158 and 212. Five lobes
            // have four notches, so the last adds none.
            if (i < notches.Length) pts.Add(OnCircle(centre.X, centre.Y, 92, notches[i]));
        }
        using var leaf = Rounded([.. pts], 0.3f);
        Ink.Radial(c, leaf, _leaf, Pt(centre.X - 30, centre.Y - 60), 200, 0.35f);
        using var vein = Ink.StrokePaint(Ink.Mix(_leaf, Palette.Cream, 0.6f), 8);
        foreach (var (a, len) in lobes)
        {
            // Veins start 58 out from the centre and stop at 0.82 of the lobe, short of its tip.
            c.DrawLine(OnCircle(centre.X, centre.Y, 58, a), OnCircle(centre.X, centre.Y, len * 0.82f, a), vein);
        }
        Ink.Outline(c, leaf, Ink.Line * 1.3f);
        c.Restore();
        float fy = 176;
        Features.Eye(c, Cx - 30, fy, 12);
        // The right eye is 4 higher, giving the face a slight tilt of its own.
        Features.Eye(c, Cx + 26, fy - 4, 12);
        Features.Cheek(c, Cx - 58, fy + 30, 14);
        Features.Cheek(c, Cx + 52, fy + 24, 14);
        Features.Smile(c, Cx - 2, fy + 30, 30, 9, Ink.Line * 0.7f);
    }
}
