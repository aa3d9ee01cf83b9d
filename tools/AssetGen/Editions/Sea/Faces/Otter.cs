/*
 * Draws a sea otter half under water, and the depth comes from where the water falls in the order.
 * Body, ears, head and face are drawn before the strip, so it covers the lower body. The pebble
 * and paws are drawn after it, which keeps them in front of the waves. Paired parts are built in
 * loops where s is -1 or 1.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Sea.Faces;

/// <summary>A sea otter bobbing up out of the water: a wide, flat head with a pale whiskery face, paws up holding a pebble.</summary>
internal static class Otter
{
    private static readonly SKColor _fur = new(0x9E, 0x68, 0x40);
    private static readonly SKColor _face = new(0xF2, 0xDC, 0xC2);

    public static void Draw(SKCanvas c)
    {
        using var body = Mirrored(Cx, Pt(Cx, 190), Pt(Cx + 80, 212), Pt(Cx + 98, 300), Pt(Cx, 330));
        Ink.Blob(c, body, _fur, () =>
        {
            using var tummy = Oval(Cx, 290, 56, 70);
            Ink.Flat(c, tummy, Ink.Lighten(_fur, 0.35f));
        });
        foreach (float s in (float[])[-1f, 1f])
        {
            // Ears come before the head, which covers their inner edges so that they seem to grow
            // from behind it.
            using var ear = Circle(Cx + (s * 96), 118, 15);
            Ink.Blob(c, ear, _fur, Ink.Line * 0.8f);
        }
        using var head = Mirrored(Cx, Pt(Cx, 80), Pt(Cx + 76, 88), Pt(Cx + 114, 140), Pt(Cx + 100, 200), Pt(Cx, 228));
        Ink.Blob(c, head, _fur, () =>
        {
            using var face = Mirrored(Cx, Pt(Cx, 112), Pt(Cx + 44, 116), Pt(Cx + 90, 156), Pt(Cx + 80, 206), Pt(Cx, 226));
            Ink.Flat(c, face, _face);
        });
        using var whisker = Ink.StrokePaint(Ink.Darken(_fur, 0.2f), 3);
        foreach (float s in (float[])[-1f, 1f])
        {
            // Whiskers start 10 apart and fan outwards because the outer end scales dy by 2.2. The
            // upper one runs from y 176 to 162.8, the lower from 186 to 184.8.
            foreach (float dy in (float[])[-6, 4])
                c.DrawLine(Cx + (s * 36), 182 + dy, Cx + (s * 78), 176 + (dy * 2.2f), whisker);
            Features.Eye(c, Cx + (s * 40), 150, 14);
            Features.Cheek(c, Cx + (s * 64), 190, 12);
        }
        Features.Nose(c, Cx, 174, 32);
        Features.SnoutMouth(c, Cx, 196, 28);
        SeaInk.WaterStrip(c, 30, W - 30, 288, 340);
        using var pebble = Oval(Cx, 262, 24, 18);
        Ink.Blob(c, pebble, new SKColor(0xA4, 0xB6, 0xC4), Ink.Line * 0.8f);
        foreach (float s in (float[])[-1f, 1f])
        {
            // An inner edge lies 11 from the centre while the pebble reaches 24, so the paws drawn
            // over it appear to grip its sides.
            using var paw = Oval(Cx + (s * 28), 262, 17, 15);
            Ink.Blob(c, paw, Ink.Darken(_fur, 0.08f), Ink.Line * 0.8f);
        }
    }
}
