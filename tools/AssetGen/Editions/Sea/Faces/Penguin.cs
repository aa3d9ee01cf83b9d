/*
 * Draws a penguin seen from the front, centred on Cx. Feet and flippers go down before the body,
 * so that they stick out from behind it. The white front is joined into one path inside the body's
 * callback, and the face is laid on top of that white area, with the beak last.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A little penguin standing tall: navy back, white tummy, orange beak and feet, flippers out.</summary>
internal static class Penguin
{
    private static readonly SKColor _back = new(0x3E, 0x4E, 0x6E);
    private static readonly SKColor _beak = new(0xFF, 0xA2, 0x2E);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 320, 100, 12);
        foreach (float s in (float[])[-1f, 1f])
        {
            using var foot = Oval(Cx + (s * 32), 306, 30, 13);
            Ink.Blob(c, foot, _beak, Ink.Line * 0.8f);
            using var flipper = Leaf(Pt(Cx + (s * 72), 158), Pt(Cx + (s * 128), 246), 40);
            Ink.Blob(c, flipper, Ink.Darken(_back, 0.1f));
        }
        using var body = Mirrored(Cx, Pt(Cx, 50), Pt(Cx + 62, 66), Pt(Cx + 86, 146), Pt(Cx + 96, 236), Pt(Cx + 72, 294), Pt(Cx, 306));
        Ink.Blob(c, body, _back, () =>
        {
            using var left = Circle(Cx - 26, 128, 36);
            using var right = Circle(Cx + 26, 128, 36);
            using var tummy = Oval(Cx, 226, 66, 86);
            // Two eye patches and the tummy become one shape, so a single gradient runs through
            // them without seams. The circles reach down to y 164 and the tummy starts at 140, and
            // this overlap keeps the front in one piece.
            using var front = SeaInk.Union(left, right, tummy);
            Ink.Vertical(c, front, 90, 310, [Palette.White, new SKColor(0xEC, 0xF0, 0xF6)]);
        }, 0.25f);
        Ink.Gloss(c, Cx - 40, 74, 18, 9);
        Features.Eye(c, Cx - 24, 124, 13);
        Features.Eye(c, Cx + 24, 124, 13);
        Features.Cheek(c, Cx - 48, 156, 13);
        Features.Cheek(c, Cx + 48, 156, 13);
        using var beak = Rounded([Pt(Cx - 18, 146), Pt(Cx + 18, 146), Pt(Cx, 170)], 0.3f);
        Ink.Blob(c, beak, _beak, Ink.Line * 0.7f);
    }
}
