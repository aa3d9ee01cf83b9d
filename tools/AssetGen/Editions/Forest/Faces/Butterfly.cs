/*
 * Paints a symmetrical butterfly by running the wing and feeler code twice, with s as the sign of
 * the sideways offset from Cx. Body and head follow the loop and cover the inner ends of both
 * sides. The whole figure is drawn at 0.9 scale, so the numbers below are larger than what appears
 * on the card.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A butterfly with big blue upper wings, pink lower wings and curled feelers.</summary>
internal static class Butterfly
{
    private static readonly SKColor _upper = new(0x56, 0xA6, 0xF0);
    private static readonly SKColor _lower = new(0xFF, 0x8C, 0xB6);

    public static void Draw(SKCanvas c)
    {
        c.Save();
        // Scaling about (Cx, 190) pulls the wing points at Cx ± 180 in to Cx ± 162; outlines and
        // face shrink with them.
        c.Scale(0.9f, 0.9f, Cx, 190);
        foreach (float s in (float[])[-1f, 1f])
        {
            using var lower = Smooth(Pt(Cx + (s * 6), 196), Pt(Cx + (s * 104), 194), Pt(Cx + (s * 140), 252), Pt(Cx + (s * 100), 306), Pt(Cx + (s * 36), 282));
            Ink.Blob(c, lower, _lower);
            using var lowerSpot = Circle(Cx + (s * 90), 250, 18);
            Ink.Flat(c, lowerSpot, Palette.Yellow);
            // Drawn after the lower wing so that it overlaps it; the wing root at Cx ± 6 ends up
            // under the body, which is 16 wide on either side.
            using var upper = Smooth(Pt(Cx + (s * 6), 182), Pt(Cx + (s * 50), 92), Pt(Cx + (s * 148), 50), Pt(Cx + (s * 180), 106), Pt(Cx + (s * 150), 176), Pt(Cx + (s * 70), 204));
            Ink.Blob(c, upper, _upper);
            using var spotBig = Circle(Cx + (s * 118), 118, 24);
            Ink.Flat(c, spotBig, Palette.White);
            using var spotSmall = Circle(Cx + (s * 72), 160, 13);
            Ink.Flat(c, spotSmall, Palette.Yellow);
            using var feeler = Curve(Pt(Cx + (s * 8), 104), Pt(Cx + (s * 26), 60), Pt(Cx + (s * 50), 44));
            Ink.Stroke(c, feeler, Palette.Outline, 6);
            using var curl = Circle(Cx + (s * 52), 44, 8);
            Ink.Flat(c, curl, Palette.Outline);
        }
        using var body = RoundRect(Cx - 16, 124, 32, 172, 16);
        // Body and head repeat the same colour value, so change both together.
        Ink.Blob(c, body, new SKColor(0x7A, 0x4E, 0x9A));
        using var head = Circle(Cx, 112, 26);
        Ink.Blob(c, head, new SKColor(0x7A, 0x4E, 0x9A));
        Features.Eye(c, Cx - 9, 110, 5.5f);
        Features.Eye(c, Cx + 9, 110, 5.5f);
        Features.Smile(c, Cx, 122, 12, 3, 3.5f);
        c.Restore();
    }
}
