/*
 * Paints a ladybird from above, starting with legs and feelers so that shell and head cover their
 * inner ends. The shell is built in steps, fill, markings, outline, rather than with one Ink.Blob
 * call. The eyes come last because they reach over the shell's top edge.
 */
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;
using static Peekaboo.AssetGen.Faces.CardFace;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>A ladybird seen from above: a round red shell with black spots and a smiling head.</summary>
internal static class Ladybird
{
    public static void Draw(SKCanvas c)
    {
        using var legs = Ink.StrokePaint(Palette.Outline, 9);
        foreach (float s in (float[])[-1f, 1f])
        {
            // The legs start just inside the shell's radius of 110; this one begins about 108 from
            // its centre.
            c.DrawLine(Cx + (s * 90), 150, Cx + (s * 132), 132, legs);
            c.DrawLine(Cx + (s * 100), 210, Cx + (s * 146), 212, legs);
            c.DrawLine(Cx + (s * 86), 270, Cx + (s * 124), 296, legs);
            using var feeler = Curve(Pt(Cx + (s * 18), 84), Pt(Cx + (s * 34), 52), Pt(Cx + (s * 58), 40));
            Ink.Stroke(c, feeler, Palette.Outline, 7);
            using var tip = Circle(Cx + (s * 60), 40, 9);
            Ink.Flat(c, tip, Palette.Outline);
        }
        using var head = Oval(Cx, 108, 54, 44);
        Ink.Blob(c, head, new SKColor(0x3A, 0x2C, 0x2C));
        using var shell = Circle(Cx, 210, 110);
        Ink.Radial(c, shell, Palette.Red, Pt(Cx - 40, 160), 160);
        Ink.Within(c, shell, () =>
        {
            using var spot = Ink.FillPaint(new SKColor(0x3A, 0x2C, 0x2C));
            foreach (float s in (float[])[-1f, 1f])
            {
                c.DrawCircle(Cx + (s * 52), 158, 21, spot);
                c.DrawCircle(Cx + (s * 78), 222, 19, spot);
                c.DrawCircle(Cx + (s * 42), 272, 17, spot);
            }
            using var line = Ink.StrokePaint(Palette.Outline, 6);
            // The line runs to y 330 while the shell ends at 320, so it depends on Ink.Within to
            // stay inside.
            c.DrawLine(Cx, 100, Cx, 330, line);
        });
        // Drawn after the markings so that the dividing line can't cover the rim.
        Ink.Outline(c, shell);
        Ink.Gloss(c, Cx - 50, 140, 20, 11);
        using var white = Ink.FillPaint(SKColors.White);
        foreach (float s in (float[])[-1f, 1f])
        {
            // The eye reaches down to y 108, but the shell's edge here is near 102, so drawing it
            // earlier would cut it off.
            c.DrawCircle(Cx + (s * 20), 98, 10, white);
            using var pupil = Ink.FillPaint(Palette.EyeDark);
            c.DrawCircle(Cx + (s * 20), 99, 5, pupil);
        }
    }
}
