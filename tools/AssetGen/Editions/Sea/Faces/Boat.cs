/*
 * Paints a sailing boat from back to front: mast, flag, two sails, hull, portholes and last the
 * water. The order matters where parts overlap, as the hull covers the foot of the mast and the
 * water crosses the bottom of the hull.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A little red sailing boat with two white sails and a flag, bobbing on the waves.</summary>
internal static class Boat
{
    private static readonly SKColor _hull = new(0xEA, 0x50, 0x3C);
    private static readonly SKColor _sail = new(0xFF, 0xFA, 0xEE);

    public static void Draw(SKCanvas c)
    {
        using var mast = Shapes.RoundRect(Cx - 7, 52, 14, 200, 7);
        Ink.Blob(c, mast, Palette.Brown, Ink.Line * 0.8f);
        using var flag = Rounded([Pt(Cx + 6, 48), Pt(Cx + 56, 62), Pt(Cx + 6, 78)], 0.15f);
        Ink.Blob(c, flag, Palette.Yellow, Ink.Line * 0.8f);
        // The sails start at Cx + 16 and Cx - 16 and the mast is 14 wide, so a gap of 9 units
        // stays open on either side of it.
        using var main = Rounded([Pt(Cx + 16, 70), Pt(Cx + 140, 226), Pt(Cx + 16, 226)], 0.1f);
        Ink.Blob(c, main, _sail, () =>
        {
            using var stripe = Ink.FillPaint(Ink.Lighten(_hull, 0.15f));
            c.DrawRect(Cx, 170, 160, 26, stripe);
        }, 0.1f);
        using var jib = Rounded([Pt(Cx - 16, 96), Pt(Cx - 16, 226), Pt(Cx - 112, 226)], 0.1f);
        Ink.Blob(c, jib, _sail, () =>
        {
            using var stripe = Ink.FillPaint(Ink.Lighten(Palette.Blue, 0.25f));
            c.DrawRect(Cx - 130, 190, 130, 22, stripe);
        }, 0.1f);
        // Its top is at y = 238 and the mast ends at 252, so the last 14 units of the mast
        // disappear behind the hull.
        using var hull = Rounded([Pt(52, 238), Pt(356, 238), Pt(304, 306), Pt(104, 306)], 0.16f);
        Ink.Blob(c, hull, _hull, () =>
        {
            using var band = Ink.FillPaint(Palette.White);
            c.DrawRect(40, 240, 330, 14, band);
        });
        // Here x is a full position, and the shine is placed relative to it.
        foreach (float x in (float[])[Cx - 70, Cx, Cx + 70])
        {
            using var port = Circle(x, 278, 13);
            Ink.Flat(c, port, new SKColor(0xBE, 0xE8, 0xFA));
            Ink.Outline(c, port, Ink.Line * 0.7f);
            Ink.Gloss(c, x - 4, 274, 5, 3, -30, 200);
        }
        // Starts at y = 300, just above the hull's lower edge at 306, so the boat seems to sit in
        // the water; it has to come last.
        SeaInk.WaterStrip(c, 30, W - 30, 300);
    }
}
