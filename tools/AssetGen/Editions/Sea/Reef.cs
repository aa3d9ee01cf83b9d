/*
 * Paints a whole underwater background in a fixed design space, which Draw scales to the requested
 * size. Draw calls the layer methods from back to front: water, sun rays, far reef, sand, then
 * plants, corals and bubbles, each laid over what came before. Kelp and CoralCluster multiply
 * their offsets by a factor s around a given foot point, so one shape serves several places.
 * SeaGrass and Bubbles share one random generator, so the order of those two calls shapes the
 * picture.
 */
using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Sound;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Sea;

/// <summary>
/// The sea's page background: calm, pale water over a sandy reef in the 2048 × 1152 design space.
/// The middle 1536 columns hold everything that matters (a 4:3 screen loses only reef at the
/// sides) and the top 128 rows are plain water, so a 2:1 screen loses nothing but surface.
/// </summary>
internal static class Reef
{
    private const float W = 2048f;
    private const float H = 1152f;

    public static void Draw(SKCanvas c, float w, float h)
    {
        c.Save();
        // The axes scale separately: 1024 × 576 halves both, while a size that is not 16:9
        // stretches the picture. Save and Restore keep the scale from leaking into the caller's
        // later drawing.
        c.Scale(w / W, h / H);
        Water(c);
        SunRays(c, 1300, -260);
        FarReef(c);
        SandFloor(c);
        // SeaGrass takes three values per tuft, 180 in all, before Bubbles runs. Changing the
        // number of tufts or swapping the two calls therefore moves the bubbles too.
        var rng = new Prng(17);
        SeaGrass(c, rng);
        Kelp(c, 90, 1000, 0.95f);
        Kelp(c, 200, 1040, 0.7f);
        Kelp(c, 1880, 1010, 1f);
        Kelp(c, 1980, 1050, 0.75f);
        CoralCluster(c, 150, 1070, 1f);
        CoralCluster(c, 1870, 1080, 1.05f);
        CoralCluster(c, 560, 1100, 0.6f);
        CoralCluster(c, 1420, 1110, 0.55f);
        Bubbles(c, rng);
        c.Restore();
    }

