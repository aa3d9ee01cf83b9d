/*
 * Paints the hen side on, facing left, in mostly absolute coordinates. Legs and tail are drawn
 * before the body so their inner ends are hidden, and the comb goes before the head for the same
 * reason. Beak, wattle, eye and cheek are added last, on top of the head.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A plump brown hen side on, with a red comb and wattle, a tall tail and a neat folded wing.</summary>
internal static class Hen
{
    private static readonly SKColor _feathers = new(0xC9, 0x6A, 0x3A);
    private static readonly SKColor _comb = new(0xE8, 0x36, 0x3C);
    private static readonly SKColor _beak = new(0xFF, 0xB8, 0x2E);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 110, 12);
        foreach (float x in (float[])[176, 226])
        {
            using var leg = Curve(Pt(x, 262), Pt(x, 306));
            Tube(c, leg, _beak, 7);
            Foot(c, x, 312, 24, _beak);
        }
        for (int i = 0; i < 3; i++)
        {
            // Feathers share a root inside the body and fan downwards: the tips are (314, 64),
            // (334, 104) and (354, 144).
            using var tail = Leaf(Pt(272, 200), Pt(314 + (i * 20), 64 + (i * 40)), 46);
            // Darkening runs 0.28, 0.14, 0, so the last feather, which overlaps the others, has
            // the plain colour.
            Ink.Blob(c, tail, Ink.Darken(_feathers, 0.14f * (2 - i)), Ink.Line * 0.9f);
        }
        using var body = Smooth(Pt(146, 110), Pt(182, 150), Pt(250, 150), Pt(310, 176), Pt(316, 230), Pt(262, 284), Pt(180, 288), Pt(106, 246), Pt(94, 170), Pt(104, 118));
        Ink.Blob(c, body, _feathers, () =>
        {
            // Reaches x 86, past the body's leftmost point at 94, so the pale area meets the
            // body's edge without a gap.
            using var breast = Oval(150, 240, 64, 50);
            Ink.Flat(c, breast, Ink.Lighten(_feathers, 0.3f));
        });
        using var wing = Smooth(Pt(190, 190), Pt(262, 186), Pt(290, 226), Pt(246, 256), Pt(196, 238));
        Ink.Blob(c, wing, Ink.Darken(_feathers, 0.16f), () =>
        {
            using var line = Ink.StrokePaint(Ink.Darken(_feathers, 0.35f), 4);
            using var a = Curve(Pt(214, 214), Pt(250, 214), Pt(276, 228));
            c.DrawPath(a, line);
        });
        using var comb = Smooth(Pt(104, 84), Pt(112, 52), Pt(132, 70), Pt(148, 44), Pt(162, 72), Pt(184, 66), Pt(176, 104), Pt(124, 104));
        Ink.Blob(c, comb, _comb, Ink.Line * 0.85f);
        // The top of this circle is at y 78, which covers the comb's base at 104.
        using var head = Circle(138, 130, 52);
        Ink.Blob(c, head, _feathers);
        using var beak = Rounded([Pt(92, 126), Pt(54, 142), Pt(94, 154)], 0.25f);
        Ink.Blob(c, beak, _beak, Ink.Line * 0.8f);
        // Mirrored about x 100 rather than Cx, because it hangs under the beak.
        using var wattle = Mirrored(100, Pt(100, 154), Pt(114, 166), Pt(110, 188), Pt(100, 192));
        Ink.Blob(c, wattle, _comb, Ink.Line * 0.8f);
        Features.Eye(c, 128, 122, 12);
        Features.Cheek(c, 150, 150, 14);
    }
}
