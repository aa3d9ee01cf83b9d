/*
 * Draws a round yellow pufferfish, with nearly everything placed relative to one centre and radius
 * so that the fish can be moved as a whole. Tail and spikes are drawn first, and the body disc
 * then covers their bases. Its gradient, markings and outline are separate steps in that order,
 * and the fin, face and mouth follow.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A round yellow pufferfish, puffed up with soft spikes, pouting a little "o".</summary>
internal static class Pufferfish
{
    private static readonly SKColor _skin = new(0xFF, 0xD2, 0x3C);
    /// <summary>
    /// Centre and radius of the body disc. Changing R moves the spikes with it, but the tail, fin,
    /// markings and face use fixed offsets from X and Y and need adjusting by hand.
    /// </summary>
    private const float X = Cx - 10, Y = 182, R = 112;

    public static void Draw(SKCanvas c)
    {
        using var tail = Smooth(Pt(X + 96, Y), Pt(X + 150, Y - 42), Pt(X + 170, Y - 30), Pt(X + 158, Y), Pt(X + 170, Y + 30), Pt(X + 150, Y + 42));
        Ink.Blob(c, tail, Ink.Darken(_skin, 0.06f));
        for (int i = 0; i < 14; i++)
        {
            // Angles go from -150 to 136 in steps of 22. The check below drops -18, 4 and 26,
            // where the tail is, leaving eleven spikes.
            float a = -150 + (i * 22);
            if (a > -30 && a < 30) continue;
            // The base sits at radius 100, inside the body's 112, and the tip at 138, so 26 shows
            // beyond the disc.
            using var spike = Rounded([OnCircle(X, Y, R - 12, a - 7), OnCircle(X, Y, R + 26, a), OnCircle(X, Y, R - 12, a + 7)], 0.25f);
            Ink.Blob(c, spike, Ink.Lighten(_skin, 0.35f), Ink.Line * 0.7f);
        }
        using var body = Circle(X, Y, R);
        Ink.Radial(c, body, _skin, Pt(X - 40, Y - 50), 150, 0.35f);
        Ink.Within(c, body, () =>
        {
            using var belly = Oval(X, Y + 90, 110, 60);
            Ink.Flat(c, belly, Ink.Lighten(_skin, 0.6f));
            using var spot = Ink.FillPaint(new SKColor(0xE8, 0x9A, 0x2A, 150));
            foreach (var (x, y, r) in new[] { (X + 40f, Y - 72f, 8f), (X + 66f, Y - 44f, 6f), (X - 10f, Y - 86f, 6f), (X + 76f, Y - 6f, 7f) }) c.DrawCircle(x, y, r, spot);
        });
        Ink.Outline(c, body);
        using var fin = Leaf(Pt(X + 40, Y + 24), Pt(X + 90, Y + 44), 30);
        Ink.Blob(c, fin, Ink.Darken(_skin, 0.06f), Ink.Line * 0.8f);
        Ink.Gloss(c, X - 50, Y - 66, 26, 13);
        Features.Eye(c, X - 56, Y - 20, 18);
        Features.Eye(c, X + 8, Y - 20, 18);
        Features.Cheek(c, X - 80, Y + 20, 15);
        Features.Cheek(c, X + 30, Y + 20, 15);
        using var lips = Oval(X - 24, Y + 36, 13, 11);
        Ink.Flat(c, lips, new SKColor(0xF2, 0x6A, 0x7C));
        Ink.Outline(c, lips, Ink.Line * 0.7f);
        using var inside = Oval(X - 24, Y + 36, 5, 4);
        Ink.Flat(c, inside, new SKColor(0x8C, 0x2D, 0x2D));
    }
}
