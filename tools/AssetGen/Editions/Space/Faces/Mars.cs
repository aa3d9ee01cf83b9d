/*
 * Paints two pebble moons, then the planet with cap and craters confined to its disc, then outline
 * and smile. Planet details are offsets from X, Y and R and follow it when it moves, whereas the
 * moons have fixed coordinates.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>Mars, the little red planet, with a snowy cap, dusty craters and its two tiny moons.</summary>
internal static class Mars
{
    private static readonly SKColor _rust = new(0xEC, 0x62, 0x3E);
    private static readonly SKColor _pebble = new(0xB8, 0xA0, 0x8C);
    private const float X = 214, Y = 200, R = 100;

    public static void Draw(SKCanvas c)
    {
        using var moonA = Smooth(Pt(62, 76), Pt(88, 60), Pt(112, 72), Pt(106, 96), Pt(76, 100));
        Ink.Blob(c, moonA, _pebble);
        using var moonB = Smooth(Pt(332, 54), Pt(352, 50), Pt(360, 68), Pt(342, 78), Pt(326, 70));
        Ink.Blob(c, moonB, _pebble, Ink.Line * 0.8f);
        using var planet = Circle(X, Y, R);
        Ink.Radial(c, planet, _rust, Pt(X - 30, Y - 40), R * 1.4f, 0.35f);
        Ink.Within(c, planet, () =>
        {
            using var cap = Ink.FillPaint(Palette.White);
            // Centred at y 106 with a half height of 20, the cap reaches 86, above the planet's
            // top at 100; trimming makes it hug the pole.
            c.DrawOval(X + 6, Y - R + 6, 46, 20, cap);
            SpaceInk.Crater(c, X - 58, Y + 44, 18, _rust);
            SpaceInk.Crater(c, X + 62, Y + 50, 12, _rust);
            SpaceInk.Crater(c, X + 70, Y - 44, 10, _rust);
        });
        Ink.Outline(c, planet);
        SpaceInk.Smiley(c, X, Y - 4, 1f);
    }
}
