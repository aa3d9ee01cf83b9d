/*
 * Draws a leaping dolphin on fixed coordinates, starting with the water so that the animal lies
 * over it. The back fin and both tail flukes precede the body, which covers their roots, and the
 * flipper follows it so that it shows against the flank. The darker shades for these parts derive
 * from _skin, so changing that colour recolours them together.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A sky-blue dolphin leaping in an arc over a little wave, with splashes.</summary>
internal static class Dolphin
{
    private static readonly SKColor _skin = new(0x6C, 0xB4, 0xEC);

    public static void Draw(SKCanvas c)
    {
        SeaInk.WaterStrip(c, 30, W - 30, 314);
        using var dorsal = Smooth(Pt(176, 130), Pt(196, 76), Pt(222, 64), Pt(252, 114));
        Ink.Blob(c, dorsal, Ink.Darken(_skin, 0.08f));
        // Both flukes grow from the same point, (112, 280), which gives the tail its fork; move
        // the two roots together.
        using var flukeA = Leaf(Pt(112, 280), Pt(60, 304), 28);
        using var flukeB = Leaf(Pt(112, 280), Pt(120, 336), 28);
        Ink.Blob(c, flukeA, Ink.Darken(_skin, 0.08f));
        Ink.Blob(c, flukeB, Ink.Darken(_skin, 0.08f));
        using var body = Smooth(Pt(100, 282), Pt(106, 214), Pt(150, 150), Pt(222, 110), Pt(290, 94), Pt(336, 104), Pt(358, 128), Pt(378, 142), Pt(360, 158), Pt(306, 166), Pt(238, 184), Pt(176, 228), Pt(130, 290));
        Ink.Blob(c, body, _skin, () =>
        {
            // Follows the underside from beyond the tail to x 380, just past the snout's furthest
            // point at 378, so the pale stripe has no visible end inside the body.
            using var belly = Curve(Pt(124, 296), Pt(178, 236), Pt(240, 192), Pt(310, 172), Pt(380, 152));
            Ink.Stroke(c, belly, Ink.Lighten(_skin, 0.62f), 34);
        });
        using var flipper = Leaf(Pt(226, 184), Pt(204, 230), 24);
        Ink.Blob(c, flipper, Ink.Darken(_skin, 0.12f), Ink.Line * 0.8f);
        Ink.Gloss(c, 236, 124, 28, 11, -18);
        Features.Eye(c, 304, 128, 14);
        Features.Cheek(c, 314, 152, 11);
        Features.Smile(c, 346, 152, 28, 4, Ink.Line * 0.6f);
        SeaInk.Bubble(c, 292, 286, 10);
        SeaInk.Bubble(c, 318, 262, 7);
        SeaInk.Bubble(c, 70, 250, 8);
    }
}
