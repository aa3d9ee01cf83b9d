using Peekaboo.AssetGen.Draw;
using SkiaSharp;

namespace Peekaboo.AssetGen.Editions.Farm;

/// <summary>Small drawing steps the farm pictures share: outlined strokes, pairs of eyes, legs.</summary>
internal static class Parts
{
    /// <summary>Left then right, for drawing the two halves of a symmetric subject.</summary>
    public static readonly float[] Sides = [-1f, 1f];

    /// <summary>A thick outlined stroke, for stalks, tails, legs and handles.</summary>
    public static void Tube(SKCanvas c, SKPath p, SKColor color, float width)
    {
        Ink.Stroke(c, p, Palette.Outline, width + (Ink.Line * 1.6f));
        Ink.Stroke(c, p, color, width);
    }

    /// <summary>Two shiny eyes <paramref name="gap"/> apart around (x, y), with rosy cheeks below and outside them.</summary>
    public static void Eyes(SKCanvas c, float x, float y, float gap, float r, float cheekGap, float cheekDrop, float cheekR)
    {
        foreach (float s in Sides)
        {
            Features.Eye(c, x + (s * gap / 2), y, r);
            Features.Cheek(c, x + (s * cheekGap / 2), y + cheekDrop, cheekR);
        }
    }

    /// <summary>A straight leg from <paramref name="top"/> to <paramref name="bottom"/> with a darker hoof or foot at its end.</summary>
    public static void Leg(SKCanvas c, float x, float top, float bottom, float w, SKColor color, SKColor hoof)
    {
        using var leg = Shapes.RoundRect(x - (w / 2), top, w, bottom - top, w * 0.45f);
        Ink.Shaded(c, leg, color);
        Ink.Within(c, leg, () =>
        {
            using var paint = Ink.FillPaint(hoof);
            c.DrawRect(x - w, bottom - (w * 0.7f), w * 2, w, paint);
        });
        Ink.Outline(c, leg, Ink.Line * 0.85f);
    }

    /// <summary>A bird's foot: three short outlined toes fanning down from (x, y).</summary>
    public static void Foot(SKCanvas c, float x, float y, float size, SKColor color)
    {
        for (int t = -1; t <= 1; t++)
        {
            using var toe = Shapes.Curve(Shapes.Pt(x, y - (size * 0.5f)), Shapes.Pt(x + (t * size * 0.55f), y + (size * 0.15f)));
            Tube(c, toe, color, size * 0.28f);
        }
    }
}
