/*
 * Paints a card face whose parts are laid out upright and then tilted together by one canvas
 * rotation. Draw runs from nut and features through twig and leaf to the cap, which comes last
 * because it covers both the nut's top and the twig's foot.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A chubby young acorn, still green, with a scaly cap, a twig with a leaf and a happy face.</summary>
internal static class Acorn
{
    private static readonly SKColor _nut = new(0xB4, 0xC8, 0x48);
    private static readonly SKColor _cap = new(0x86, 0x8C, 0x34);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 100, 12);
        // The shadow is already down, so it stays level; all that follows turns 22 degrees about
        // (Cx, 200) until Restore gives the caller its canvas state back.
        c.Save();
        c.RotateDegrees(22, Cx, 200);
        using var nut = Mirrored(Cx, Pt(Cx, 140), Pt(Cx + 94, 158), Pt(Cx + 92, 238), Pt(Cx + 46, 296), Pt(Cx, 316));
        Ink.Blob(c, nut, _nut);
        Ink.Gloss(c, Cx - 52, 220, 12, 26, 15);
        Features.Eye(c, Cx - 32, 226, 13);
        Features.Eye(c, Cx + 32, 226, 13);
        Features.Cheek(c, Cx - 56, 254, 14);
        Features.Cheek(c, Cx + 56, 254, 14);
        Features.Smile(c, Cx, 252, 28, 7);
        using var twig = Curve(Pt(Cx, 84), Pt(Cx + 8, 58), Pt(Cx + 28, 40));
        // The wider stroke goes first, leaving a 5.5 rim on each side of the brown one.
        Ink.Stroke(c, twig, Palette.Outline, 20);
        Ink.Stroke(c, twig, Palette.DarkBrown, 9);
        using var leaf = Leaf(Pt(Cx + 22, 50), Pt(Cx + 110, 40), 40);
        Ink.Blob(c, leaf, Palette.LeafGreen);
        using var vein = Ink.StrokePaint(Ink.Darken(Palette.LeafGreen, 0.2f), 4);
        c.DrawLine(Cx + 30, 49, Cx + 100, 41, vein);
        using var cap = Mirrored(Cx, Pt(Cx, 74), Pt(Cx + 80, 84), Pt(Cx + 122, 150), Pt(Cx + 108, 182), Pt(Cx, 186));
        Ink.Blob(c, cap, _cap, () =>
        {
            using var scale = Ink.StrokePaint(Ink.Darken(_cap, 0.25f), 4);
            // Two opposite slants cross into diamond scales; k = 0 gives a pair crossing at (Cx,
            // 135). The lines run from 70 to 200, past the cap's 74 to 186, so the pattern has no
            // bare edge.
            for (int k = -5; k <= 5; k++)
            {
                c.DrawLine(Cx + (k * 26) - 60, 70, Cx + (k * 26) + 60, 200, scale);
                c.DrawLine(Cx + (k * 26) + 60, 70, Cx + (k * 26) - 60, 200, scale);
            }
        });
        c.Restore();
    }
}
