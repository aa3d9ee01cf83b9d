using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A space shuttle climbing to the right: a white winged plane with a dark nose and a warm engine glow.</summary>
internal static class Shuttle
{
    private static readonly SKColor Hull = new(0xF6, 0xF4, 0xFA);
    private static readonly SKColor Tile = new(0x5A, 0x56, 0x70);
    private static readonly SKColor Flame = new(0xFF, 0xA4, 0x2E);

    public static void Draw(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-20, 204, 190);
        using var fire = Mirrored(190, Pt(72, 190), Pt(54, 170), Pt(6, 190), Pt(54, 210), Pt(72, 190));
        Ink.Blob(c, fire, Flame, () =>
        {
            using var core = Ink.FillPaint(Palette.Yellow);
            c.DrawOval(52, 190, 24, 10, core);
        });
        using var fin = Smooth(Pt(86, 166), Pt(76, 98), Pt(96, 92), Pt(140, 160));
        Ink.Blob(c, fin, Hull);
        using var wing = Rounded([Pt(120, 206), Pt(262, 206), Pt(150, 286), Pt(108, 284)], 0.14f);
        Ink.Blob(c, wing, Hull, () =>
        {
            using var edge = Ink.FillPaint(Tile);
            using var lead = Poly(Pt(262, 206), Pt(150, 286), Pt(166, 300), Pt(280, 206));
            c.DrawPath(lead, edge);
        });
        using var engine = RoundRect(62, 164, 30, 52, 8);
        Ink.Blob(c, engine, Tile);
        using var body = Smooth(Pt(80, 160), Pt(250, 156), Pt(336, 168), Pt(366, 190), Pt(336, 214), Pt(250, 222), Pt(80, 220));
        Ink.Blob(c, body, Hull, () =>
        {
            using var nose = Ink.FillPaint(Tile);
            c.DrawOval(372, 190, 50, 60, nose);
            using var belly = Ink.FillPaint(Ink.Darken(Hull, 0.14f));
            c.DrawRect(60, 208, 300, 20, belly);
            using var stripe = Ink.FillPaint(new SKColor(0x4A, 0x8C, 0xEA));
            c.DrawRect(100, 184, 210, 9, stripe);
        });
        foreach (float x in (float[])[290, 312])
        {
            using var pane = RoundRect(x, 166, 16, 14, 5);
            Ink.Flat(c, pane, SpaceInk.Glass);
            Ink.Outline(c, pane, Ink.Line * 0.5f);
        }
        c.Restore();
        SpaceInk.Twinkle(c, 340, 300, 16, Palette.Yellow);
        SpaceInk.Twinkle(c, 62, 80, 12, Palette.Yellow);
    }
}
