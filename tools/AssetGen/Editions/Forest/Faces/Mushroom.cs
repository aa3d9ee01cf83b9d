/*
 * Paints a toadstool from back to front: the stem with its face, then the spotted cap over the top
 * of the stem, and the grass in front of the foot. The order of the calls decides what hides what.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A toadstool with a red spotted cap, a smiling stem and tufts of grass.</summary>
internal static class Mushroom
{
    private static readonly SKColor _cap = new(0xE8, 0x42, 0x3A);
    private static readonly SKColor _stem = new(0xFF, 0xF0, 0xD8);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 318, 100, 12);
        using var stem = Mirrored(Cx, Pt(Cx, 186), Pt(Cx + 50, 192), Pt(Cx + 62, 262), Pt(Cx + 58, 306), Pt(Cx, 314));
        Ink.Blob(c, stem, _stem);
        // The face can go on before the cap, since the cap's outline points end at y = 214 and the
        // eyes are centred 30 units below that.
        Features.Eye(c, Cx - 24, 244, 11);
        Features.Eye(c, Cx + 24, 244, 11);
        Features.Cheek(c, Cx - 40, 268, 11);
        Features.Cheek(c, Cx + 40, 268, 11);
        Features.Smile(c, Cx, 268, 22, 5, Ink.Line * 0.6f);
        // The cap ends at y = 214 and the stem starts at 186, so 28 units of stem are tucked under
        // it. Drawn earlier, the cap would have the stem's top lying over it.
        using var cap = Mirrored(Cx, Pt(Cx, 46), Pt(Cx + 104, 70), Pt(Cx + 166, 160), Pt(Cx + 150, 206), Pt(Cx, 214));
        Ink.Blob(c, cap, _cap, () =>
        {
            using var dot = Ink.FillPaint(Palette.White);
            c.DrawCircle(Cx, 92, 24, dot);
            c.DrawCircle(Cx - 78, 126, 20, dot);
            c.DrawCircle(Cx + 82, 132, 22, dot);
            c.DrawCircle(Cx - 36, 168, 14, dot);
            c.DrawCircle(Cx + 30, 160, 12, dot);
            c.DrawCircle(Cx - 130, 180, 12, dot);
            c.DrawCircle(Cx + 132, 186, 13, dot);
        });
        Ink.Gloss(c, Cx - 60, 86, 26, 11);
        // Here x is a full position, not a mirroring sign, and the two tufts are slightly uneven
        // about Cx.
        foreach (float x in (float[])[Cx - 86, Cx + 84])
        {
            using var grass = Poly(Pt(x - 26, 318), Pt(x - 18, 284), Pt(x - 6, 306), Pt(x + 2, 272), Pt(x + 10, 306), Pt(x + 22, 288), Pt(x + 26, 318));
            Ink.Blob(c, grass, Palette.LeafGreen, Ink.Line * 0.6f);
        }
    }
}
