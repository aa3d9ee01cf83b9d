/*
 * Draws a turquoise fish facing left, with the yellow tail and outer fins laid down before the
 * body so that their roots are hidden. The body's callback adds a pale belly first and the scale
 * marks after it, so the marks stay visible where the two meet. The side fin, face and bubbles go
 * on top, and Rays supplies the lines on the tail.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A plump turquoise fish swimming left, with sunny fins, a fan tail and a trail of bubbles.</summary>
internal static class Fish
{
    private static readonly SKColor _scales = new(0x2C, 0xC2, 0xC4);
    private static readonly SKColor _fins = new(0xFF, 0xC6, 0x3A);

    public static void Draw(SKCanvas c)
    {
        using var tail = Smooth(Pt(262, 190), Pt(334, 116), Pt(376, 124), Pt(356, 190), Pt(376, 256), Pt(334, 264));
        // The rays start at x 300, close to the body's right edge at about 296, and run to 370,
        // just inside the tail's tips at 376.
        Ink.Blob(c, tail, _fins, () => Rays(c, 300, 190, 370), 0.3f);
        using var dorsal = Smooth(Pt(116, 128), Pt(160, 66), Pt(230, 62), Pt(268, 132));
        Ink.Blob(c, dorsal, _fins);
        using var under = Smooth(Pt(150, 262), Pt(186, 312), Pt(226, 306), Pt(234, 256));
        Ink.Blob(c, under, _fins);
        using var body = Smooth(Pt(54, 196), Pt(82, 130), Pt(160, 96), Pt(246, 112), Pt(296, 182), Pt(266, 252), Pt(170, 288), Pt(88, 262));
        Ink.Blob(c, body, _scales, () =>
        {
            using var belly = Oval(150, 268, 110, 50);
            Ink.Flat(c, belly, Ink.Lighten(_scales, 0.55f));
            using var scale = Ink.StrokePaint(Ink.Darken(_scales, 0.14f), 5);
            for (int col = 0; col < 3; col++)
            {
                for (int row = 0; row < 4; row++)
                {
                    // Columns stand 30 apart and rows 34 apart, and the odd column drops by half a
                    // row, 17, to stagger the scales. Column 0 starts at (196, 128) and column 1
                    // at (226, 145). The three points of a scale then dip 11 in the middle to form
                    // a shallow cup.
                    float x = 196 + (col * 30), y = 128 + (row * 34) + (col % 2 * 17);
                    using var arc = Curve(Pt(x - 12, y), Pt(x, y + 11), Pt(x + 12, y));
                    c.DrawPath(arc, scale);
                }
            }
        });
        using var fin = Leaf(Pt(186, 200), Pt(236, 234), 30);
        Ink.Blob(c, fin, _fins, Ink.Line * 0.8f);
        Ink.Gloss(c, 138, 124, 26, 12);
        Features.Eye(c, 126, 170, 19);
        Features.Cheek(c, 146, 218, 16);
        Features.Smile(c, 84, 210, 28, 6);
        SeaInk.Bubble(c, 56, 96, 14);
        SeaInk.Bubble(c, 80, 58, 9);
        SeaInk.Bubble(c, 44, 52, 6);
    }

    /// <summary>The tail's fan of rays, from its root out to <paramref name="tipX"/>.</summary>
    private static void Rays(SKCanvas c, float x, float y, float tipX)
    {
        using var ray = Ink.StrokePaint(Ink.Darken(_fins, 0.12f), 5);
        // One offset is scaled by 0.2 at the root and 1.3 at the tip, which spreads the lines.
        // With y = 190, the offset -50 gives a line from y 180 up to 125, and 18 gives one from
        // 193.6 to 213.4.
        foreach (float dy in (float[])[-50, -18, 18, 50])
            c.DrawLine(x, y + (dy * 0.2f), tipX, y + (dy * 1.3f), ray);
    }
}
