/*
 * Defines four card-back styles, each joining two colours to a method that paints a repeating
 * pattern and one that paints an emblem. The methods are handed over as delegates and run when the
 * holder of the BackStyle calls them. Patterns take the canvas and a colour and work on a fixed
 * grid, while emblems take a centre and a size r and scale their parts by it.
 */
using Peekaboo.AssetGen.Backs;
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>The forest's four card-back styles, in the order of the card-back setting (style 1 first).</summary>
internal static class ForestBacks
{
    public static readonly BackStyle Leaves = new(new SKColor(0x47, 0xA8, 0x4E), new SKColor(0x6E, 0xC4, 0x68), LeafPattern, PawEmblem);
    public static readonly BackStyle Stars = new(new SKColor(0x3A, 0x7B, 0xDB), new SKColor(0x9C, 0xC8, 0xFF), StarPattern, StarEmblem);
    public static readonly BackStyle Dots = new(new SKColor(0xF5, 0x8A, 0x24), new SKColor(0xFF, 0xC2, 0x74), DotPattern, SunEmblem);
    public static readonly BackStyle Waves = new(new SKColor(0x8A, 0x56, 0xD2), new SKColor(0xB4, 0x8C, 0xEE), WavePattern, HeartEmblem);

    /// <summary>
    /// Static fields are initialised from top to bottom, so this array must stay below the four
    /// styles; above them it would pick up unset values. The position in the array is also what
    /// orders the styles.
    /// </summary>
    public static readonly BackStyle[] All = [Leaves, Stars, Dots, Waves];

    private static void LeafPattern(SKCanvas c, SKColor light)
    {
        for (int row = 0; row < 8; row++)
        {
            for (int col = 0; col < 9; col++)
            {
                // Odd rows move by 26, half the column step of 52, so the leaves sit like bricks.
                float x = 10 + (col * 52) + (row % 2 * 26), y = 14 + (row * 48);
                float a = (row + col) % 2 == 0 ? -40 : 40;
                // The angles a - 90 and a + 90 are half a turn apart, so root and tip lie on
                // opposite sides of (x, y) and the leaf is 40 long. In the first cell a is -40,
                // which gives -130 for the tip and 50 for the root.
                var tip = OnCircle(x, y, 20, a - 90);
                var root = OnCircle(x, y, 20, a + 90);
                using var leaf = Leaf(root, tip, 16);
                Ink.Flat(c, leaf, light);
            }
        }
    }

    private static void StarPattern(SKCanvas c, SKColor light)
    {
        for (int row = 0; row < 8; row++)
        {
            for (int col = 0; col < 9; col++)
            {
                float x = 12 + (col * 50) + (row % 2 * 25), y = 14 + (row * 46);
                // Every third cell along a row holds a small dot instead of a star, and the dots
                // shift by one column per row, making diagonals.
                using var shape = (row + col) % 3 == 0 ? Circle(x, y, 5) : Star(x, y, 14, 6.5f);
                Ink.Flat(c, shape, light);
            }
        }
    }

    private static void DotPattern(SKCanvas c, SKColor light)
    {
        using var paint = Ink.FillPaint(light);
        for (int row = 0; row < 9; row++)
        {
            for (int col = 0; col < 10; col++)
            {
                float x = 8 + (col * 46) + (row % 2 * 23), y = 10 + (row * 42);
                // Shifted rows also get the smaller dots, so sizes 13 and 9 alternate down the
                // card.
                c.DrawCircle(x, y, row % 2 == 0 ? 13 : 9, paint);
            }
        }
    }

    private static void WavePattern(SKCanvas c, SKColor light)
    {
        using var paint = Ink.StrokePaint(light, 11);
        for (int row = 0; row < 10; row++)
        {
            using var b = new SKPathBuilder();
            float y = 10 + (row * 40);
            b.MoveTo(-20, y);
            for (int k = 0; k < 12; k++)
                b.QuadTo(-20 + (k * 40) + 20, y + (k % 2 == 0 ? -16 : 16), -20 + ((k + 1) * 40), y);
            using var p = b.Detach();
            c.DrawPath(p, paint);
        }
    }

    /// <summary>A paw print: a round pad and four toes, as a little forest animal leaves it.</summary>
    private static void PawEmblem(SKCanvas c, float x, float y, float r)
    {
        using var pad = Oval(x, y + (r * 0.3f), r * 0.5f, r * 0.42f);
        Ink.Flat(c, pad, Palette.Cream);
        // Toe offsets are fractions of r, with negative y upwards: the inner pair sits higher than
        // the outer pair, forming an arc over the pad.
        foreach (var (dx, dy) in new[] { (-0.62f, -0.22f), (-0.24f, -0.62f), (0.24f, -0.62f), (0.62f, -0.22f) })
        {
            using var toe = Oval(x + (dx * r), y + (dy * r), r * 0.2f, r * 0.25f);
            Ink.Flat(c, toe, Palette.Cream);
        }
    }

    private static void StarEmblem(SKCanvas c, float x, float y, float r)
    {
        using var star = Star(x, y + (r * 0.06f), r * 1.02f, r * 0.48f, 5, -90, 0.16f);
        Ink.Flat(c, star, Palette.Cream);
    }

    /// <summary>A round sun with eight short rays.</summary>
    private static void SunEmblem(SKCanvas c, float x, float y, float r)
    {
        using var ray = Ink.StrokePaint(Palette.Cream, r * 0.16f);
        // Rays run from 0.66 to 0.95 of r at steps of 45 degrees. The disc ends at 0.48 of r,
        // which leaves a gap of 0.18 of r between the disc and the rays.
        for (int i = 0; i < 8; i++) c.DrawLine(OnCircle(x, y, r * 0.66f, i * 45), OnCircle(x, y, r * 0.95f, i * 45), ray);
        using var disc = Circle(x, y, r * 0.48f);
        Ink.Flat(c, disc, Palette.Cream);
    }

    /// <summary>A plump heart.</summary>
    private static void HeartEmblem(SKCanvas c, float x, float y, float r)
    {
        using var heart = Heart(x, y - (r * 0.06f), r * 1.7f);
        Ink.Flat(c, heart, Palette.Cream);
    }
}
