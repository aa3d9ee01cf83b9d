/*
 * Paints the satellite as if it were upright and lets a canvas rotation of -22 degrees about (Cx,
 * Cy) tilt all of it, so coordinates here are untilted. Save and Restore enclose the drawing and
 * give the caller its canvas transform back.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A tilted satellite: a golden body with a dish on top and two wide blue solar wings.</summary>
internal static class Satellite
{
    private static readonly SKColor _body = new(0xF5, 0xBE, 0x3C);
    private static readonly SKColor _panel = new(0x44, 0x86, 0xEA);
    /// <summary>
    /// The dish and its feed use absolute heights, so changing this moves the body, wings and mast
    /// but not them.
    /// </summary>
    private const float Cy = 188;

    public static void Draw(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-22, Cx, Cy);
        using var rod = Ink.StrokePaint(Palette.Outline, 10);
        c.DrawLine(Cx - 150, Cy, Cx + 150, Cy, rod);
        foreach (float s in (float[])[-1f, 1f])
        {
            // A rectangle is placed by its left edge, so the sign alone cannot mirror it: the
            // wings span Cx - 186 to Cx - 66 and Cx + 66 to Cx + 186.
            float x0 = s < 0 ? Cx - 186 : Cx + 66;
            using var wing = RoundRect(x0, Cy - 44, 120, 88, 12);
            Ink.Blob(c, wing, _panel, () =>
            {
                using var grid = Ink.StrokePaint(Ink.Lighten(_panel, 0.45f), 4);
                for (int k = 1; k < 4; k++) c.DrawLine(x0 + (k * 30), Cy - 50, x0 + (k * 30), Cy + 50, grid);
                c.DrawLine(x0, Cy, x0 + 120, Cy, grid);
            });
        }
        using var mast = Ink.StrokePaint(Palette.Outline, 8);
        // The mast starts behind the body and ends behind the dish, both painted later.
        c.DrawLine(Cx, Cy - 50, Cx, Cy - 86, mast);
        using var dish = Mirrored(Cx, Pt(Cx, 72), Pt(Cx + 46, 84), Pt(Cx + 30, 104), Pt(Cx, 108));
        Ink.Blob(c, dish, SpaceInk.Silver);
        using var feed = Circle(Cx, 66, 9);
        Ink.Blob(c, feed, Palette.Red, Ink.Line * 0.6f);
        using var body = RoundRect(Cx - 50, Cy - 56, 100, 112, 22);
        Ink.Blob(c, body, _body, () =>
        {
            using var foil = Ink.StrokePaint(Ink.Darken(_body, 0.12f), 4);
            c.DrawLine(Cx - 50, Cy + 30, Cx + 50, Cy + 30, foil);
        });
        SpaceInk.Smiley(c, Cx, Cy - 12, 0.75f);
        c.Restore();
    }
}
