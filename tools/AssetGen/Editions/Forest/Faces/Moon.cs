/*
 * Paints a crescent moon with its face and three small sky shapes, from back to front, so the
 * order of the calls is the layering.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A sleepy crescent moon with closed eyes, and two twinkling stars.</summary>
internal static class Moon
{
    private static readonly SKColor _glow = new(0xFF, 0xD3, 0x4A);

    public static void Draw(SKCanvas c)
    {
        using var full = Circle(Cx - 20, 180, 128);
        using var bite = Circle(Cx + 52, 146, 110);
        // The bite reaches left to Cx + 52 - 110 = Cx - 58 and the full disc starts at Cx - 20 -
        // 128 = Cx - 148, which leaves a thick left side for the face.
        using var crescent = full.Op(bite, SKPathOp.Difference);
        Ink.Radial(c, crescent, _glow, Pt(Cx - 80, 170), 160);
        Ink.Outline(c, crescent);
        Features.HappyEye(c, Cx - 64, 208, 26);
        Features.Cheek(c, Cx - 50, 242, 13);
        Features.Smile(c, Cx - 18, 262, 30, 7);
        using var big = Star(Cx + 96, 214, 38, 17);
        Ink.Blob(c, big, Palette.Yellow);
        using var small = Star(Cx + 128, 108, 24, 11);
        Ink.Blob(c, small, Palette.Yellow, Ink.Line * 0.8f);
        using var dot = Circle(Cx + 40, 86, 8);
        Ink.Blob(c, dot, Palette.Yellow, Ink.Line * 0.6f);
    }
}
