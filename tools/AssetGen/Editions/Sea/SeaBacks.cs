/*
 * Defines four card-back styles, each joining two colours with a pattern method and an emblem
 * method passed as delegates. A pattern covers the back with staggered rows in the light colour it
 * is handed. An emblem is drawn in cream around a centre (x, y), with its measurements as
 * fractions of r, so it scales with the radius. The methods keep no state between calls; only
 * WheelEmblem looks back at a style, reading the base colour of Sand.
 */
using Peekaboo.AssetGen.Backs;
using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Sound;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Sea;

/// <summary>
/// The sea's four card backs, in the colour families of the card-back setting (green, blue,
/// orange, purple; the sparkle rows follow them): fish scales, bubbles, sand ripples and waves,
/// with emblems that show no face of the set.
/// </summary>
internal static class SeaBacks
{
    public static readonly BackStyle Scales = new(new SKColor(0x47, 0xA8, 0x4E), new SKColor(0x6E, 0xC4, 0x68), ScalePattern, SeaGrassEmblem);
    public static readonly BackStyle Bubbles = new(new SKColor(0x3A, 0x7B, 0xDB), new SKColor(0x9C, 0xC8, 0xFF), BubblePattern, BubbleEmblem);
    public static readonly BackStyle Sand = new(new SKColor(0xF5, 0x8A, 0x24), new SKColor(0xFF, 0xC2, 0x74), RipplePattern, WheelEmblem);
    public static readonly BackStyle Waves = new(new SKColor(0x8A, 0x56, 0xD2), new SKColor(0xB4, 0x8C, 0xEE), CrestPattern, WaveEmblem);

    /// <summary>
    /// Static fields are set in the order they are written, so All has to stay below the four
    /// styles; above them it would gather unset values.
    /// </summary>
    public static readonly BackStyle[] All = [Scales, Bubbles, Sand, Waves];

    /// <summary>Overlapping fish scales, row on row.</summary>
    private static void ScalePattern(SKCanvas c, SKColor light)
    {
        using var paint = Ink.StrokePaint(light, 6);
        for (int row = 0; row < 13; row++)
        {
            for (int col = 0; col < 11; col++)
            {
                float x = (col * 44) + (row % 2 * 22), y = row * 30;
                // Sweeping 180 degrees from 0 gives the lower half of the circle, as y grows
                // downwards. The diameter of 44 equals the column step, so arcs touch end to end,
                // and odd rows shift by half a step.
                c.DrawArc(new SKRect(x - 22, y - 22, x + 22, y + 22), 0, 180, false, paint);
            }
        }
    }

    /// <summary>Bubbles of three sizes scattered at fixed places, each with a glint.</summary>
    private static void BubblePattern(SKCanvas c, SKColor light)
    {
        // Made afresh from a fixed seed, the generator repeats the same scatter on each call.
        var rng = new Prng(21);
        using var ring = Ink.StrokePaint(light, 5.5f);
        using var glint = Ink.FillPaint(light);
        for (int row = 0; row < 8; row++)
        {
            for (int col = 0; col < 9; col++)
            {
                // Each centre strays up to 8 units sideways and 6 up or down from a staggered
                // grid. The x value is taken before y, and swapping them would change the pattern.
                float x = 14 + (col * 50) + (row % 2 * 25) + rng.NextSingle(-8, 8), y = 16 + (row * 46) + rng.NextSingle(-6, 6);
                float r = (row + (2 * col)) % 3 switch { 0 => 20, 1 => 13, _ => 7 };
                c.DrawCircle(x, y, r, ring);
                if (r > 7) c.DrawCircle(x - (r * 0.38f), y - (r * 0.38f), r * 0.24f, glint);
            }
        }
    }

    /// <summary>The gentle ripples wind leaves on sand, in staggered short arcs.</summary>
    private static void RipplePattern(SKCanvas c, SKColor light)
    {
        using var paint = Ink.StrokePaint(light, 8);
        for (int row = 0; row < 11; row++)
        {
            for (int col = 0; col < 6; col++)
            {
                // Ripples are 56 wide on an 84 step, leaving gaps of 28; the shift of 42 centres
                // the next row's ripples on those gaps.
                float x = -30 + (col * 84) + (row % 2 * 42), y = 12 + (row * 36);
                using var ripple = Curve(Pt(x, y + 6), Pt(x + 28, y - 6), Pt(x + 56, y + 6));
                c.DrawPath(ripple, paint);
            }
        }
    }

    /// <summary>Rows of rounded wave crests, each with an inner line.</summary>
    private static void CrestPattern(SKCanvas c, SKColor light)
    {
        using var outer = Ink.StrokePaint(light, 6);
        using var inner = Ink.StrokePaint(light.WithAlpha(170), 4);
        for (int row = 0; row < 12; row++)
        {
            for (int col = 0; col < 11; col++)
            {
                float x = (col * 44) + (row % 2 * 22), y = 20 + (row * 32);
                // Starting at 180 gives the upper half of the circle, the reverse of the fish
                // scales.
                c.DrawArc(new SKRect(x - 22, y - 22, x + 22, y + 22), 180, 180, false, outer);
                c.DrawArc(new SKRect(x - 11, y - 11, x + 11, y + 11), 180, 180, false, inner);
            }
        }
    }

