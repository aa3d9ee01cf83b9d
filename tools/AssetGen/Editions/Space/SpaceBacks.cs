/*
 * Defines four card backs, each a pair of colours with one method for the pattern and one for the
 * emblem, handed to BackStyle as delegates. Pattern methods fill the field in the light colour
 * they receive. Emblem methods draw in cream round a given centre and take their sizes from r, so
 * they scale as a whole. Positions are computed from loop indices and constants, with no
 * randomness or stored state, so the same arguments give the same picture.
 */
using Peekaboo.AssetGen.Backs;
using Peekaboo.AssetGen.Draw;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space;

/// <summary>
/// The four space card backs, in the green, blue, orange and purple families of the card-back
/// setting (the sparkle rows follow these colours): a twinkling star field with an orbit, a sky of
/// constellations, rings of orbits round a sparkle, and star dust round a swirling galaxy.
/// </summary>
internal static class SpaceBacks
{
    public static readonly BackStyle Starfield = new(new SKColor(0x47, 0xA8, 0x4E), new SKColor(0x6E, 0xC4, 0x68), StarfieldPattern, OrbitEmblem);
    public static readonly BackStyle Constellations = new(new SKColor(0x3A, 0x7B, 0xDB), new SKColor(0x9C, 0xC8, 0xFF), ConstellationPattern, ConstellationEmblem);
    public static readonly BackStyle Orbits = new(new SKColor(0xF5, 0x8A, 0x24), new SKColor(0xFF, 0xC2, 0x74), OrbitPattern, SparkleEmblem);
    public static readonly BackStyle Stardust = new(new SKColor(0x8A, 0x56, 0xD2), new SKColor(0xB4, 0x8C, 0xEE), StardustPattern, GalaxyEmblem);

    /// <summary>
    /// This has to stay below the four styles: static fields are initialised in textual order, and
    /// an earlier array would copy them before they are set.
    /// </summary>
    public static readonly BackStyle[] All = [Starfield, Constellations, Orbits, Stardust];

    private static void StarfieldPattern(SKCanvas c, SKColor light)
    {
        using var dot = Ink.FillPaint(light);
        for (int row = 0; row < 8; row++)
        {
            for (int col = 0; col < 9; col++)
            {
                // Odd rows move right by 25, half the column step, so the marks are staggered.
                float x = 12 + (col * 50) + (row % 2 * 25), y = 16 + (row * 46);
                // One place in three is a plain dot, moving one column per row: columns 0, 3, 6 in
                // row 0, then 1, 4, 7, then 2, 5, 8.
                if ((row + (col * 2)) % 3 == 0)
                {
                    c.DrawCircle(x, y, 4.5f, dot);
                    continue;
                }
                using var twinkle = Star(x, y, (row + col) % 2 == 0 ? 14 : 10, 4, 4, -90, 0.1f);
                Ink.Flat(c, twinkle, light);
            }
        }
    }

