/*
 * Paints the shuttle lying level with its nose to the right, under a canvas turned by -20 degrees
 * about (204, 190) to lift the nose. The flame, fin, wing and engine come before the body, which
 * covers their inner edges. The rotation is undone before the twinkles, so those are placed in the
 * caller's own coordinates.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A space shuttle climbing to the right: a white winged plane with a dark nose and a warm engine glow.</summary>
internal static class Shuttle
{
    private static readonly SKColor _hull = new(0xF6, 0xF4, 0xFA);
    private static readonly SKColor _tile = new(0x5A, 0x56, 0x70);
    private static readonly SKColor _flame = new(0xFF, 0xA4, 0x2E);

    public static void Draw(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-20, 204, 190);
        using var fire = Mirrored(190, Pt(72, 190), Pt(54, 170), Pt(6, 190), Pt(54, 210), Pt(72, 190));
        Ink.Blob(c, fire, _flame, () =>
        {
            using var core = Ink.FillPaint(Palette.Yellow);
            c.DrawOval(52, 190, 24, 10, core);
        });
        using var fin = Smooth(Pt(84, 160), Pt(72, 86), Pt(96, 80), Pt(150, 154));
        Ink.Blob(c, fin, _hull);
        using var wing = Rounded([Pt(108, 214), Pt(276, 214), Pt(156, 304), Pt(100, 302)], 0.14f);
        Ink.Blob(c, wing, _hull, () =>
        {
            using var edge = Ink.FillPaint(_tile);
            using var lead = Poly(Pt(276, 214), Pt(156, 304), Pt(176, 318), Pt(296, 214));
            c.DrawPath(lead, edge);
        });
        using var engine = RoundRect(60, 160, 30, 60, 8);
        Ink.Blob(c, engine, _tile);
        using var body = Smooth(Pt(78, 150), Pt(250, 144), Pt(340, 160), Pt(374, 190), Pt(340, 220), Pt(250, 234), Pt(78, 230));
        Ink.Blob(c, body, _hull, () =>
        {
            using var nose = Ink.FillPaint(_tile);
            // Centred almost on the body's tip at 374, the oval reaches back to 372 - 50 = 322,
            // giving the dark nose a curved rear edge. The blue stripe stops at 310, short of it.
            c.DrawOval(372, 190, 50, 60, nose);
            using var belly = Ink.FillPaint(Ink.Darken(_hull, 0.14f));
            // The belly band runs to 238, past the body's lowest points at 234, so no strip of
            // plain hull is left below it.
            c.DrawRect(60, 214, 320, 24, belly);
            using var stripe = Ink.FillPaint(new SKColor(0x4A, 0x8C, 0xEA));
            c.DrawRect(100, 184, 210, 9, stripe);
        });
        // These are left edges: panes 18 wide at 290 and 312 leave a gap of 4.
        foreach (float x in (float[])[290, 312])
        {
            using var pane = RoundRect(x, 160, 18, 16, 5);
            Ink.Flat(c, pane, SpaceInk.Glass);
            Ink.Outline(c, pane, Ink.Line * 0.5f);
        }
        c.Restore();
        SpaceInk.Twinkle(c, 340, 300, 16, Palette.Yellow);
        SpaceInk.Twinkle(c, 62, 80, 12, Palette.Yellow);
    }
}
