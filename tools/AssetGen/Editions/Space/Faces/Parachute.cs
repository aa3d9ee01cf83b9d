/*
 * Paints the lines first, then the canopy and the capsule, which cover the lines' upper and lower
 * ends. The canopy is one path: a dome curve from left to right, then a scalloped hem back to the
 * start.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A space capsule floating home under a big red-and-white striped parachute.</summary>
internal static class Parachute
{
    private static readonly SKColor _canopy = new(0xF0, 0x50, 0x50);
    private static readonly SKColor _capsule = new(0xDE, 0xE0, 0xEE);

    public static void Draw(SKCanvas c)
    {
        using var line = Ink.StrokePaint(Palette.Outline, 4);
        // Lines converge to a fifth of their spread: 150 from Cx becomes 30 at y 236, inside the
        // capsule.
        foreach (float x in (float[])[Cx - 150, Cx - 70, Cx + 70, Cx + 150]) c.DrawLine(x, 132, Cx + ((x - Cx) * 0.2f), 236, line);
        using var canopy = new SKPathBuilder();
        canopy.MoveTo(Cx - 156, 136);
        canopy.CubicTo(Cx - 150, 20, Cx + 150, 20, Cx + 156, 136);
        for (int i = 0; i < 4; i++)
        {
            // Four scallops of 78 cover the full 312 back to Cx - 156. They rise to y 125 midway,
            // since the control point at 114 is not reached.
            float x0 = Cx + 156 - (i * 78), x1 = x0 - 78;
            canopy.QuadTo((x0 + x1) / 2, 114, x1, 136);
        }
        canopy.Close();
        using var dome = canopy.Detach();
        Ink.Blob(c, dome, _canopy, () =>
        {
            using var white = Ink.FillPaint(Palette.White);
            foreach (float x in (float[])[Cx - 78, Cx + 78])
            {
                // The right stripe runs from near the crown to between Cx + 50 and Cx + 118, and
                // the left mirrors it. Both overshoot the dome at top and bottom.
                using var gore = Poly(Pt(Cx + ((x - Cx) * 0.05f), 30), Pt(x - 34 + ((x < Cx) ? -6 : 6), 150), Pt(x + 34 + ((x < Cx) ? -6 : 6), 150));
                c.DrawPath(gore, white);
            }
        });
        using var capsule = Rounded([Pt(Cx - 26, 222), Pt(Cx + 26, 222), Pt(Cx + 66, 308), Pt(Cx - 66, 308)], 0.2f);
        Ink.Blob(c, capsule, _capsule, () =>
        {
            using var heat = Ink.FillPaint(new SKColor(0x7A, 0x70, 0x8C));
            c.DrawRect(Cx - 80, 296, 160, 20, heat);
        });
        SpaceInk.Porthole(c, Cx, 264, 16, new SKColor(0xA8, 0xAE, 0xC8));
    }
}