    private static void ConstellationPattern(SKCanvas c, SKColor light)
    {
        using var line = Ink.StrokePaint(light.WithAlpha(170), 2.5f);
        using var dot = Ink.FillPaint(light);
        // One figure in local coordinates, 74 wide and 44 high, which leaves room between
        // neighbours in cells of 96 by 76.
        SKPoint[] shape = [Pt(0, 30), Pt(26, 8), Pt(54, 22), Pt(74, 0), Pt(62, 44)];
        for (int row = 0; row < 5; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                float ox = -10 + (col * 96) + (row % 2 * 48), oy = 4 + (row * 76);
                var pts = shape.Select(p => Pt(ox + p.X, oy + p.Y)).ToArray();
                // The path joins points 0 to 3 in order. Point 4 is a branch from point 2, so it
                // gets a line of its own.
                for (int i = 0; i < 3; i++) c.DrawLine(pts[i], pts[i + 1], line);
                c.DrawLine(pts[2], pts[4], line);
                for (int i = 0; i < pts.Length; i++) c.DrawCircle(pts[i], i == 1 ? 6 : 4, dot);
            }
        }
    }

    private static void OrbitPattern(SKCanvas c, SKColor light)
    {
        const float CentreX = 407 / 2f, CentreY = 363 / 2f;
        using var dash = SKPathEffect.CreateDash([3, 16], 0);
        using var ring = Ink.StrokePaint(light, 7);
        ring.PathEffect = dash;
        using var planet = Ink.FillPaint(light);
        for (int k = 0; k < 6; k++)
        {
            // Radii grow from 96 to 266. The inner 96 stays free of rings, and the largest falls
            // just short of the corners, about 273 from the centre of a 407 by 363 field.
            float r = 96 + (k * 34);
            c.DrawCircle(CentreX, CentreY, r, ring);
            // Each planet is 67 degrees further round than the last, from -30 to 305, so they do
            // not line up. Their radii shrink from 9 to 6.
            var p = OnCircle(CentreX, CentreY, r, (k * 67) - 30);
            c.DrawCircle(p.X, p.Y, 9 - (k * 0.6f), planet);
        }
    }

    private static void StardustPattern(SKCanvas c, SKColor light)
    {
        using var dot = Ink.FillPaint(light);
        for (int row = 0; row < 12; row++)
        {
            for (int col = 0; col < 14; col++)
            {
                // The row shift wraps at the column step of 32, giving 0, 12, 24, 4, 16, 28, 8, 20
                // before it repeats. The sine moves columns up or down by at most 6, so the rows
                // ripple.
                float x = (col * 32) + (row * 12 % 32), y = 6 + (row * 32) + (MathF.Sin(col * 0.9f) * 6);
                c.DrawCircle(x, y, (row + col) % 4 == 0 ? 6.5f : 3.2f, dot);
            }
        }
    }

    private static void OrbitEmblem(SKCanvas c, float x, float y, float r)
    {
        using var orbit = Ink.StrokePaint(Palette.Cream, r * 0.13f);
        c.Save();
        c.RotateDegrees(-28, x, y);
        c.DrawOval(x, y, r * 0.92f, r * 0.5f, orbit);
        c.Restore();
        using var cream = Ink.FillPaint(Palette.Cream);
        c.DrawCircle(x, y, r * 0.36f, cream);
        // The moon is placed by hand because the canvas rotation is already undone. A point on the
        // unit circle is stretched by the orbit's half-axes, 0.92r and 0.5r, then turned by the
        // same -28 degrees. Both must match the orbit above, or the moon leaves its line.
        var moon = OnCircle(0, 0, 1, -50);
        float a = -28 * MathF.PI / 180;
        float mx = (moon.X * r * 0.92f * MathF.Cos(a)) - (moon.Y * r * 0.5f * MathF.Sin(a));
        float my = (moon.X * r * 0.92f * MathF.Sin(a)) + (moon.Y * r * 0.5f * MathF.Cos(a));
        c.DrawCircle(x + mx, y + my, r * 0.2f, cream);
    }

    private static void ConstellationEmblem(SKCanvas c, float x, float y, float r)
    {
        SKPoint[] pts = [Pt(x - (r * 0.78f), y - (r * 0.18f)), Pt(x - (r * 0.36f), y + (r * 0.36f)), Pt(x + (r * 0.06f), y - (r * 0.1f)), Pt(x + (r * 0.44f), y + (r * 0.4f)), Pt(x + (r * 0.74f), y - (r * 0.46f))];
        using var line = Ink.StrokePaint(Palette.Cream.WithAlpha(220), r * 0.07f);
        for (int i = 0; i < pts.Length - 1; i++) c.DrawLine(pts[i], pts[i + 1], line);
        for (int i = 0; i < pts.Length; i++)
        {
            // Points 0, 2 and 4 get the larger stars. They are painted after the lines and cover
            // the joints.
            float s = i % 2 == 0 ? r * 0.3f : r * 0.2f;
            using var twinkle = Star(pts[i].X, pts[i].Y, s, s * 0.34f, 4, -90, 0.1f);
            Ink.Flat(c, twinkle, Palette.Cream);
        }
    }

    private static void SparkleEmblem(SKCanvas c, float x, float y, float r)
    {
        // Offsets and size are fractions of r: at r = 100 the large sparkle is centred 12 left and
        // 8 down, with points reaching 78.
        foreach (var (dx, dy, s) in new[] { (-0.12f, 0.08f, 0.78f), (0.5f, -0.48f, 0.3f), (0.5f, 0.52f, 0.22f) })
        {
            using var sparkle = Star(x + (dx * r), y + (dy * r), s * r, s * r * 0.3f, 4, -90, 0.1f);
            Ink.Flat(c, sparkle, Palette.Cream);
        }
    }

    private static void GalaxyEmblem(SKCanvas c, float x, float y, float r)
    {
        using var arm = Ink.StrokePaint(Palette.Cream, r * 0.17f);
        for (int k = 0; k < 2; k++)
        {
            var pts = new List<SKPoint>();
            for (int i = 0; i <= 10; i++)
            {
                float t = i / 10f;
                // As t goes from 0 to 1 the radius grows from 0.2r to 0.92r while the angle turns
                // 230 degrees: -40 to 190 for the first arm, 140 to 370 for the second. Both start
                // inside the core of 0.24r, which is painted last and hides their ends.
                pts.Add(OnCircle(x, y, r * (0.2f + (0.72f * t)), (k * 180) + (t * 230) - 40));
            }
            using var spiral = Curve([.. pts]);
            c.DrawPath(spiral, arm);
        }
        using var core = Ink.FillPaint(Palette.Cream);
        c.DrawCircle(x, y, r * 0.24f, core);
    }
}
