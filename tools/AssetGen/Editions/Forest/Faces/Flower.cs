/*
 * Paints a daisy from back to front: stem, leaves, a ring of petals, then the centre with its
 * face. The centre hides both the top of the stem and the inner ends of the petals, so it must
 * come after them.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A pink daisy on a curved stem with two leaves and a sunny smiling centre.</summary>
internal static class Flower
{
    private static readonly SKColor _petal = new(0xFF, 0x8F, 0xB8);
    private static readonly SKColor _centre = new(0xFF, 0xC9, 0x2E);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 70, 10);
        using var stem = Curve(Pt(Cx, 150), Pt(Cx + 12, 230), Pt(Cx - 4, 320));
        Ink.Stroke(c, stem, Palette.Outline, 22);
        Ink.Stroke(c, stem, Palette.Green, 10);
        using var leftLeaf = Leaf(Pt(Cx + 6, 276), Pt(Cx - 92, 236), 44);
        Ink.Blob(c, leftLeaf, Palette.LeafGreen);
        using var rightLeaf = Leaf(Pt(Cx + 8, 250), Pt(Cx + 100, 214), 40);
        Ink.Blob(c, rightLeaf, Palette.LeafGreen);
        const int Petals = 9;
        for (int i = 0; i < Petals; i++)
        {
            // Starts straight up at -90 and steps by 40 degrees: -90, -50, -10 and so on. The
            // float 360f keeps the step exact for petal counts that don't divide 360.
            float a = (i * 360f / Petals) - 90;
            var tip = OnCircle(Cx, 136, 112, a);
            // Petals run from radius 18 to 112, and the centre of radius 46 covers their starts.
            using var petal = Leaf(OnCircle(Cx, 136, 18, a), tip, 58);
            Ink.Blob(c, petal, _petal);
        }
        using var centre = Circle(Cx, 136, 46);
        Ink.Blob(c, centre, _centre);
        Features.Eye(c, Cx - 16, 130, 8);
        Features.Eye(c, Cx + 16, 130, 8);
        Features.Cheek(c, Cx - 28, 148, 9);
        Features.Cheek(c, Cx + 28, 148, 9);
        Features.Smile(c, Cx, 146, 18, 5, Ink.Line * 0.55f);
    }
}
