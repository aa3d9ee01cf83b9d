/*
 * Paints the apple back to front: shadow, stalk, leaf, fruit, then shine and face. The fruit must
 * follow the stalk and leaf because its fill hides their lower ends.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A shiny red apple with a brown stalk, one green leaf and a rosy smile.</summary>
internal static class Apple
{
    private static readonly SKColor _skin = new(0xE8, 0x38, 0x4A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 104, 12);
        using var stalk = Curve(Pt(Cx, 112), Pt(Cx - 4, 80), Pt(Cx + 8, 54));
        Tube(c, stalk, Palette.DarkBrown, 10);
        using var leaf = Leaf(Pt(Cx + 8, 80), Pt(Cx + 96, 50), 40);
        Ink.Blob(c, leaf, Palette.LeafGreen, Ink.Line * 0.85f);
        // Seven points trace the right half and Mirrored adds five reflected ones, so Cx + 114
        // gains a partner at Cx - 114. The axis point at y = 110 lies below the shoulders at 90,
        // which makes the dip for the stalk.
        using var apple = Mirrored(Cx, Pt(Cx, 110), Pt(Cx + 44, 90), Pt(Cx + 102, 112), Pt(Cx + 114, 200), Pt(Cx + 86, 288), Pt(Cx + 40, 312), Pt(Cx, 302));
        Ink.Blob(c, apple, _skin);
        Ink.Gloss(c, Cx - 62, 156, 16, 30, 20);
        Eyes(c, Cx, 204, 68, 15, 116, 36, 17);
        Features.Smile(c, Cx, 248, 38, 8);
    }
}
