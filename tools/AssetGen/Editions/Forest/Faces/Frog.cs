/*
 * Paints a frog on a lily pad from back to front. The eye bumps are drawn twice, before and after
 * the body, so that they merge with it. Toes, cheeks and smile go over the finished body.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A wide, grinning frog sitting on a lily pad, its eyes on top of its head.</summary>
internal static class Frog
{
    private static readonly SKColor _skin = new(0x6C, 0xC2, 0x4A);
    private static readonly SKColor _belly = new(0xD2, 0xEE, 0x96);

    public static void Draw(SKCanvas c)
    {
        using var pad = Oval(Cx, 301, 160, 29);
        using var notch = Poly(Pt(Cx + 40, 301), Pt(Cx + 120, 268), Pt(Cx + 170, 285));
        // Cuts a wedge from the pad's upper right; the notch's outer corners lie beyond the rim,
        // so the cut opens to the edge.
        using var padCut = pad.Op(notch, SKPathOp.Difference);
        Ink.Blob(c, padCut, new SKColor(0x3F, 0x9C, 0x55));
        foreach (float s in (float[])[-1f, 1f])
        {
            using var bump = Circle(Cx + (s * 64), 128, 48);
            Ink.Blob(c, bump, _skin);
        }
        using var body = Mirrored(Cx, Pt(Cx, 140), Pt(Cx + 96, 150), Pt(Cx + 140, 222), Pt(Cx + 124, 286), Pt(Cx, 298));
        Ink.Blob(c, body, _skin, () =>
        {
            using var belly = Oval(Cx, 268, 76, 46);
            Ink.Flat(c, belly, _belly);
        });
        foreach (float s in (float[])[-1f, 1f])
        {
            // Hides the stretch of body outline that crosses the bump. Its radius of 44 against 48
            // leaves the bump's own outline showing.
            using var cover = Circle(Cx + (s * 64), 128, 44);
            Ink.Shaded(c, cover, _skin);
            Features.RingEye(c, Cx + (s * 64), 126, 30, Palette.White);
            for (int t = -1; t <= 1; t++)
            {
                using var toe = Circle(Cx + (s * 70) + (t * 17), 296, 11);
                Ink.Blob(c, toe, _skin, Ink.Line * 0.7f);
            }
            Features.Cheek(c, Cx + (s * 96), 206, 18);
        }
        Features.Smile(c, Cx, 196, 120, 14);
    }
}
