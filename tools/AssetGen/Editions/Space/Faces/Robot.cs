/*
 * Paints the robot in a single pass from back to front: shadow, limbs, chest, neck and antenna,
 * ears, then the head with its face. Only the colours are held as fields, so the order of the
 * calls decides what overlaps what. Loops over s = -1 and 1 mirror the paired parts about Cx.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A cheerful mint robot: a boxy head with a bobbing antenna, a chest of buttons and springy arms.</summary>
internal static class Robot
{
    private static readonly SKColor _metal = new(0x72, 0xD6, 0xC2);
    private static readonly SKColor _joint = new(0x9A, 0xA2, 0xC0);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 326, 90, 12);
        foreach (float s in (float[])[-1f, 1f])
        {
            // Taking off 14, half the leg's width, centres it on its offset: the pair spans Cx -
            // 50 to Cx - 22 and Cx + 22 to Cx + 50.
            using var leg = RoundRect(Cx + (s * 36) - 14, 262, 28, 40, 8);
            Ink.Blob(c, leg, _joint);
            using var foot = RoundRect(Cx + (s * 40) - 30, 296, 60, 28, 13);
            Ink.Blob(c, foot, _metal);
            using var arm = Curve(Pt(Cx + (s * 70), 212), Pt(Cx + (s * 104), 222), Pt(Cx + (s * 116), 256));
            // The same curve is stroked twice, wide then narrow, which leaves (22 - 9) / 2 = 6.5
            // of outline on each side.
            Ink.Stroke(c, arm, Palette.Outline, 22);
            Ink.Stroke(c, arm, _joint, 9);
            using var hand = Circle(Cx + (s * 118), 262, 18);
            Ink.Blob(c, hand, _metal);
        }
        using var body = RoundRect(Cx - 76, 178, 152, 96, 26);
        Ink.Blob(c, body, _metal);
        using var screen = RoundRect(Cx - 44, 196, 88, 54, 12);
        Ink.Blob(c, screen, new SKColor(0x4E, 0x5C, 0x8A), Ink.Line * 0.7f);
        SKColor[] lamps = [Palette.Red, Palette.Yellow, new(0x8C, 0xE8, 0xFF)];
        for (int i = 0; i < 3; i++)
        {
            using var lamp = Circle(Cx - 24 + (i * 24), 223, 8);
            Ink.Flat(c, lamp, lamps[i]);
        }
        using var neck = RoundRect(Cx - 20, 160, 40, 24, 6);
        Ink.Blob(c, neck, _joint);
        using var stalk = Ink.StrokePaint(Palette.Outline, 8);
        // The stalk's lower end at 60 lies inside the head, which starts at 54 and is painted
        // later, so the join is hidden.
        c.DrawLine(Cx, 60, Cx, 32, stalk);
        using var bulb = Circle(Cx, 28, 15);
        Ink.Blob(c, bulb, Palette.Red, Ink.Line * 0.8f);
        foreach (float s in (float[])[-1f, 1f])
        {
            using var ear = RoundRect(Cx + (s * 92) - 14, 90, 28, 42, 10);
            Ink.Blob(c, ear, _joint);
        }
        using var head = RoundRect(Cx - 84, 54, 168, 112, 32);
        Ink.Blob(c, head, _metal);
        Ink.Gloss(c, Cx - 54, 72, 16, 7, -10, 140);
        foreach (float s in (float[])[-1f, 1f]) Features.RingEye(c, Cx + (s * 38), 104, 24, Palette.White);
        Features.Cheek(c, Cx - 64, 136, 12);
        Features.Cheek(c, Cx + 64, 136, 12);
        Features.Smile(c, Cx, 138, 36, 6);
    }
}
