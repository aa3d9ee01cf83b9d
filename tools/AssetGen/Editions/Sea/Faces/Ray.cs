/*
 * Draws a violet ray seen from the front, with the tail laid down first so that the body hides its
 * root. The body outline lists points for one side only and is mirrored about Cx, and its spots
 * are mirrored by hand in the same way. The two horns are added over the finished body, followed
 * by the face and a pair of bubbles.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A violet ray gliding towards us on wide rounded wings, with a long wavy tail.</summary>
internal static class Ray
{
    private static readonly SKColor _skin = new(0x9A, 0x88, 0xF0);

    public static void Draw(SKCanvas c)
    {
        using var tail = Curve(Pt(Cx, 236), Pt(Cx + 20, 280), Pt(Cx + 70, 300), Pt(Cx + 120, 318));
        SeaInk.Tubes(c, Ink.Darken(_skin, 0.08f), 9, tail);
        using var body = Mirrored(Cx, Pt(Cx, 92), Pt(Cx + 66, 112), Pt(Cx + 128, 150), Pt(Cx + 170, 186), Pt(Cx + 120, 214), Pt(Cx + 56, 236), Pt(Cx, 250));
        Ink.Blob(c, body, _skin, () =>
        {
            using var spot = Ink.FillPaint(Ink.Lighten(_skin, 0.3f));
            // Holds an offset from (Cx, 176) and a radius. An entry such as (104, 22, 8) becomes
            // two dots at Cx + 104 and Cx - 104, both at y 198.
            foreach (var (x, y, r) in new[] { (70f, 0f, 10f), (104f, 22f, 8f), (120f, -6f, 6f), (78f, 30f, 6f) })
            {
                c.DrawCircle(Cx + x, 176 + y, r, spot);
                c.DrawCircle(Cx - x, 176 + y, r, spot);
            }
        });
        foreach (float s in (float[])[-1f, 1f])
        {
            using var horn = Leaf(Pt(Cx + (s * 30), 110), Pt(Cx + (s * 40), 72), 18);
            Ink.Blob(c, horn, _skin, Ink.Line * 0.8f);
        }
        Ink.Gloss(c, Cx - 60, 140, 32, 12, -20);
        Features.Eye(c, Cx - 30, 152, 15);
        Features.Eye(c, Cx + 30, 152, 15);
        Features.Cheek(c, Cx - 56, 184, 14);
        Features.Cheek(c, Cx + 56, 184, 14);
        Features.Smile(c, Cx, 184, 44, 9);
        SeaInk.Bubble(c, 74, 90, 12);
        SeaInk.Bubble(c, 98, 58, 8);
    }
}
