/*
 * Paints the goat's face from back to front. Beard, horns and ears are drawn before the head,
 * whose outline then hides their roots, and the eyes, nose and mouth go on last. Side parts are
 * built once per value in Sides by scaling their offsets from Cx.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A cheeky white goat's face: curved horns, ears sticking out sideways and a little pointed beard.</summary>
internal static class Goat
{
    private static readonly SKColor _coat = new(0xF4, 0xEE, 0xE6);
    private static readonly SKColor _horn = new(0xB8, 0xA0, 0x82);
    private static readonly SKColor _inner = new(0xF6, 0xB0, 0xBA);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 80, 10);
        // Starts at y 250, above the head's lowest point at 282, so the beard seems to grow from
        // under the chin.
        using var beard = Mirrored(Cx, Pt(Cx, 250), Pt(Cx + 26, 262), Pt(Cx + 10, 318), Pt(Cx, 334));
        Ink.Blob(c, beard, Ink.Darken(_coat, 0.12f));
        foreach (float s in Sides)
        {
            using var horn = Smooth(Pt(Cx + (s * 22), 92), Pt(Cx + (s * 40), 40), Pt(Cx + (s * 92), 30), Pt(Cx + (s * 70), 48), Pt(Cx + (s * 54), 96));
            Ink.Blob(c, horn, _horn, () =>
            {
                // The ring lines use the same s as the horn, so they follow it to whichever side
                // is being drawn.
                using var ring = Ink.StrokePaint(Ink.Darken(_horn, 0.2f), 4);
                c.DrawLine(Cx + (s * 30), 66, Cx + (s * 54), 72, ring);
                c.DrawLine(Cx + (s * 46), 48, Cx + (s * 64), 60, ring);
            });
            using var ear = Leaf(Pt(Cx + (s * 54), 132), Pt(Cx + (s * 156), 160), 40);
            Ink.Blob(c, ear, _coat);
            // Shorter and narrower than the ear, 16 against 40, which leaves a border of coat
            // colour around the pink.
            using var inner = Leaf(Pt(Cx + (s * 70), 136), Pt(Cx + (s * 142), 156), 16);
            Ink.Flat(c, inner, _inner);
        }
        // Keep this after the loop, or horn and ear roots would show on the face.
        using var head = Mirrored(Cx, Pt(Cx, 82), Pt(Cx + 62, 94), Pt(Cx + 76, 160), Pt(Cx + 56, 240), Pt(Cx + 34, 276), Pt(Cx, 282));
        Ink.Blob(c, head, _coat, () =>
        {
            using var muzzle = Oval(Cx, 252, 50, 36);
            Ink.Flat(c, muzzle, new SKColor(0xF8, 0xDC, 0xD4));
        });
        Eyes(c, Cx, 164, 64, 13, 94, 40, 13);
        Features.Nose(c, Cx, 236, 26, new SKColor(0xC8, 0x6E, 0x7A));
        Features.SnoutMouth(c, Cx, 256, 30);
    }
}
