/*
 * Paints one card picture, a submarine, onto the canvas it is given. Parts are laid from back to
 * front: the tower covers the foot of the periscope, the hull covers the base of the tower, and
 * the portholes go on the finished hull.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A round yellow submarine with three portholes, a periscope and a spinning propeller.</summary>
internal static class Submarine
{
    private static readonly SKColor _hull = new(0xFF, 0xC8, 0x34);

    public static void Draw(SKCanvas c)
    {
        using var periscope = Curve(Pt(Cx + 24, 118), Pt(Cx + 24, 62), Pt(Cx + 60, 62));
        SeaInk.Tubes(c, Ink.Darken(_hull, 0.1f), 14, periscope);
        using var tower = Shapes.RoundRect(Cx - 60, 100, 110, 80, 26);
        Ink.Blob(c, tower, Ink.Darken(_hull, 0.05f));
        // The two blades sit 30 units above and below the hub's centre at y 214, and the hub,
        // drawn next, covers the place where they meet.
        foreach (float dy in (float[])[-30, 30])
        {
            using var blade = Oval(58, 214 + dy, 13, 28);
            Ink.Blob(c, blade, new SKColor(0xF0, 0x7E, 0x3C), Ink.Line * 0.8f);
        }
        using var hub = Circle(68, 214, 12);
        Ink.Blob(c, hub, Palette.Brown, Ink.Line * 0.7f);
        using var body = Oval(Cx + 14, 218, 150, 80);
        Ink.Blob(c, body, _hull, () =>
        {
            using var band = Ink.FillPaint(Ink.Darken(_hull, 0.1f));
            // The stripe spans the full width, past both ends of the hull, and relies on Blob to
            // keep it inside.
            c.DrawRect(0, 270, W, 40, band);
        });
        foreach (float x in (float[])[Cx - 66, Cx + 6, Cx + 78])
        {
            using var rim = Circle(x, 214, 26);
            Ink.Blob(c, rim, new SKColor(0xE0, 0xE6, 0xEE), Ink.Line * 0.8f);
            using var glass = Circle(x, 214, 16);
            Ink.Radial(c, glass, new SKColor(0x6C, 0xC4, 0xF0), Pt(x - 6, 208), 20, 0.5f);
            Ink.Outline(c, glass, Ink.Line * 0.6f);
            Ink.Gloss(c, x - 5, 208, 6, 3, -30, 210);
        }
        Ink.Gloss(c, Cx - 30, 158, 50, 10, -4);
        SeaInk.Bubble(c, 48, 146, 12);
        SeaInk.Bubble(c, 70, 110, 8);
        SeaInk.Bubble(c, 44, 82, 6);
    }
}
