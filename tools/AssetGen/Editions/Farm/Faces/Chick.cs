/*
 * Paints feet and wings first, then the body over their inner ends, and finally the tuft, shine,
 * eyes and beak on top. Body and beak are half outlines completed by Mirrored, so their first and
 * last points must stay on Cx.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A fluffy yellow chick, round as a ball, flapping its little wings on tiny orange feet.</summary>
internal static class Chick
{
    private static readonly SKColor _down = new(0xFF, 0xD8, 0x3C);
    private static readonly SKColor _beak = new(0xFF, 0x98, 0x2A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 318, 96, 12);
        foreach (float s in Sides)
        {
            Foot(c, Cx + (s * 40), 306, 26, _beak);
            // The wing's inner end at Cx + 96 falls within the body, about 112 wide to each side
            // there, so the wing seems to grow from behind it.
            using var wing = Leaf(Pt(Cx + (s * 96), 216), Pt(Cx + (s * 168), 170), 44);
            Ink.Blob(c, wing, Ink.Darken(_down, 0.05f));
        }
        using var body = Mirrored(Cx, Pt(Cx, 96), Pt(Cx + 78, 116), Pt(Cx + 112, 196), Pt(Cx + 86, 272), Pt(Cx, 296));
        Ink.Blob(c, body, _down, () =>
        {
            // The belly reaches y = 304, past the body's bottom at 296; the clip gives it the
            // body's own lower edge.
            using var belly = Oval(Cx, 270, 60, 34);
            Ink.Flat(c, belly, Ink.Lighten(_down, 0.4f));
        });
        // The tuft's base sits at about y = 102, below the body's top at 96, so it covers that
        // stretch of outline.
        using var tuft = Smooth(Pt(Cx - 8, 102), Pt(Cx - 22, 66), Pt(Cx - 2, 82), Pt(Cx + 10, 52), Pt(Cx + 14, 86), Pt(Cx + 34, 72), Pt(Cx + 16, 104));
        Ink.Blob(c, tuft, _down, Ink.Line * 0.8f);
        Ink.Gloss(c, Cx - 50, 140, 22, 12);
        Eyes(c, Cx, 176, 74, 15, 120, 34, 18);
        using var beak = Mirrored(Cx, Pt(Cx, 192), Pt(Cx + 20, 204), Pt(Cx + 2, 226), Pt(Cx, 228));
        Ink.Blob(c, beak, _beak, Ink.Line * 0.8f);
    }
}
