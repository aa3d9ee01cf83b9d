/*
 * Paints one card picture, a whale, onto the canvas it is given. The fountain and tail flukes are
 * drawn before the body, so the body lies over them where they meet, and the side flipper and face
 * go on top of it.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A big blue whale facing right, tail up behind it, blowing a fountain from its head.</summary>
internal static class Whale
{
    private static readonly SKColor _skin = new(0x4E, 0x80, 0xDC);
    private static readonly SKColor _spray = new(0x9E, 0xDC, 0xF8);

    public static void Draw(SKCanvas c)
    {
        using var up = Curve(Pt(262, 112), Pt(262, 60));
        // Both side jets start at y 70, below the tip of the upright one at 60, so the three
        // strokes overlap and read as one fountain.
        using var left = Curve(Pt(262, 70), Pt(236, 44), Pt(214, 58));
        using var right = Curve(Pt(262, 70), Pt(288, 44), Pt(310, 58));
        SeaInk.Tubes(c, _spray, 11, up, left, right);
        foreach (var (x, y) in new[] { (210f, 76f), (314f, 76f), (262f, 40f) })
        {
            using var drop = Circle(x, y, 8);
            Ink.Blob(c, drop, _spray, Ink.Line * 0.7f);
        }
        using var flukeA = Leaf(Pt(90, 160), Pt(36, 110), 36);
        using var flukeB = Leaf(Pt(90, 160), Pt(112, 94), 36);
        Ink.Blob(c, flukeA, Ink.Darken(_skin, 0.08f));
        Ink.Blob(c, flukeB, Ink.Darken(_skin, 0.08f));
        using var body = Smooth(Pt(92, 150), Pt(150, 176), Pt(214, 124), Pt(300, 114), Pt(362, 164), Pt(370, 236), Pt(320, 284), Pt(210, 294), Pt(136, 266), Pt(100, 200));
        Ink.Blob(c, body, _skin, () =>
        {
            // The oval reaches y 346, well below the body's lowest outline point at 294, and
            // relies on Blob to trim it.
            using var belly = Oval(280, 296, 124, 50);
            Ink.Flat(c, belly, Ink.Lighten(_skin, 0.6f));
            using var groove = Ink.StrokePaint(Ink.Lighten(_skin, 0.3f), 4);
            // Each groove is 10 units lower and 18 narrower than the last: they span 134, 116 and
            // 98 units.
            for (int k = 0; k < 3; k++) c.DrawLine(216 + (k * 10), 264 + (k * 10), 350 - (k * 8), 260 + (k * 10), groove);
        });
        using var flipper = Leaf(Pt(236, 246), Pt(192, 282), 30);
        Ink.Blob(c, flipper, Ink.Darken(_skin, 0.12f), Ink.Line * 0.8f);
        Ink.Gloss(c, 260, 140, 30, 13);
        Features.Eye(c, 302, 196, 16);
        Features.Cheek(c, 322, 232, 16);
        Features.Smile(c, 328, 236, 66, 9);
    }
}
