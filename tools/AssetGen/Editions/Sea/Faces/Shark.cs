/*
 * Paints one card picture, a shark, straight onto the canvas it is given. The order of the calls
 * is the depth order: tail and dorsal fin go down before the body, which covers their roots, while
 * the side fin, face and bubbles go on top.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A friendly grey-blue shark swimming right with a tall fin and a wide, toothless grin.</summary>
internal static class Shark
{
    private static readonly SKColor _skin = new(0x7C, 0x9C, 0xC8);

    public static void Draw(SKCanvas c)
    {
        var fin = Ink.Darken(_skin, 0.08f);
        using var tail = Rounded([Pt(118, 200), Pt(40, 104), Pt(74, 200), Pt(48, 286)], 0.22f);
        Ink.Blob(c, tail, fin);
        using var dorsal = Smooth(Pt(166, 156), Pt(200, 102), Pt(214, 60), Pt(236, 100), Pt(272, 146));
        Ink.Blob(c, dorsal, fin);
        using var body = Smooth(Pt(96, 202), Pt(160, 156), Pt(260, 136), Pt(340, 150), Pt(380, 198), Pt(346, 240), Pt(250, 258), Pt(152, 244));
        Ink.Blob(c, body, _skin, () =>
        {
            // Centred at y 258 with a half-height of 46, the oval runs down to 304, below the
            // body's lowest outline point, so it relies on Blob to confine it.
            using var belly = Oval(276, 258, 126, 46);
            Ink.Flat(c, belly, Palette.White);
            using var gill = Ink.StrokePaint(Ink.Darken(_skin, 0.2f), 4.5f);
            foreach (float x in (float[])[262, 276, 290])
            {
                // Each slit is 32 units tall and bows 6 units towards the head.
                using var g = Curve(Pt(x, 180), Pt(x + 6, 196), Pt(x, 212));
                c.DrawPath(g, gill);
            }
        });
        using var side = Rounded([Pt(226, 232), Pt(200, 294), Pt(270, 240)], 0.3f);
        Ink.Blob(c, side, fin, Ink.Line * 0.8f);
        Ink.Gloss(c, 240, 158, 30, 10, -10);
        Features.Eye(c, 326, 180, 14);
        Features.Cheek(c, 300, 214, 13);
        Features.Smile(c, 342, 216, 60, 9);
        SeaInk.Bubble(c, 372, 126, 11);
        SeaInk.Bubble(c, 356, 94, 7);
    }
}
