/*
 * Paints the sunflower from the ground up: stem and leaves, two rings of petals, then the seed
 * disc that hides the petal roots and the stem's top. The eyes and smile sit on a lighter circle
 * inside the disc.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A tall sunflower: a ring of golden petals round a brown seed face, on a green stem with two leaves.</summary>
internal static class Sunflower
{
    private static readonly SKColor _petal = new(0xFF, 0xC8, 0x24);
    private static readonly SKColor _seeds = new(0x9A, 0x5C, 0x30);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 324, 70, 10);
        using var stem = Curve(Pt(Cx, 150), Pt(Cx + 6, 240), Pt(Cx - 4, 320));
        Tube(c, stem, Palette.Green, 14);
        using var left = Leaf(Pt(Cx + 2, 262), Pt(Cx - 94, 224), 46);
        Ink.Blob(c, left, Palette.LeafGreen, Ink.Line * 0.85f);
        using var right = Leaf(Pt(Cx + 2, 238), Pt(Cx + 96, 200), 42);
        Ink.Blob(c, right, Palette.Green, Ink.Line * 0.85f);
        for (int ring = 0; ring < 2; ring++)
        {
            for (int i = 0; i < 14; i++)
            {
                // Petals are 360 / 14, about 25.7 degrees, apart, and the second ring turns half a
                // step, about 12.9, so its petals fill the gaps.
                float a = (i * 360f / 14) + (ring * 360f / 28);
                // Roots at radius 40 stay under the disc's 56. The first ring is longer, 118
                // against 102, so its darker tips show behind the second.
                using var petal = Leaf(OnCircle(Cx, 130, 40, a), OnCircle(Cx, 130, ring == 0 ? 118 : 102, a), 36);
                Ink.Blob(c, petal, ring == 0 ? Ink.Darken(_petal, 0.08f) : _petal, Ink.Line * 0.8f);
            }
        }
        using var centre = Circle(Cx, 130, 56);
        Ink.Blob(c, centre, _seeds, () =>
        {
            using var dot = Ink.FillPaint(Ink.Darken(_seeds, 0.25f));
            for (int k = 0; k < 36; k++)
            {
                // One seed each 10 degrees closes the circle with 36. At radius 50 and size 3 they
                // fit between the face's edge at 42 and the disc's at 56.
                var p = OnCircle(Cx, 130, 50, k * 10);
                c.DrawCircle(p.X, p.Y, 3f, dot);
            }
            using var face = Circle(Cx, 130, 42);
            Ink.Flat(c, face, Ink.Lighten(_seeds, 0.3f));
        });
        Eyes(c, Cx, 120, 42, 10, 70, 22, 10);
        Features.Smile(c, Cx, 142, 24, 6, Ink.Line * 0.65f);
    }
}
