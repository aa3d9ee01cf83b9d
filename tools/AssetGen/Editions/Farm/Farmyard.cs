using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Sound;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Farm;

/// <summary>
/// The farm's page background in a 2048 × 1152 (16:9) design space: a pale sky, soft hills with a
/// red barn and a silo far back, a wooden fence across the meadow, round hay bales and grass. Its
/// colours are light and low in contrast so the cards stay the brightest thing on the page. The
/// barn, silo and bales stand in the middle 1536 columns, so a 4:3 screen loses only meadow at the
/// sides, and the top 128 rows are plain sky, so a 2:1 screen loses nothing but sky.
/// </summary>
internal static class Farmyard
{
    public const float W = 2048f;
    public const float H = 1152f;

    private static readonly SKColor _wood = new(0xE2, 0xC6, 0x9C);
    private static readonly SKColor _hay = new(0xF4, 0xDA, 0x94);

    public static void Draw(SKCanvas c, float w, float h)
    {
        c.Save();
        c.Scale(w / W, h / H);
        Sky(c);
        Sun(c, 1640, 250);
        foreach (var (x, y, s) in new[] { (560f, 250f, 1f), (1120f, 236f, 0.75f), (1960f, 380f, 0.8f), (140f, 330f, 0.7f) })
            Cloud(c, x, y, s);
        using var hills = Ground(570, [30, -20, 10, -40, 0, 30, -10, 20, -30], 3);
        Ink.Flat(c, hills, new SKColor(0xC8, 0xE6, 0xCC));
        Trees(c, new Prng(5));
        Fields(c);
        Silo(c, 536, 664);
        Barn(c, 396, 672);
        using var meadow = Ground(700, [14, -10, 6, -16, 10, -8, 12, -4, 8], 5);
        Ink.Vertical(c, meadow, 680, H, [new SKColor(0xD6, 0xEE, 0xAC), new SKColor(0xBE, 0xE2, 0x92)]);
        Bale(c, 1610, 742, 44);
        Bale(c, 1712, 760, 38);
        Fence(c, 820);
        using var near = Ground(960, [50, -10, 26, 64, 80, 50, 16, -16, 36], 7);
        Ink.Flat(c, near, new SKColor(0xB2, 0xDB, 0x88));
        Grass(c, new Prng(13));
        c.Restore();
    }

    private static void Sky(SKCanvas c)
    {
        using var sky = RoundRect(0, 0, W, H, 0);
        Ink.Vertical(c, sky, 0, 660, [new SKColor(0xB8, 0xE2, 0xF8), new SKColor(0xDA, 0xF1, 0xF7), new SKColor(0xF2, 0xF8, 0xE8)], [0, 0.6f, 1]);
    }

    private static void Sun(SKCanvas c, float x, float y)
    {
        using var glow = Circle(x, y, 280);
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 280,
            [new SKColor(0xFF, 0xF4, 0xC4, 190), new SKColor(0xFF, 0xF4, 0xC4, 0)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawPath(glow, paint);
        using var disc = Circle(x, y, 88);
        Ink.Flat(c, disc, new SKColor(0xFF, 0xEC, 0xA4));
    }

    /// <summary>A soft white cloud of four puffs, its flat base shaded a little blue.</summary>
    private static void Cloud(SKCanvas c, float x, float y, float s)
    {
        var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(x - (180 * s), y, x + (180 * s), y + (64 * s)), 32 * s, 32 * s, SKPathDirection.Clockwise);
        foreach (var (dx, dy, r) in new[] { (-104f, 10f, 56f), (-20f, -34f, 82f), (74f, -8f, 66f), (140f, 24f, 40f) })
            b.AddCircle(x + (dx * s), y + (dy * s), r * s, SKPathDirection.Clockwise);
        using var raw = b.Detach();
        using var cloud = raw.Simplify() ?? new SKPath(raw);
        Ink.Vertical(c, cloud, y - (110 * s), y + (64 * s), [new SKColor(0xFF, 0xFF, 0xFF, 225), new SKColor(0xFF, 0xFF, 0xFF, 215), new SKColor(0xD4, 0xE8, 0xF4, 200)], [0, 0.7f, 1]);
    }

