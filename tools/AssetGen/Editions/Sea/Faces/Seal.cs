/*
 * Draws a grey seal from the front with a beach ball above its head. The tail flippers come before
 * the body and the front flippers after it, which puts one pair behind and the other in front.
 * Muzzle, eyes and cheeks are built side by side in a loop, then the nose and mouth cover the
 * middle, and Ball adds the toy.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A grey seal pup sitting up, balancing a striped beach ball on its nose.</summary>
internal static class Seal
{
    private static readonly SKColor _fur = new(0x9C, 0xAB, 0xBE);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 320, 120, 12);
        foreach (float s in (float[])[-1f, 1f])
        {
            using var tail = Leaf(Pt(Cx + (s * 24), 304), Pt(Cx + (s * 92), 322), 28);
            Ink.Blob(c, tail, Ink.Darken(_fur, 0.12f));
        }
        using var body = Mirrored(Cx, Pt(Cx, 106), Pt(Cx + 60, 122), Pt(Cx + 70, 190), Pt(Cx + 104, 266), Pt(Cx + 80, 308), Pt(Cx, 316));
        Ink.Blob(c, body, _fur, () =>
        {
            using var belly = Oval(Cx, 276, 60, 58);
            Ink.Flat(c, belly, Ink.Lighten(_fur, 0.45f));
        });
        foreach (float s in (float[])[-1f, 1f])
        {
            using var flipper = Leaf(Pt(Cx + (s * 62), 226), Pt(Cx + (s * 126), 276), 34);
            Ink.Blob(c, flipper, Ink.Darken(_fur, 0.12f));
        }
        foreach (float s in (float[])[-1f, 1f])
        {
            // The two halves overlap in the middle, since 20 is more than the offset of 16. The
            // right one reaches only 4 past the centre, so it doesn't cover the left whisker dots,
            // the nearest of which is 8 away.
            using var muzzle = Oval(Cx + (s * 16), 186, 20, 15);
            Ink.Flat(c, muzzle, Ink.Lighten(_fur, 0.6f));
            using var dot = Ink.FillPaint(Ink.Darken(_fur, 0.35f));
            foreach (var (dx, dy) in new[] { (10f, -3f), (18f, 4f), (8f, 6f) }) c.DrawCircle(Cx + (s * dx), 186 + dy, 2.4f, dot);
            Features.Eye(c, Cx + (s * 28), 154, 15);
            Features.Cheek(c, Cx + (s * 52), 190, 14);
        }
        Features.Nose(c, Cx, 174, 24);
        Features.SnoutMouth(c, Cx, 198, 26);
        // The ball's lowest point is y 100 (66 + 34), 6 above the top of the body at 106.
        Ball(c, Cx, 66, 34);
    }

    /// <summary>
    /// Paints a ball of radius r around (x, y) as six coloured wedges, then adds the outline and
    /// gloss over them. The gloss has fixed offsets and size, so it doesn't scale with r.
    /// </summary>
    private static void Ball(SKCanvas c, float x, float y, float r)
    {
        using var ball = Circle(x, y, r);
        SKColor[] colors = [Palette.Red, Palette.White, Palette.Blue, Palette.White, Palette.Yellow, Palette.White];
        Ink.Within(c, ball, () =>
        {
            for (int i = 0; i < colors.Length; i++)
            {
                // Wedge i covers 60 degrees from i * 60 - 90, so 0 spans -90 to -30 and 5 ends at
                // 270, closing the circle. A wedge's outer side is straight and comes as near as
                // 1.3 r to the centre; at a radius of r it would come within 0.87 r and leave the
                // rim bare.
                using var wedge = Poly(Pt(x, y), OnCircle(x, y, r * 1.5f, (i * 60) - 90), OnCircle(x, y, r * 1.5f, (i * 60) - 30));
                Ink.Flat(c, wedge, colors[i]);
            }
        });
        Ink.Outline(c, ball);
        Ink.Gloss(c, x - 12, y - 14, 10, 6);
    }
}
