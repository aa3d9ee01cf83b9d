/*
 * Paints the silk, the cob with its kernels, the face, and then the two husk leaves over the cob's
 * lower sides. The husks come last, so a face moved lower or made wider could disappear behind
 * them. Kernels and veins are drawn in detail callbacks, clipped to the cob or leaf.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A tall golden corn cob with rows of plump kernels, wrapped at the bottom in green husk leaves.</summary>
internal static class Corn
{
    private static readonly SKColor _kernel = new(0xFF, 0xCC, 0x2E);
    private static readonly SKColor _husk = new(0x8C, 0xC8, 0x4C);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 90, 11);
        using var silk = Curve(Pt(Cx, 40), Pt(Cx + 12, 24), Pt(Cx + 30, 18));
        Tube(c, silk, new SKColor(0xE8, 0xB8, 0x72), 6);
        using var cob = Mirrored(Cx, Pt(Cx, 34), Pt(Cx + 40, 52), Pt(Cx + 56, 150), Pt(Cx + 50, 260), Pt(Cx, 300));
        Ink.Blob(c, cob, _kernel, () =>
        {
            using var seed = Ink.FillPaint(Ink.Lighten(_kernel, 0.35f));
            using var seam = Ink.StrokePaint(Ink.Darken(_kernel, 0.08f), 2.5f);
            // Ten rows run from y = 60 to y = 258, with seven kernels each.
            for (int row = 0; row < 10; row++)
            {
                float y = 60 + (row * 22);
                for (int k = -3; k <= 3; k++)
                {
                    // Odd rows shift by 11, half the spacing of 22, to interlock like bricks.
                    // Offsets run from -66 to 77 while the cob is at most about 56 wide to each
                    // side, so the clip cuts the outer kernels and leaves no bare edge.
                    float x = Cx + (k * 22) + (row % 2 * 11);
                    c.DrawOval(x, y, 9, 9, seed);
                    c.DrawOval(x, y, 9, 9, seam);
                }
            }
        });
        Eyes(c, Cx, 146, 46, 12, 78, 30, 12);
        Features.Smile(c, Cx, 176, 24, 5, Ink.Line * 0.65f);
        foreach (float s in Sides)
        {
            // The points climb the outer edge to the tip at y = 150 and return along the inner
            // edge; s mirrors them for the other side.
            using var husk = Smooth(Pt(Cx + (s * 4), 318), Pt(Cx + (s * 54), 290), Pt(Cx + (s * 84), 200), Pt(Cx + (s * 80), 150), Pt(Cx + (s * 56), 230), Pt(Cx + (s * 20), 280));
            Ink.Blob(c, husk, s < 0 ? _husk : Ink.Darken(_husk, 0.1f), () =>
            {
                using var vein = Ink.StrokePaint(Ink.Lighten(_husk, 0.3f), 4);
                using var v = Curve(Pt(Cx + (s * 20), 300), Pt(Cx + (s * 54), 256), Pt(Cx + (s * 74), 186));
                c.DrawPath(v, vein);
            });
        }
    }
}