    /// <summary>The land from a gently waving top edge near <paramref name="y"/> down past the bottom of the picture.</summary>
    private static SKPath Ground(float y, float[] waves, int seed)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i < waves.Length; i++) pts.Add(Pt(-120 + (i * (W + 240) / (waves.Length - 1)), y + waves[i] + (seed % 3)));
        using var edge = Curve([.. pts]);
        using var b = new SKPathBuilder();
        b.AddPath(edge, SKPathAddMode.Append);
        b.LineTo(W + 120, H + 120);
        b.LineTo(-120, H + 120);
        b.Close();
        return b.Detach();
    }

    /// <summary>Round pale trees dotted along the hills, some in little groups.</summary>
    private static void Trees(SKCanvas c, Prng rng)
    {
        SKColor[] greens = [new(0xA8, 0xD6, 0xA6), new(0x9E, 0xCE, 0x9E), new(0xB2, 0xDC, 0xAC)];
        using var trunk = Ink.FillPaint(new SKColor(0xC8, 0xB4, 0x9A));
        for (float x = -30; x < W + 40; x += rng.NextSingle(110, 210))
        {
            if (x is > 260 and < 600) continue;
            float r = rng.NextSingle(34, 58), y = 600 + rng.NextSingle(-14, 14);
            c.DrawRect(x - 6, y - 10, 12, 50, trunk);
            using var crown = Oval(x, y - r, r * 0.9f, r);
            Ink.Flat(c, crown, greens[rng.Below(greens.Length)]);
            using var light = Ink.FillPaint(new SKColor(0xFF, 0xFF, 0xFF, 40));
            c.DrawCircle(x - (r * 0.3f), y - (r * 1.3f), r * 0.4f, light);
        }
    }

    /// <summary>A paler band of pasture on the far slope, with a golden wheat field in rows on the right.</summary>
    private static void Fields(SKCanvas c)
    {
        using var band = Ground(628, [8, -6, 4, -10, 6, -4, 8, -2, 4], 1);
        Ink.Flat(c, band, new SKColor(0xD8, 0xEA, 0xB4));
        using var field = Smooth(Pt(1560, 640), Pt(1820, 618), Pt(2140, 620), Pt(2140, 712), Pt(1800, 716), Pt(1570, 700), Pt(1530, 670));
        Ink.Flat(c, field, new SKColor(0xF0, 0xE4, 0xA8));
        using var row = Ink.StrokePaint(new SKColor(0xE4, 0xD4, 0x92), 5);
        Ink.Within(c, field, () =>
        {
            for (int k = 0; k < 5; k++)
            {
                using var line = Curve(Pt(1460, 650 + (k * 12)), Pt(1800, 626 + (k * 16)), Pt(2140, 634 + (k * 15)));
                c.DrawPath(line, row);
            }
        });
    }

    /// <summary>A small, pale red barn far away, (x, y) the middle of its foot.</summary>
    private static void Barn(SKCanvas c, float x, float y)
    {
        using var roof = Poly(Pt(x, y - 170), Pt(x + 76, y - 134), Pt(x + 104, y - 76), Pt(x - 104, y - 76), Pt(x - 76, y - 134));
        Ink.Flat(c, roof, new SKColor(0xC4, 0x94, 0x8A));
        using var wall = Poly(Pt(x, y - 152), Pt(x + 64, y - 124), Pt(x + 88, y - 80), Pt(x + 88, y), Pt(x - 88, y), Pt(x - 88, y - 80), Pt(x - 64, y - 124));
        Ink.Flat(c, wall, new SKColor(0xE8, 0xA0, 0x94));
        using var trim = Ink.StrokePaint(new SKColor(0xFF, 0xF6, 0xEE), 6);
        c.DrawRect(x - 40, y - 70, 80, 70, trim);
        c.DrawLine(x - 40, y - 70, x + 40, y, trim);
        c.DrawLine(x + 40, y - 70, x - 40, y, trim);
        using var loft = Ink.FillPaint(new SKColor(0xF6, 0xE2, 0xB0));
        c.DrawRoundRect(x - 18, y - 124, 36, 30, 4, 4, loft);
    }

    /// <summary>A round grain silo with a domed top beside the barn.</summary>
    private static void Silo(SKCanvas c, float x, float y)
    {
        using var body = RoundRect(x - 34, y - 190, 68, 190, 6);
        Ink.Flat(c, body, new SKColor(0xDA, 0xE0, 0xEA));
        using var dome = Oval(x, y - 190, 36, 30);
        Ink.Flat(c, dome, new SKColor(0xC4, 0xCC, 0xDA));
        using var ring = Ink.StrokePaint(new SKColor(0xC8, 0xD0, 0xDC), 4);
        for (int k = 1; k < 5; k++) c.DrawLine(x - 34, y - (k * 38), x + 34, y - (k * 38), ring);
    }

    /// <summary>A round hay bale lying on its side, its spiral end towards us.</summary>
    private static void Bale(SKCanvas c, float x, float y, float r)
    {
        using var side = RoundRect(x - (r * 0.2f), y - r, r * 1.5f, r * 2, r * 0.45f);
        Ink.Flat(c, side, Ink.Darken(_hay, 0.06f));
        using var end = Circle(x, y, r);
        Ink.Flat(c, end, _hay);
        using var swirl = Ink.StrokePaint(Ink.Darken(_hay, 0.1f), r * 0.09f);
        using var spiral = Curve([.. Enumerable.Range(0, 14).Select(k => OnCircle(x, y, r * (0.1f + (k * 0.055f)), k * 60))]);
        c.DrawPath(spiral, swirl);
    }

    /// <summary>A wooden rail fence right across the meadow, its posts following the gentle slope.</summary>
    private static void Fence(SKCanvas c, float y)
    {
        float Slope(float x) => y + (MathF.Sin(x / 520f) * 16);
        using var rail = Ink.StrokePaint(_wood, 14);
        using var shade = Ink.StrokePaint(Ink.Darken(_wood, 0.08f), 4);
        foreach (float dy in (float[])[-52, -20])
        {
            using var line = Curve([.. Enumerable.Range(0, 18).Select(k => Pt(-40 + (k * 128), Slope(-40 + (k * 128)) + dy))]);
            c.DrawPath(line, rail);
        }
        for (float x = -20; x < W + 40; x += 128)
        {
            float top = Slope(x) - 80;
            using var post = Rounded([Pt(x - 11, Slope(x) + 14), Pt(x - 11, top + 8), Pt(x, top), Pt(x + 11, top + 8), Pt(x + 11, Slope(x) + 14)], 0.2f);
            Ink.Flat(c, post, Ink.Lighten(_wood, 0.1f));
            c.DrawLine(x + 6, top + 12, x + 6, Slope(x) + 8, shade);
        }
    }

    /// <summary>Tufts of grass and a few pale daisies over the near meadow.</summary>
    private static void Grass(SKCanvas c, Prng rng)
    {
        using var blade = Ink.StrokePaint(new SKColor(0x98, 0xCA, 0x72, 190), 5);
        using var petal = Ink.FillPaint(new SKColor(0xFF, 0xFF, 0xFF, 200));
        using var heart = Ink.FillPaint(new SKColor(0xFF, 0xDA, 0x6A, 210));
        for (int i = 0; i < 120; i++)
        {
            float x = rng.NextSingle(0, W), y = rng.NextSingle(860, H);
            float s = 5 + ((y - 860) / 55f);
            if (rng.NextSingle() < 0.7f)
            {
                for (int k = -1; k <= 1; k++) c.DrawLine(x, y, x + (k * s * 0.9f), y - (s * (3.2f - Math.Abs(k))), blade);
                continue;
            }
            for (int k = 0; k < 6; k++)
            {
                var p = OnCircle(x, y, s * 0.8f, k * 60);
                c.DrawCircle(p.X, p.Y, s * 0.55f, petal);
            }
            c.DrawCircle(x, y, s * 0.5f, heart);
        }
    }
}
