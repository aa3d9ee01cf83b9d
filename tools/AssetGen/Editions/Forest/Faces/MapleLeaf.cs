using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>An autumn maple leaf with five pointed lobes, veins and a stem, tilted a little.</summary>
internal static class MapleLeaf
{
    private static readonly SKColor Leaf = new(0xF4, 0x6E, 0x2E);

    public static void Draw(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-10, Cx, 180);
        var centre = Pt(Cx, 204);
        using var stem = Curve(centre, Pt(Cx + 4, 272), Pt(Cx + 16, 326));
        Ink.Stroke(c, stem, Palette.Outline, 20);
        Ink.Stroke(c, stem, Palette.DarkBrown, 9);
        var pts = new List<SKPoint> { OnCircle(centre.X, centre.Y, 40, 90) };
        (float Angle, float Length)[] lobes = [(160, 132), (213, 150), (270, 168), (327, 150), (20, 132)];
        float[] notches = [190, 242, 298, 354];
        for (int i = 0; i < lobes.Length; i++)
        {
            var (a, len) = lobes[i];
            pts.Add(OnCircle(centre.X, centre.Y, len * 0.7f, a - 17));
            pts.Add(OnCircle(centre.X, centre.Y, len * 0.66f, a - 8));
            pts.Add(OnCircle(centre.X, centre.Y, len, a));
            pts.Add(OnCircle(centre.X, centre.Y, len * 0.66f, a + 8));
            pts.Add(OnCircle(centre.X, centre.Y, len * 0.7f, a + 17));
            if (i < notches.Length) pts.Add(OnCircle(centre.X, centre.Y, 66, notches[i]));
        }
        using var leaf = Rounded([.. pts], 0.12f);
        Ink.Radial(c, leaf, Leaf, centre, 170, 0.45f);
        using var vein = Ink.StrokePaint(Ink.Mix(Leaf, Palette.Yellow, 0.6f), 6);
        foreach (var (a, len) in lobes)
        {
            c.DrawLine(centre, OnCircle(centre.X, centre.Y, len * 0.8f, a), vein);
        }
        Ink.Outline(c, leaf);
        c.Restore();
    }
}
