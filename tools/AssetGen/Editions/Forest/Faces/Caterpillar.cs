/*
 * Paints a caterpillar from tail to head in separate passes: feet, body segments, feelers, then
 * head and face. Each pass covers the inner ends of the one before. The segment table drives both
 * feet and body, so a moved segment takes its feet along.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A caterpillar of bouncing green segments crawling right, with feelers and a grin.</summary>
internal static class Caterpillar
{
    private static readonly SKColor _body = new(0x8C, 0xCB, 0x4E);
    private static readonly SKColor _head = new(0xFF, 0xB7, 0x3D);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, 200, 318, 160, 11);
        (float X, float Y, float R)[] segments = [(66, 262, 34), (116, 240, 40), (172, 254, 42), (228, 236, 42)];
        foreach (var (x, y, r) in segments)
        {
            foreach (float dx in (float[])[-14, 14])
            {
                // The foot is centred 4 below the segment's lowest point; for the first segment it
                // spans y 291 to 309 against a bottom edge at 296, so the circle drawn later hides
                // its top.
                using var foot = Oval(x + dx, y + r + 4, 8, 9);
                Ink.Blob(c, foot, Ink.Darken(_body, 0.25f), Ink.Line * 0.6f);
            }
        }
        for (int i = 0; i < segments.Length; i++)
        {
            var (x, y, r) = segments[i];
            using var seg = Circle(x, y, r);
            // Segments overlap, and alternating the shade by index keeps neighbours apart.
            Ink.Blob(c, seg, i % 2 == 0 ? _body : Ink.Lighten(_body, 0.2f));
            Ink.Gloss(c, x - (r * 0.35f), y - (r * 0.45f), r * 0.3f, r * 0.17f);
        }
        foreach (float s in (float[])[0f, 1f])
        {
            using var feeler = Curve(Pt(282 + (s * 40), 156), Pt(278 + (s * 50), 112), Pt(262 + (s * 72), 88));
            Ink.Stroke(c, feeler, Palette.Outline, 7);
            using var tip = Circle(262 + (s * 72), 88, 11);
            Ink.Blob(c, tip, Palette.Pink, Ink.Line * 0.6f);
        }
        using var head = Circle(302, 196, 62);
        Ink.Blob(c, head, _head);
        // The eyes centre on x 306, not the head's 302, which turns the face slightly to the
        // right.
        Features.Eye(c, 286, 186, 12);
        Features.Eye(c, 326, 186, 12);
        Features.Cheek(c, 270, 214, 12);
        Features.Cheek(c, 342, 214, 12);
        Features.Smile(c, 306, 214, 32, 8);
    }
}