    /// <summary>Three blades of sea grass swaying from one root.</summary>
    private static void SeaGrassEmblem(SKCanvas c, float x, float y, float r)
    {
        using var paint = Ink.StrokePaint(Palette.Cream, r * 0.2f);
        // The roots are 0.1 r apart, less than the 0.2 r stroke, so the three blades merge at the
        // foot.
        using var left = Curve(Pt(x - (r * 0.1f), y + (r * 0.8f)), Pt(x - (r * 0.45f), y + (r * 0.2f)), Pt(x - (r * 0.3f), y - (r * 0.3f)), Pt(x - (r * 0.62f), y - (r * 0.66f)));
        using var mid = Curve(Pt(x, y + (r * 0.8f)), Pt(x + (r * 0.12f), y + (r * 0.1f)), Pt(x - (r * 0.08f), y - (r * 0.45f)), Pt(x + (r * 0.1f), y - (r * 0.9f)));
        using var right = Curve(Pt(x + (r * 0.1f), y + (r * 0.8f)), Pt(x + (r * 0.42f), y + (r * 0.3f)), Pt(x + (r * 0.36f), y - (r * 0.15f)), Pt(x + (r * 0.66f), y - (r * 0.5f)));
        c.DrawPath(left, paint);
        c.DrawPath(mid, paint);
        c.DrawPath(right, paint);
    }

    private static void BubbleEmblem(SKCanvas c, float x, float y, float r)
    {
        // Each entry gives a centre offset and a radius as fractions of r: with r = 100 the first
        // bubble has radius 46 and sits 24 left of and 24 below the centre.
        foreach (var (dx, dy, s) in new[] { (-0.24f, 0.24f, 0.46f), (0.44f, -0.06f, 0.3f), (0.02f, -0.6f, 0.22f) })
        {
            float bx = x + (dx * r), by = y + (dy * r), br = s * r;
            using var ring = Ink.StrokePaint(Palette.Cream, r * 0.11f);
            c.DrawCircle(bx, by, br, ring);
            using var glint = Ink.FillPaint(Palette.Cream);
            c.DrawCircle(bx - (br * 0.36f), by - (br * 0.36f), br * 0.22f, glint);
        }
    }

    /// <summary>A ship's wheel: rim, hub and eight spokes ending in knobs.</summary>
    private static void WheelEmblem(SKCanvas c, float x, float y, float r)
    {
        using var spoke = Ink.StrokePaint(Palette.Cream, r * 0.12f);
        using var knob = Ink.FillPaint(Palette.Cream);
        for (int i = 0; i < 8; i++)
        {
            var end = OnCircle(x, y, r * 0.8f, i * 45);
            c.DrawLine(x, y, end.X, end.Y, spoke);
            // Knobs span 0.75 r to 0.97 r, so they cover the spoke ends at 0.8 r.
            var tip = OnCircle(x, y, r * 0.86f, i * 45);
            c.DrawCircle(tip.X, tip.Y, r * 0.11f, knob);
        }
        using var rim = Ink.StrokePaint(Palette.Cream, r * 0.13f);
        c.DrawCircle(x, y, r * 0.56f, rim);
        c.DrawCircle(x, y, r * 0.17f, knob);
        // The hole takes a slightly darkened base colour from Sand, so it follows a change there
        // but ties this emblem to that style. It has to come after the hub, which would otherwise
        // cover it.
        using var hole = Ink.FillPaint(Ink.Darken(Sand.Base, 0.12f));
        c.DrawCircle(x, y, r * 0.07f, hole);
    }

    /// <summary>A wave rolling over into a curl, over two lines of sea.</summary>
    private static void WaveEmblem(SKCanvas c, float x, float y, float r)
    {
        using var crest = Ink.StrokePaint(Palette.Cream, r * 0.2f);
        // The last two points turn back to the left beneath the crest, which forms the curl.
        using var curl = Curve(Pt(x - (r * 0.8f), y + (r * 0.02f)), Pt(x - (r * 0.38f), y - (r * 0.52f)), Pt(x + (r * 0.18f), y - (r * 0.66f)), Pt(x + (r * 0.6f), y - (r * 0.36f)), Pt(x + (r * 0.48f), y - (r * 0.04f)), Pt(x + (r * 0.18f), y - (r * 0.14f)));
        c.DrawPath(curl, crest);
        using var sea = Ink.StrokePaint(Palette.Cream, r * 0.15f);
        foreach (float dy in (float[])[0.32f, 0.66f])
        {
            float ly = y + (dy * r);
            // Points alternate between ly and 0.12 r above it, giving two humps per line.
            using var line = Curve(Pt(x - (r * 0.78f), ly), Pt(x - (r * 0.39f), ly - (r * 0.12f)), Pt(x, ly), Pt(x + (r * 0.39f), ly - (r * 0.12f)), Pt(x + (r * 0.78f), ly));
            c.DrawPath(line, sea);
        }
    }
}
