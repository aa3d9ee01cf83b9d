/*
 * Paints the lander from the legs up, then lays the golden body over the joints. That body covers
 * the tops of the legs, the nozzle's upper edge and the cabin's base, so it must follow them. The
 * face is split between two parts: eyes in the cabin windows, cheeks and smile on the body.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A moon lander standing on four springy legs: a golden base, a cabin with two window eyes and an aerial.</summary>
internal static class Lander
{
    private static readonly SKColor _foil = new(0xF7, 0xC2, 0x3E);
    private static readonly SKColor _cabin = new(0xE2, 0xE4, 0xF2);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 150, 12);
        using var strut = Ink.StrokePaint(Palette.Outline, 16);
        using var chrome = Ink.StrokePaint(new SKColor(0xB8, 0xBE, 0xD8), 7);
        // Pairs give a leg's x at the top and at the foot. The dark 16 stroke goes under the 7
        // chrome one, leaving 4.5 of outline on both sides.
        foreach (var (x0, x1) in new[] { (Cx - 60, Cx - 138f), (Cx + 60, Cx + 138f), (Cx - 28, Cx - 62f), (Cx + 28, Cx + 62f) })
        {
            c.DrawLine(x0, 220, x1, 304, strut);
            c.DrawLine(x0, 220, x1, 304, chrome);
        }
        // These x values repeat the foot positions above, and the two lists must change together
        // for the pads to cover the strut ends.
        foreach (float x in (float[])[Cx - 138, Cx + 138, Cx - 62, Cx + 62])
        {
            using var pad = Oval(x, 306, 26, 11);
            Ink.Blob(c, pad, new SKColor(0xB8, 0xBE, 0xD8), Ink.Line * 0.8f);
        }
        using var nozzle = Poly(Pt(Cx - 22, 240), Pt(Cx + 22, 240), Pt(Cx + 34, 278), Pt(Cx - 34, 278));
        Ink.Blob(c, nozzle, new SKColor(0x8A, 0x8E, 0xA8));
        using var aerial = Ink.StrokePaint(Palette.Outline, 7);
        // Starts at y 84, inside the cabin whose top is 74, so the cabin drawn next hides its
        // foot.
        c.DrawLine(Cx + 46, 84, Cx + 70, 34, aerial);
        using var dish = Circle(Cx + 72, 32, 13);
        Ink.Blob(c, dish, Palette.Red, Ink.Line * 0.7f);
        using var cabin = Rounded([Pt(Cx - 84, 160), Pt(Cx - 60, 74), Pt(Cx + 60, 74), Pt(Cx + 84, 160)], 0.22f);
        Ink.Blob(c, cabin, _cabin);
        foreach (float s in (float[])[-1f, 1f])
        {
            // The inner edge stays upright at 12 from Cx while the outer one narrows from 52 to
            // 40; s mirrors the shape for the other window.
            using var window = Rounded([Pt(Cx + (s * 12), 96), Pt(Cx + (s * 52), 96), Pt(Cx + (s * 40), 138), Pt(Cx + (s * 12), 138)], 0.25f);
            Ink.Flat(c, window, Ink.Lighten(SpaceInk.Glass, 0.3f));
            Ink.Outline(c, window, Ink.Line * 0.7f);
            Features.Eye(c, Cx + (s * 30), 118, 11, 1.1f);
        }
        using var body = Rounded([Pt(Cx - 104, 150), Pt(Cx + 104, 150), Pt(Cx + 92, 244), Pt(Cx - 92, 244)], 0.14f);
        Ink.Blob(c, body, _foil, () =>
        {
            using var crinkle = Ink.StrokePaint(Ink.Darken(_foil, 0.14f), 4);
            c.DrawLine(Cx - 60, 160, Cx - 40, 236, crinkle);
            c.DrawLine(Cx + 10, 156, Cx - 6, 238, crinkle);
            c.DrawLine(Cx + 56, 160, Cx + 70, 236, crinkle);
        });
        // Must come after the body, whose fill would otherwise cover cheeks and smile.
        Features.Cheek(c, Cx - 62, 184, 14);
        Features.Cheek(c, Cx + 62, 184, 14);
        Features.Smile(c, Cx, 182, 40, 9);
    }
}
