/*
 * Paints the smiling egg first and the nest last, so the straw hides the egg's base and it appears
 * to sit inside. The face therefore has to stay above the nest's rim, which starts at about y 222.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A big smooth egg sitting snug in a straw nest, smiling sleepily.</summary>
internal static class Egg
{
    private static readonly SKColor _shell = new(0xFB, 0xF0, 0xDC);
    private static readonly SKColor _straw = new(0xE0, 0xAA, 0x4E);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 140, 12);
        using var egg = Mirrored(Cx, Pt(Cx, 40), Pt(Cx + 56, 70), Pt(Cx + 86, 170), Pt(Cx + 72, 252), Pt(Cx, 282));
        Ink.Blob(c, egg, Ink.Darken(_shell, 0.04f), () =>
        {
            using var speck = Ink.FillPaint(new SKColor(0xF0, 0xDC, 0xBC));
            // Each x is an offset from Cx, while y is an absolute canvas position.
            foreach (var (x, y, r) in new[] { (-40f, 100f, 5f), (30f, 84f, 4f), (52f, 130f, 6f), (-58f, 158f, 4f), (10f, 110f, 3.5f), (-20f, 70f, 3f) })
                c.DrawCircle(Cx + x, y, r, speck);
        });
        Ink.Gloss(c, Cx - 34, 96, 14, 28, 20);
        foreach (float s in Sides)
            Features.HappyEye(c, Cx + (s * 30), 170, 26);
        foreach (float s in Sides)
            Features.Cheek(c, Cx + (s * 50), 196, 14);
        Features.Smile(c, Cx, 198, 26, 6, Ink.Line * 0.7f);
        // The egg reaches down to y 282, so raising this shape hides more shell and soon the smile
        // at 198.
        using var nest = Mirrored(Cx, Pt(Cx, 222), Pt(Cx + 120, 214), Pt(Cx + 168, 236), Pt(Cx + 130, 300), Pt(Cx, 318));
        Ink.Blob(c, nest, _straw, () =>
        {
            using var twig = Ink.StrokePaint(Ink.Darken(_straw, 0.22f), 5);
            for (int k = 0; k < 9; k++)
            {
                // Starts step 36 across and cycle through three rows, at y 236, 258 and 280.
                float x = Cx - 150 + (k * 36), y = 236 + ((k % 3) * 22);
                // Even twigs drop 14 and odd ones rise 10: k = 0 runs from y 236 to 250, k = 1
                // from 258 to 248.
                c.DrawLine(x, y, x + 56, y + 14 - ((k % 2) * 24), twig);
            }
        });
    }
}
