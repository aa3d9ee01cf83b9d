/*
 * Paints three berries hanging from one twig point, in three passes: stalks, leaves, then berries.
 * The split lets the leaves cover the spot where the stalks meet and the berries cover the stalk
 * ends. The face goes on last and is placed from the third berry's own numbers.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A sprig of three plump violet blueberries under two leaves, each with its little crown, the big one smiling.</summary>
internal static class Blueberries
{
    private static readonly SKColor _berry = new(0x4A, 0x5C, 0xD8);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 326, 140, 11);
        var twig = Pt(Cx + 6, 78);
        (float X, float Y, float R)[] berries = [(Cx - 78, 226, 62), (Cx + 80, 222, 60), (Cx, 252, 78)];
        foreach (var (x, y, r) in berries)
        {
            // The stalk ends 6 below the top of its berry, so the ball hides the end: for y 226
            // and r 62 it stops at 170, under a top edge at 164.
            using var stalk = Curve(twig, Pt((x + twig.X) / 2, ((y + twig.Y) / 2) - 24), Pt(x, y - r + 6));
            Ink.Stroke(c, stalk, Palette.Outline, 16);
            Ink.Stroke(c, stalk, new SKColor(0x7A, 0x9E, 0x3C), 7);
        }
        foreach (float s in (float[])[-1f, 1f])
        {
            using var leaf = Leaf(twig, Pt(twig.X + (s * 118), 56 - (s * 6)), 50);
            Ink.Blob(c, leaf, s < 0 ? Palette.LeafGreen : Palette.Green);
            using var vein = Ink.StrokePaint(Ink.Darken(Palette.LeafGreen, 0.22f), 4);
            c.DrawLine(twig, Pt(twig.X + (s * 104), 58 - (s * 5)), vein);
        }
        foreach (var (x, y, r) in berries)
        {
            using var ball = Circle(x, y, r);
            Ink.Radial(c, ball, _berry, Pt(x - (r * 0.35f), y - (r * 0.4f)), r * 1.5f, 0.4f);
            Ink.Outline(c, ball);
            Ink.Gloss(c, x - (r * 0.45f), y - (r * 0.4f), r * 0.2f, r * 0.13f);
            using var crown = Star(x + (r * 0.3f), y - (r * 0.52f), r * 0.2f, r * 0.09f, 5, -90, 0.3f);
            Ink.Blob(c, crown, Ink.Darken(_berry, 0.35f), Ink.Line * 0.45f);
        }
        var (bx, by, br) = berries[2];
        // Sideways offsets scale with the radius (0.3 of 78 is 23.4) but the heights are fixed, so
        // resizing the berry means checking the face.
        Features.Eye(c, bx - (br * 0.3f), by + 6, 10);
        Features.Eye(c, bx + (br * 0.3f), by + 6, 10);
        Features.Cheek(c, bx - (br * 0.55f), by + 28, 11);
        Features.Cheek(c, bx + (br * 0.55f), by + 28, 11);
        Features.Smile(c, bx, by + 30, 24, 7, Ink.Line * 0.6f);
    }
}
