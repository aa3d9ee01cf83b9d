/*
 * Paints the four trail bands first, then the star over their upper ends, and the face last.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A shooting star flying up to the left, drawing a rainbow trail behind it.</summary>
internal static class ShootingStar
{
    private static readonly SKColor _gold = new(0xFF, 0xD0, 0x36);
    private static readonly SKColor[] _rainbow = [new(0xF2, 0x5A, 0x5A), new(0xFF, 0xA7, 0x3A), new(0x6C, 0xCB, 0x5F), new(0x4C, 0x9E, 0xF0)];

    public static void Draw(SKCanvas c)
    {
        for (int k = 0; k < _rainbow.Length; k++)
        {
            // Offset from the trail's middle: -33, -11, 11 and 33. The 1.5 is half of the last
            // index, 3, so it must follow the number of colours.
            float o = (k - 1.5f) * 22;
            // The inner bands end at 377 and the outer ones at 347, which rounds off the tail.
            float end = 392 - (Math.Abs(k - 1.5f) * 30);
            using var band = Curve(Pt(136 + (o * 0.5f), 130 - (o * 0.8f)), Pt(240 + (o * 0.6f), 196 - o), Pt(end, 262 - (o * 0.9f)));
            Ink.Stroke(c, band, Palette.Outline, 30);
            Ink.Stroke(c, band, _rainbow[k], 18);
        }
        using var star = Star(130, 132, 104, 50, 5, -100, 0.22f);
        Ink.Radial(c, star, _gold, Pt(104, 100), 130, 0.45f);
        Ink.Outline(c, star);
        SpaceInk.Smiley(c, 126, 128, 0.85f);
    }
}
