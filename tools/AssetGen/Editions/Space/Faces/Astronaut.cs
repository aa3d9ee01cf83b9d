/*
 * Paints the astronaut in layers from the backpack forward: legs, arms, body, control panel and
 * finally the helmet with its face. The order does the joining, since the body covers the
 * shoulders and the helmet covers the top of the body. The two arms are separate shapes because
 * one hangs and the other waves.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Space.Faces;

/// <summary>A little astronaut waving hello: a round helmet with a smiling face behind the visor, a puffy suit and boots.</summary>
internal static class Astronaut
{
    private static readonly SKColor _suit = new(0xF7, 0xF6, 0xFB);
    private static readonly SKColor _trim = new(0x4F, 0x8E, 0xF0);
    private static readonly SKColor _skin = new(0xFF, 0xD9, 0xB8);

    public static void Draw(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, 326, 90, 12);
        using var pack = RoundRect(Cx - 78, 150, 156, 120, 30);
        Ink.Blob(c, pack, new SKColor(0xB9, 0xBE, 0xD6));
        foreach (float s in (float[])[-1f, 1f])
        {
            // RoundRect takes a left edge, so half the width is subtracted: the leg is centred 34
            // from Cx and the boot 40, which turns the boots outward. The boot starts at y 292,
            // above the leg's end at 306, so no gap shows.
            using var leg = RoundRect(Cx + (s * 34) - 26, 236, 52, 70, 24);
            Ink.Blob(c, leg, _suit);
            using var boot = RoundRect(Cx + (s * 40) - 32, 292, 64, 32, 15);
            Ink.Blob(c, boot, _trim);
        }
        using var armDown = Smooth(Pt(Cx - 62, 178), Pt(Cx - 90, 200), Pt(Cx - 102, 250), Pt(Cx - 76, 258), Pt(Cx - 60, 220));
        Ink.Blob(c, armDown, _suit);
        using var gloveL = Circle(Cx - 90, 258, 17);
        Ink.Blob(c, gloveL, _trim);
        using var armUp = Smooth(Pt(Cx + 56, 192), Pt(Cx + 82, 160), Pt(Cx + 108, 112), Pt(Cx + 132, 124), Pt(Cx + 104, 190), Pt(Cx + 70, 220));
        Ink.Blob(c, armUp, _suit);
        using var gloveR = Circle(Cx + 122, 108, 19);
        Ink.Blob(c, gloveR, _trim);
        using var body = Mirrored(Cx, Pt(Cx, 160), Pt(Cx + 52, 166), Pt(Cx + 68, 210), Pt(Cx + 58, 258), Pt(Cx, 266));
        Ink.Blob(c, body, _suit, () =>
        {
            using var belt = Ink.FillPaint(Ink.Darken(_suit, 0.08f));
            // The belt is 160 wide while the body's points reach only 68 either side of Cx, so it
            // meets both flanks.
            c.DrawRect(Cx - 80, 236, 160, 14, belt);
        });
        using var panel = RoundRect(Cx - 30, 190, 60, 36, 10);
        Ink.Blob(c, panel, new SKColor(0xC9, 0xCF, 0xE6), Ink.Line * 0.7f);
        SKColor[] knobs = [Palette.Red, Palette.Yellow, new(0x5C, 0xC8, 0x6A)];
        // Knobs land at Cx - 16, Cx and Cx + 16. The bound 3 must match the length of knobs.
        for (int i = 0; i < 3; i++)
        {
            using var knob = Ink.FillPaint(knobs[i]);
            c.DrawCircle(Cx - 16 + (i * 16), 208, 6, knob);
        }
        using var helmet = Circle(Cx, 104, 80);
        Ink.Blob(c, helmet, _suit);
        using var visor = Oval(Cx, 108, 60, 52);
        Ink.Flat(c, visor, Ink.Lighten(SpaceInk.Glass, 0.2f));
        using var face = Oval(Cx, 114, 48, 42);
        Ink.Shaded(c, face, _skin, 0.2f);
        // The hair oval is wider than the face, so it is confined to the face shape. The visor's
        // outline follows, keeping its edge on top of glass, skin and hair.
        Ink.Within(c, face, () =>
        {
            using var hair = Ink.FillPaint(new SKColor(0x9A, 0x5C, 0x34));
            c.DrawOval(Cx - 8, 70, 56, 26, hair);
        });
        Ink.Outline(c, visor, Ink.Line * 0.8f);
        SpaceInk.Smiley(c, Cx, 112, 0.78f);
        Ink.Gloss(c, Cx + 30, 82, 14, 7, 35, 200);
        // Spans Cx - 90 to Cx - 70, straddling the helmet's edge at Cx - 80; the other ear mirrors
        // it.
        using var ear = RoundRect(Cx - 90, 92, 20, 34, 8);
        Ink.Blob(c, ear, _trim, Ink.Line * 0.7f);
        using var ear2 = RoundRect(Cx + 70, 92, 20, 34, 8);
        Ink.Blob(c, ear2, _trim, Ink.Line * 0.7f);
    }
}
