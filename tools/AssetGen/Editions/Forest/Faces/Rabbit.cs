/*
 * Paints a rabbit's head from back to front: both ears, the head over their roots, the muzzle,
 * eyes and cheeks, then the teeth with the mouth and nose over them. Moving a call changes what
 * covers what.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A bunny's head with two long ears, one of them bent, and little front teeth.</summary>
internal static class Rabbit
{
    private static readonly SKColor _fur = new(0xEC, 0xE6, 0xF2);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 95, 13);
        using var left = Leaf(Pt(Cx - 44, 168), Pt(Cx - 66, 26), 58);
        Ink.Blob(c, left, _fur);
        using var leftIn = Leaf(Pt(Cx - 46, 150), Pt(Cx - 63, 48), 28);
        Ink.Flat(c, leftIn, Palette.Pink);
        // The bent ear can't be a plain leaf like the left one. Its points climb to y = 44 at Cx +
        // 62, run out to Cx + 130 and come back at y = 96, which forms the fold; the pink inner
        // shape follows the same bend and must be changed with it.
        using var right = Smooth(Pt(Cx + 30, 170), Pt(Cx + 38, 96), Pt(Cx + 62, 44), Pt(Cx + 124, 64), Pt(Cx + 130, 92), Pt(Cx + 84, 96), Pt(Cx + 70, 170));
        Ink.Blob(c, right, _fur);
        using var rightIn = Smooth(Pt(Cx + 46, 150), Pt(Cx + 54, 96), Pt(Cx + 70, 64), Pt(Cx + 112, 74), Pt(Cx + 76, 86), Pt(Cx + 62, 150));
        Ink.Flat(c, rightIn, Palette.Pink);

        // The ears run down to about y = 170 and the head starts at 134, so it hides their lower
        // ends.
        using var head = Mirrored(Cx, Pt(Cx, 134), Pt(Cx + 72, 144), Pt(Cx + 110, 206), Pt(Cx + 100, 268), Pt(Cx + 54, 302), Pt(Cx, 308));
        Ink.Blob(c, head, _fur);
        using var muzzle = Mirrored(Cx, Pt(Cx, 238), Pt(Cx + 30, 230), Pt(Cx + 48, 258), Pt(Cx + 26, 282), Pt(Cx, 280));
        Ink.Flat(c, muzzle, Palette.White);
        Features.Eye(c, Cx - 44, 210, 15);
        Features.Eye(c, Cx + 44, 210, 15);
        Features.Cheek(c, Cx - 72, 252, 18);
        Features.Cheek(c, Cx + 72, 252, 18);
        using var teeth = RoundRect(Cx - 13, 264, 26, 24, 6);
        Ink.Flat(c, teeth, SKColors.White);
        Ink.Outline(c, teeth, Ink.Line * 0.55f);
        using var gap = Ink.StrokePaint(Palette.Outline, 3);
        // Splits the block into two teeth, stopping 2 units short of its top (264) and bottom
        // (288).
        c.DrawLine(Cx, 266, Cx, 286, gap);
        Features.SnoutMouth(c, Cx, 262, 40);
        Features.Nose(c, Cx, 250, 22, Palette.Pink);
    }
}
