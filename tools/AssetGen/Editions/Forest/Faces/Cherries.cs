/*
 * Paints two cherries on stems that meet at one shared point. Stems go first, the leaf then covers
 * their meeting point, and the fruit covers their lower ends. Both fruit get the same face, placed
 * from their table entry.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>Two wild cherries hanging from joined stems under a leaf, smiling at each other.</summary>
internal static class Cherries
{
    private static readonly SKColor _cherry = new(0xDC, 0x2E, 0x4A);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 322, 130, 11);
        var top = Pt(Cx + 14, 64);
        (float X, float Y)[] fruit = [(Cx - 66, 244), (Cx + 70, 232)];
        foreach (var (x, y) in fruit)
        {
            // The stem starts at y - 52, just inside a ball whose top is at y - 56, so no gap
            // shows.
            using var stem = Curve(Pt(x + 4, y - 52), Pt(((x + top.X) / 2) + 8, ((y + top.Y) / 2) - 10), top);
            Ink.Stroke(c, stem, Palette.Outline, 18);
            Ink.Stroke(c, stem, new SKColor(0x6E, 0xA8, 0x3A), 8);
        }
        using var leaf = Leaf(top, Pt(Cx + 126, 56), 46);
        Ink.Blob(c, leaf, Palette.LeafGreen);
        using var vein = Ink.StrokePaint(Ink.Darken(Palette.LeafGreen, 0.2f), 4);
        c.DrawLine(top.X + 8, top.Y, Cx + 116, 57, vein);
        foreach (var (x, y) in fruit)
        {
            // The ball is centred 4 below the table's y, while highlight and face are measured
            // from y itself.
            using var ball = Circle(x, y + 4, 60);
            Ink.Radial(c, ball, _cherry, Pt(x - 20, y - 20), 90);
            Ink.Outline(c, ball);
            Ink.Gloss(c, x - 28, y - 22, 12, 8);
            Features.Eye(c, x - 18, y + 6, 9);
            Features.Eye(c, x + 18, y + 6, 9);
            Features.Smile(c, x, y + 26, 18, 5, Ink.Line * 0.55f);
        }
    }
}
