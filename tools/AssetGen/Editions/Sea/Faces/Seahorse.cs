/*
 * Draws a golden seahorse facing left on fixed coordinates, so moving it means shifting all the
 * points. Tail, back fin, snout and crest go down before the body and head, which cover the places
 * where they attach. The head also follows the body to hide the neck, and the face is drawn last.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A golden seahorse standing tall, its snout to the left and its tail curled below.</summary>
internal static class Seahorse
{
    private static readonly SKColor _skin = new(0xFF, 0xC0, 0x36);

    public static void Draw(SKCanvas c)
    {
        using var tail = Curve(Pt(236, 250), Pt(236, 296), Pt(210, 322), Pt(178, 310), Pt(180, 282), Pt(204, 286));
        SeaInk.Tubes(c, _skin, 28, tail);
        using var fin = Smooth(Pt(270, 160), Pt(318, 168), Pt(328, 212), Pt(276, 236));
        Ink.Blob(c, fin, Ink.Lighten(_skin, 0.45f), () =>
        {
            using var ray = Ink.StrokePaint(Ink.Darken(_skin, 0.05f), 4);
            // The rays share the start (272, 196) and differ in their end height, which makes them
            // fan out across the fin.
            foreach (float y in (float[])[180, 200, 220]) c.DrawLine(272, 196, 322, y, ray);
        });
        // Starts at x 184, inside the head whose left edge is near 166, so the head hides the
        // blunt inner end.
        using var snout = Curve(Pt(184, 114), Pt(126, 122));
        SeaInk.Tubes(c, _skin, 32, snout);
        foreach (var (x, y) in new[] { (198f, 66f), (226f, 58f), (252f, 70f) })
        {
            using var crest = Rounded([Pt(x - 12, y + 16), Pt(x + 12, y + 16), Pt(x + 4, y - 14)], 0.3f);
            Ink.Blob(c, crest, Ink.Darken(_skin, 0.08f), Ink.Line * 0.8f);
        }
        using var body = Smooth(Pt(232, 134), Pt(266, 160), Pt(276, 214), Pt(254, 262), Pt(212, 272), Pt(170, 240), Pt(170, 184), Pt(196, 148));
        Ink.Blob(c, body, _skin, () =>
        {
            using var belly = Oval(188, 218, 34, 54);
            Ink.Flat(c, belly, Ink.Lighten(_skin, 0.5f));
            using var ridge = Ink.StrokePaint(Ink.Darken(_skin, 0.12f), 4);
            // Ridges stop at x 214, towards the belly side, and fall by 4 from left to right to
            // suggest a rounded body.
            foreach (float y in (float[])[190, 212, 234, 256]) c.DrawLine(160, y, 214, y + 4, ridge);
        });
        using var head = Smooth(Pt(166, 108), Pt(196, 72), Pt(244, 70), Pt(270, 108), Pt(252, 150), Pt(206, 156), Pt(172, 138));
        Ink.Blob(c, head, _skin);
        Ink.Gloss(c, 214, 88, 16, 8);
        Features.Eye(c, 222, 108, 17);
        Features.Cheek(c, 212, 138, 12);
        // Placed on the snout rather than the head, hence the small size and the thinner line.
        Features.Smile(c, 138, 128, 14, 3, Ink.Line * 0.6f);
        SeaInk.Bubble(c, 104, 72, 13);
        SeaInk.Bubble(c, 130, 42, 8);
    }
}
