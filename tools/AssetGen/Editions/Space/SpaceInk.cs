using Peekaboo.AssetGen.Draw;
using SkiaSharp;

namespace Peekaboo.AssetGen.Editions.Space;

/// <summary>Small drawing pieces the space pictures share: a friendly face, twinkles, craters and glass.</summary>
internal static class SpaceInk
{
    /// <summary>Two shiny eyes, rosy cheeks and a smile around (x, y), the eyes' middle, at size <paramref name="s"/> (1 = a 407-wide card's usual face).</summary>
    public static void Smiley(SKCanvas c, float x, float y, float s, bool sleepy = false)
    {
        float gap = 30 * s;
        if (sleepy)
        {
            Features.HappyEye(c, x - gap, y, 24 * s);
            Features.HappyEye(c, x + gap, y, 24 * s);
        }
        else
        {
            Features.Eye(c, x - gap, y, 13 * s);
            Features.Eye(c, x + gap, y, 13 * s);
        }
        Features.Cheek(c, x - (gap * 1.62f), y + (26 * s), 14 * s);
        Features.Cheek(c, x + (gap * 1.62f), y + (26 * s), 14 * s);
        Features.Smile(c, x, y + (24 * s), 30 * s, 7 * s, Ink.Line * 0.8f * MathF.Sqrt(s));
    }

    /// <summary>A four-pointed twinkle with a thin outline.</summary>
    public static void Twinkle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var star = Shapes.Star(x, y, r, r * 0.32f, 4, -90, 0.12f);
        Ink.Flat(c, star, color);
        Ink.Outline(c, star, Ink.Line * 0.55f);
    }

    /// <summary>A crater: a soft darker dish with a lit lower rim.</summary>
    public static void Crater(SKCanvas c, float x, float y, float r, SKColor surface)
    {
        using var rim = Ink.FillPaint(Ink.Lighten(surface, 0.3f));
        c.DrawOval(x + (r * 0.08f), y + (r * 0.12f), r, r * 0.8f, rim);
        using var dish = Ink.FillPaint(Ink.Darken(surface, 0.16f));
        c.DrawOval(x, y, r, r * 0.78f, dish);
    }

    /// <summary>A round glass window: a pale blue pane with a gloss, and a thick outline.</summary>
    public static void Porthole(SKCanvas c, float x, float y, float r, SKColor frame)
    {
        using var ring = Shapes.Circle(x, y, r + (r * 0.22f));
        Ink.Blob(c, ring, frame, Ink.Line * 0.8f);
        using var glass = Shapes.Circle(x, y, r);
        Ink.Radial(c, glass, Glass, new SKPoint(x - (r * 0.3f), y - (r * 0.35f)), r * 1.3f, 0.5f);
        Ink.Outline(c, glass, Ink.Line * 0.7f);
        Ink.Gloss(c, x - (r * 0.32f), y - (r * 0.32f), r * 0.34f, r * 0.2f, -35, 190);
    }

    /// <summary>A pane of glass, as in windows, domes and visors.</summary>
    public static readonly SKColor Glass = new(0x7F, 0xCF, 0xF5);

    /// <summary>The bright white-grey of metal and space suits.</summary>
    public static readonly SKColor Silver = new(0xE6, 0xE8, 0xF0);

    /// <summary>A ring: the band between two ovals about (cx, cy), tilted by <paramref name="deg"/>.</summary>
    public static SKPath Ring(float cx, float cy, float rx, float ry, float width, float deg)
    {
        using var outer = Shapes.Oval(cx, cy, rx, ry);
        using var inner = Shapes.Oval(cx, cy, rx - width, ry - (width * ry / rx));
        var band = outer.Op(inner, SKPathOp.Difference);
        band.Transform(SKMatrix.CreateRotationDegrees(deg, cx, cy));
        return band;
    }
}
