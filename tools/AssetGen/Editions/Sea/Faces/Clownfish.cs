/*
 * Draws an orange clownfish facing left on the caller's canvas, working from back to front. The
 * tail and two of the fins go down first so that the body covers their roots, then come the side
 * fin, the face and two bubbles. Trimmed gives the tail and fins one shared look, while the body
 * passes its own callback for the stripes.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>An orange clownfish swimming left with three white stripes and dark-edged fins.</summary>
internal static class Clownfish
{
    private static readonly SKColor _orange = new(0xFF, 0x86, 0x22);
    private static readonly SKColor _edge = new(0x3A, 0x2A, 0x26);

    public static void Draw(SKCanvas c)
    {
        using var tail = Smooth(Pt(290, 196), Pt(346, 142), Pt(374, 152), Pt(360, 196), Pt(374, 240), Pt(346, 250));
        Trimmed(c, tail);
        using var dorsal = Smooth(Pt(128, 146), Pt(168, 102), Pt(236, 100), Pt(270, 146));
        Trimmed(c, dorsal);
        using var under = Smooth(Pt(160, 254), Pt(190, 290), Pt(228, 286), Pt(236, 250));
        Trimmed(c, under);
        using var body = Smooth(Pt(46, 200), Pt(84, 148), Pt(180, 126), Pt(270, 142), Pt(314, 198), Pt(270, 252), Pt(180, 266), Pt(84, 248));
        Ink.Blob(c, body, _orange, () =>
        {
            // Pairs a centre x with a half-width, so (196, 21) makes a band from x 175 to 217. The
            // half-height of 90 takes it from y 108 to 288, beyond the body's outermost points at
            // 126 and 266, so the stripes reach both back and belly.
            foreach (var (x, half) in new[] { (112f, 17f), (196f, 21f), (274f, 13f) })
            {
                using var band = Oval(x, 198, half, 90);
                Ink.Flat(c, band, Palette.White);
                Ink.Stroke(c, band, _edge, 6);
            }
        });
        using var fin = Leaf(Pt(140, 212), Pt(174, 240), 24);
        Trimmed(c, fin);
        Ink.Gloss(c, 160, 150, 26, 9, -8);
        Features.Eye(c, 82, 182, 16);
        Features.Cheek(c, 90, 222, 12);
        Features.Smile(c, 58, 214, 22, 5, Ink.Line * 0.6f);
        SeaInk.Bubble(c, 42, 128, 11);
        SeaInk.Bubble(c, 62, 98, 7);
    }

    /// <summary>A fin in orange with the clownfish's dark rim.</summary>
    private static void Trimmed(SKCanvas c, SKPath fin) =>
        Ink.Blob(c, fin, _orange, () => Ink.Stroke(c, fin, _edge, 16));
}
