/*
 * Cuts a crescent from two circles, paints craters within it, then outlines it and adds the face
 * and sparkles. The eye, cheek and smile sit left of Cx, where the crescent is thick enough to
 * hold them.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A sleepy crescent moon with soft craters and a little smile.</summary>
internal static class Moon
{
    private static readonly SKColor _glow = new(0xFF, 0xE5, 0x7A);

    public static void Draw(SKCanvas c)
    {
        using var full = Circle(Cx - 10, 182, 140);
        using var bite = Circle(Cx + 78, 136, 118);
        // The centres are about 99 apart, so the thickest part is 140 + 99 - 118 = 121, at lower
        // left.
        using var crescent = full.Op(bite, SKPathOp.Difference);
        Ink.Radial(c, crescent, _glow, Pt(Cx - 90, 160), 190, 0.4f);
        Ink.Within(c, crescent, () =>
        {
            SpaceInk.Crater(c, Cx - 96, 112, 16, _glow);
            SpaceInk.Crater(c, Cx + 40, 296, 14, _glow);
            SpaceInk.Crater(c, Cx - 118, 254, 10, _glow);
        });
        Ink.Outline(c, crescent);
        Features.HappyEye(c, Cx - 82, 196, 28);
        Features.Cheek(c, Cx - 66, 232, 15);
        Features.Smile(c, Cx - 36, 250, 32, 7);
        SpaceInk.Twinkle(c, Cx + 118, 96, 22, Palette.White);
        SpaceInk.Twinkle(c, Cx + 130, 180, 14, Palette.White);
    }
}