    private static void Water(SKCanvas c)
    {
        using var paint = new SKPaint();
        // The gradient ends at y 900; Clamp carries its last colour on to the bottom edge.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 900),
            [new SKColor(0xCC, 0xF0, 0xFB), new SKColor(0xAA, 0xE2, 0xF4), new SKColor(0x90, 0xD2, 0xEC)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawRect(0, 0, W, H, paint);
        using var shimmer = Ink.StrokePaint(new SKColor(0xFF, 0xFF, 0xFF, 90), 6);
        for (int row = 0; row < 3; row++)
        {
            // Each row starts 70 units further right, a third of the 210 step, so the ripples do
            // not line up in columns.
            for (float x = -60 + (row * 70); x < W; x += 210)
            {
                float y = 34 + (row * 34);
                using var ripple = Curve(Pt(x, y), Pt(x + 40, y - 8), Pt(x + 80, y));
                c.DrawPath(ripple, shimmer);
            }
        }
    }

    /// <summary>Soft beams of sunlight fanning down from above the surface and fading with depth.</summary>
    private static void SunRays(SKCanvas c, float x, float y)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The gradient is set in canvas units rather than along each ray, so the beams fade by
        // depth alone, whatever their slant.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 980),
            [new SKColor(0xFF, 0xFF, 0xF0, 86), new SKColor(0xFF, 0xFF, 0xF0, 0)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        // Angles are in degrees with 90 pointing straight down; half is half the beam's width, so
        // 75 with 3.4 covers 71.6 to 78.4.
        foreach (var (deg, half) in new[] { (62f, 2.2f), (75f, 3.4f), (88f, 2.4f), (100f, 3.8f), (114f, 2.6f), (128f, 3f) })
        {
            using var ray = Poly(Pt(x, y), OnCircle(x, y, 1500, deg - half), OnCircle(x, y, 1500, deg + half));
            c.DrawPath(ray, paint);
        }
    }

    /// <summary>The far reef, hazy in the water: a low band of rocks with pale coral standing on it.</summary>
    private static void FarReef(SKCanvas c)
    {
        // An opaque colour lets branches and mounds overlap without the darker patches a
        // translucent one would show.
        var haze = new SKColor(0x9C, 0xD2, 0xE4);
        using var branch = Ink.StrokePaint(haze, 22);
        foreach (float x in (float[])[150, 520, 880, 1250, 1610, 1940])
        {
            foreach (var (dx, dy) in new[] { (-60f, -120f), (-10f, -170f), (50f, -110f) })
            {
                using var b = Curve(Pt(x, 800), Pt(x + (dx * 0.5f), 800 + (dy * 0.55f)), Pt(x + dx, 800 + dy));
                c.DrawPath(b, branch);
            }
            using var mound = Ink.FillPaint(haze);
            c.DrawOval(x + 120, 790, 90, 52, mound);
        }
        using var band = Band(790, [0, -26, 14, -20, 8, -30, 16, -12, 6, -22, 10, -16, 0]);
        Ink.Flat(c, band, new SKColor(0xA4, 0xD8, 0xE6));
    }

    private static void SandFloor(SKCanvas c)
    {
        using var far = Band(880, [20, -10, 16, -20, 8, -14, 18, -6, 10]);
        Ink.Vertical(c, far, 860, H, [new SKColor(0xF6, 0xE6, 0xC0), new SKColor(0xEF, 0xD8, 0xA6)]);
        using var ripple = Ink.StrokePaint(new SKColor(0xE2, 0xC4, 0x8A, 120), 5);
        // A separate generator keeps changes to the sand marks from shifting the grass and
        // bubbles.
        var rng = new Prng(5);
        for (int i = 0; i < 70; i++)
        {
            float x = rng.NextSingle(-40, W), y = rng.NextSingle(920, H);
            // Marks grow towards the viewer: about 33 units wide at y 920 and 72 at y 1152.
            float s = 30 + ((y - 900) / 6f);
            using var arc = Curve(Pt(x, y), Pt(x + (s * 0.5f), y - (s * 0.12f)), Pt(x + s, y));
            c.DrawPath(arc, ripple);
        }
        using var near = Band(1040, [40, -10, 20, 50, 70, 40, 10, -20, 30]);
        Ink.Flat(c, near, new SKColor(0xF1, 0xD9, 0xA2, 200));
    }


    /// <summary>Small tufts of sea grass scattered over the sand.</summary>
    private static void SeaGrass(SKCanvas c, Prng rng)
    {
        SKColor[] greens = [new(0x8E, 0xCC, 0x8C, 210), new(0x7E, 0xC0, 0x90, 210), new(0xA2, 0xD6, 0x8E, 210)];
        for (int i = 0; i < 60; i++)
        {
            float x = rng.NextSingle(0, W), y = rng.NextSingle(900, H);
            // Lower tufts look nearer: s is 10 at y 900 and 28 at y 1152, and the stroke width
            // grows with it.
            float s = 10 + ((y - 900) / 14f);
            using var blade = Ink.StrokePaint(greens[rng.Below(greens.Length)], 3 + (s * 0.18f));
            for (int k = -1; k <= 1; k++)
            {
                // The middle blade (k = 0) rises 2.6 s, while the outer two rise 2 s and lean out
                // to either side.
                using var b = Curve(Pt(x + (k * s * 0.3f), y), Pt(x + (k * s * 0.6f) + (s * 0.2f), y - (s * 1.4f)), Pt(x + (k * s * 1.1f), y - (s * (2.6f - MathF.Abs(k * 0.6f)))));
                c.DrawPath(b, blade);
            }
        }
    }

    /// <summary>A tall ribbon of kelp swaying up from the sand at the side of the picture.</summary>
    private static void Kelp(SKCanvas c, float x, float y, float s)
    {
        var color = new SKColor(0x7C, 0xC0, 0x88);
        var pts = new List<SKPoint>();
        // The sine sway is zero at k = 0, so the stalk starts exactly at (x, y). With s = 0.95 and
        // y = 1000 it climbs 6 × 110 × 0.95 = 627 units, to y 373.
        for (int k = 0; k <= 6; k++) pts.Add(Pt(x + (MathF.Sin(k * 1.1f) * 34 * s), y - (k * 110 * s)));
        using var stalk = Curve([.. pts]);
        Ink.Stroke(c, stalk, Ink.Darken(color, 0.08f), 14 * s);
        // Leaves reuse the stalk's points and so stay attached. Starting at 1 leaves the foot
        // bare; odd leaves point left, even ones right.
        for (int k = 1; k <= 6; k++)
        {
            var p = pts[k];
            float side = k % 2 == 0 ? 1 : -1;
            using var leaf = Leaf(p, Pt(p.X + (side * 90 * s), p.Y - (50 * s)), 40 * s);
            Ink.Flat(c, leaf, k % 2 == 0 ? color : Ink.Lighten(color, 0.12f));
        }
    }

    /// <summary>Soft pastel corals grouped on the sand: tube sponges, a branching coral, a round one and pebbles.</summary>
    private static void CoralCluster(SKCanvas c, float x, float y, float s)
    {
        var sponge = new SKColor(0xC8, 0xB6, 0xEC);
        foreach (var (dx, hgt, r) in new[] { (80f, 150f, 30f), (140f, 210f, 34f), (196f, 120f, 26f) })
        {
            float tx = x + (dx * s), top = y - (hgt * s), half = r * s;
            // The extra 40 s sets the tube's bottom below y: with s = 1 and y = 1000 the first
            // tube runs from 850 to 1040.
            using var tube = Shapes.RoundRect(tx - half, top, half * 2, (hgt + 40) * s, half);
            Ink.Flat(c, tube, sponge);
            using var mouth = Ink.FillPaint(Ink.Darken(sponge, 0.12f));
            c.DrawOval(tx, top + (half * 0.7f), half * 0.62f, half * 0.32f, mouth);
            using var shine = Ink.FillPaint(Ink.Lighten(sponge, 0.3f));
            c.DrawRoundRect(tx - (half * 0.62f), top + (half * 1.4f), half * 0.3f, hgt * s * 0.55f, half * 0.15f, half * 0.15f, shine);
        }
        using (var branch = Ink.StrokePaint(new SKColor(0xF4, 0xA6, 0xB6), 28 * s))
        {
            foreach (var (dx, dy) in new[] { (-70f, -230f), (-10f, -270f), (40f, -190f), (-116f, -150f) })
            {
                using var b = Curve(Pt(x - (20 * s), y), Pt(x + (dx * 0.4f * s), y + (dy * 0.5f * s)), Pt(x + (dx * s), y + (dy * s)));
                c.DrawPath(b, branch);
            }
        }
        using var round = Oval(x + (50 * s), y - (14 * s), 78 * s, 56 * s);
        Ink.Flat(c, round, new SKColor(0xF8, 0xC8, 0xA4));
        using var groove = Ink.StrokePaint(new SKColor(0xF0, 0xB2, 0x8C), 5 * s);
        Ink.Within(c, round, () =>
        {
            for (int k = -2; k <= 2; k++)
            {
                // Nine points 20 s apart reach from x - 30 s to x + 130 s, just wider than the
                // round coral. The sine term spans about half a wave (8 × 0.39 = 3.12), so each
                // line arches by up to 14 s, while the alternating 6 s makes the zigzag.
                var wiggle = new SKPoint[9];
                for (int i = 0; i < wiggle.Length; i++)
                    wiggle[i] = Pt(x - (30 * s) + (i * 20 * s), y - (20 * s) + (k * 22 * s) + ((i % 2 == 0 ? -6 : 6) * s) - (MathF.Sin(i * 0.39f) * 14 * s));
                using var g = Curve(wiggle);
                c.DrawPath(g, groove);
            }
        });
        using var pebble = Ink.FillPaint(new SKColor(0xD8, 0xCC, 0xC4));
        c.DrawOval(x - (110 * s), y + (16 * s), 34 * s, 20 * s, pebble);
        c.DrawOval(x - (66 * s), y + (30 * s), 22 * s, 14 * s, pebble);
    }

    private static void Bubbles(SKCanvas c, Prng rng)
    {
        using var ring = Ink.StrokePaint(new SKColor(0xFF, 0xFF, 0xFF, 150), 4);
        using var glint = Ink.FillPaint(new SKColor(0xFF, 0xFF, 0xFF, 170));
        foreach (float baseX in (float[])[70, 230, 1830, 1990, 700, 1350])
        {
            // x and y carry on from bubble to bubble, so a column drifts as it climbs. Seven steps
            // of 70 to 120 lift the last bubble by 490 to 840 units, to a y between 410 and 60.
            float x = baseX, y = 900;
            for (int k = 0; k < 7; k++)
            {
                float r = rng.NextSingle(6, 16);
                x += rng.NextSingle(-24, 24);
                y -= rng.NextSingle(70, 120);
                c.DrawCircle(x, y, r, ring);
                c.DrawCircle(x - (r * 0.35f), y - (r * 0.35f), r * 0.25f, glint);
            }
        }
    }
}
