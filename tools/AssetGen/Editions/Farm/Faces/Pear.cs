/*
 * Paints the pear leaning over while its face stays upright. Only the drawing between Save and
 * Restore is rotated.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Editions.Farm.Parts;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Farm.Faces;
/// <summary>A juicy green pear, narrow on top and plump below, with a stalk, a leaf and a sweet smile.</summary>
internal static class Pear
{
    private static readonly SKColor _skin = new(0x78, 0xC8, 0x46);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 96, 12);
        c.Save();
        // Positive degrees turn clockwise, so the base at y 318 swings about 25 left (118 × sin
        // 12°).
        c.RotateDegrees(12, Cx, 200);
        using var stalk = Curve(Pt(Cx, 70), Pt(Cx - 6, 48), Pt(Cx - 22, 30));
        Tube(c, stalk, Palette.DarkBrown, 9);
        using var leaf = Leaf(Pt(Cx - 4, 52), Pt(Cx + 72, 26), 34);
        Ink.Blob(c, leaf, Palette.Green, Ink.Line * 0.85f);
        using var pear = Mirrored(Cx, Pt(Cx, 64), Pt(Cx + 36, 74), Pt(Cx + 50, 140), Pt(Cx + 100, 214), Pt(Cx + 90, 290), Pt(Cx, 318));
        Ink.Blob(c, pear, _skin);
        Ink.Gloss(c, Cx - 52, 200, 12, 28, 20);
        // Needed before the face; without it the face and later drawing on this canvas would tilt
        // too.
        c.Restore();
        // The 14 left shift follows the leaning belly.
        Eyes(c, Cx - 14, 224, 62, 14, 108, 30, 16);
        Features.Smile(c, Cx - 14, 254, 30, 6, Ink.Line * 0.7f);
    }
}
