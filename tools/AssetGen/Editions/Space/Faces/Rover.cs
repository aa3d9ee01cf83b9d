/*
 * Paints the rover in fixed canvas coordinates, from the mast and head at the back to the wheels
 * in front. The body comes after the mast, antenna and solar panel so that it hides their lower
 * ends, and the wheels come last to overlap the body's bottom edge.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A yellow moon rover on three big wheels, looking about with its two camera eyes.</summary>
internal static class Rover
{
    private static readonly SKColor _body = new(0xFF, 0xBE, 0x33);
    private static readonly SKColor _tyre = new(0x6E, 0x66, 0x80);
    private static readonly SKColor _panel = new(0x4C, 0x7E, 0xE6);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, 200, 318, 160, 12);
        using var mast = RoundRect(268, 100, 16, 80, 8);
        Ink.Blob(c, mast, SpaceInk.Silver);
        using var head = RoundRect(218, 56, 118, 64, 24);
        Ink.Blob(c, head, SpaceInk.Silver);
        foreach (float x in (float[])[250, 304])
        {
            using var lens = Circle(x, 88, 20);
            Ink.Flat(c, lens, Palette.White);
            Ink.Outline(c, lens, Ink.Line * 0.7f);
            // Both eyes sit 2 right of and 2 below their lens centres, so the pair looks the same
            // way.
            Features.Eye(c, x + 2, 90, 12, 1.05f);
        }
        using var antenna = Curve(Pt(120, 170), Pt(112, 120), Pt(96, 84));
        Ink.Stroke(c, antenna, Palette.Outline, 8);
        using var tip = Circle(96, 80, 12);
        Ink.Blob(c, tip, Palette.Red, Ink.Line * 0.7f);
        using var panel = Poly(Pt(62, 170), Pt(210, 170), Pt(196, 150), Pt(80, 150));
        Ink.Blob(c, panel, _panel, () =>
        {
            using var grid = Ink.StrokePaint(Ink.Lighten(_panel, 0.4f), 3);
            // Lines start at x = 104, 134, 164 and 194 and lean 6 to the left. They run from 146
            // to 174, a little beyond the panel's 150 to 170, so no gap shows at its edges.
            for (int x = 104; x < 200; x += 30) c.DrawLine(x, 146, x - 6, 174, grid);
        });
        using var body = RoundRect(50, 166, 308, 82, 28);
        Ink.Blob(c, body, _body, () =>
        {
            using var stripe = Ink.FillPaint(Ink.Darken(_body, 0.12f));
            c.DrawRect(40, 222, 330, 30, stripe);
        });
        foreach (float x in (float[])[100, 204, 308])
        {
            using var wheel = Circle(x, 274, 40);
            Ink.Blob(c, wheel, _tyre, () =>
            {
                using var tread = Ink.StrokePaint(Ink.Lighten(_tyre, 0.2f), 5);
                // Eight marks 45 degrees apart start at radius 30 and end at 42, just past the
                // wheel's 40, so they reach the rim.
                for (int i = 0; i < 8; i++) c.DrawLine(OnCircle(x, 274, 30, i * 45), OnCircle(x, 274, 42, i * 45), tread);
            });
            using var hub = Circle(x, 274, 16);
            Ink.Blob(c, hub, SpaceInk.Silver, Ink.Line * 0.7f);
        }
    }
}
