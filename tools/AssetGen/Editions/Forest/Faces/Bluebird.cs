/*
 * Paints a bird in profile, which is why it has one eye and one cheek. Legs and tail come first so
 * the body can cover their upper ends, then wing, tuft, beak and face are laid over the body.
 * Coordinates are absolute, so moving the bird means moving every part together with its shadow.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A round little bluebird standing, facing left, with an orange breast and a tail up.</summary>
internal static class Bluebird
{
    private static readonly SKColor _breast = new(0xFF, 0xAE, 0x62);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, 196, 322, 90, 11);
        using var legs = Ink.StrokePaint(new SKColor(0xE8, 0x8A, 0x2A), 7);
        foreach (float x in (float[])[170, 214])
        {
            using var leg = Curve(Pt(x, 284), Pt(x - 2, 316));
            // The 13 wide dark stroke under the 7 wide orange one leaves a rim of 3 on either
            // side.
            Ink.Stroke(c, leg, Palette.Outline, 13);
            c.DrawPath(leg, legs);
            using var toes = Curve(Pt(x - 16, 318), Pt(x - 2, 314), Pt(x + 12, 318));
            Ink.Stroke(c, toes, Palette.Outline, 13);
            c.DrawPath(toes, legs);
        }
        using var tail = Smooth(Pt(262, 214), Pt(344, 150), Pt(372, 168), Pt(296, 262));
        Ink.Blob(c, tail, Ink.Darken(Palette.Blue, 0.12f));
        using var body = Smooth(Pt(188, 92), Pt(264, 116), Pt(300, 200), Pt(268, 276), Pt(186, 298), Pt(114, 266), Pt(96, 190), Pt(122, 122));
        Ink.Blob(c, body, Palette.Blue, () =>
        {
            // The breast reaches left to x 78, beyond the body's edge near 96, and relies on
            // Ink.Blob to trim it to the body shape.
            using var breast = Oval(150, 238, 72, 66);
            Ink.Flat(c, breast, _breast);
        });
        using var wing = Smooth(Pt(196, 178), Pt(262, 176), Pt(290, 226), Pt(236, 258), Pt(190, 226));
        Ink.Blob(c, wing, Ink.Darken(Palette.Blue, 0.15f));
        using var tuft = Smooth(Pt(170, 98), Pt(180, 64), Pt(196, 90), Pt(214, 72), Pt(212, 104));
        Ink.Blob(c, tuft, Palette.Blue, Ink.Line * 0.8f);
        // The beak's base sits just inside the body's left edge, so it must follow the body to
        // stay whole.
        using var beak = Rounded([Pt(100, 170), Pt(58, 186), Pt(102, 200)], 0.2f);
        Ink.Blob(c, beak, Palette.Gold, Ink.Line * 0.8f);
        Features.Eye(c, 142, 164, 14);
        Features.Cheek(c, 136, 200, 14);
    }
}
