/*
 * Paints a meadow scene as a stack of layers, from the sky down to the flowers in front. Draw
 * scales the canvas so that the layer methods can work in fixed design units, then calls them from
 * far to near, and the later ones cover the feet of the earlier ones. Trees and flowers are
 * scattered by generators with fixed seeds, so the number and order of random draws are part of
 * the picture.
 */
using Peekaboo.AssetGen.Background;
using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Sound;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>
/// The forest's page background: a calm, pale meadow in the design space of <see cref="Scenery"/>.
/// The middle three quarters hold everything that matters, so a 4:3 screen loses only meadow at the
/// sides, and the top 128 rows are plain sky, so a 2:1 screen loses nothing but sky.
/// </summary>
internal static class Meadow
{
    private const float W = Scenery.W;
    private const float H = Scenery.H;

    public static void Draw(SKCanvas c, float w, float h)
    {
        c.Save();
        // Width and height are scaled separately, so the scene fills w by h exactly and is
        // stretched if the proportions differ from W by H.
        c.Scale(w / W, h / H);
        Sky(c);
        Sun(c, 1480, 250);
        Cloud(c, 560, 250, 1.0f);
        Cloud(c, 1160, 240, 0.8f);
        Cloud(c, 1880, 300, 0.9f);
        Cloud(c, 140, 360, 0.7f);
        Hills(c);
        // Trees and flowers have a generator each, so a change to the draws in one leaves the
        // other's layout alone.
        TreeLine(c, new Prng(7));
        Meadowland(c);
        Flowers(c, new Prng(11));
        c.Restore();
    }

    private static void Sky(SKCanvas c)
    {
        using var paint = new SKPaint();
        // The middle colour falls at 0.6 * 640 = 384. Below 640, Clamp carries the last colour on
        // to the bottom of the page.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 640),
            [new SKColor(0xB4, 0xE1, 0xF8), new SKColor(0xD8, 0xF1, 0xF6), new SKColor(0xEC, 0xF8, 0xEE)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawRect(0, 0, W, H, paint);
    }

    private static void Sun(SKCanvas c, float x, float y)
    {
        using var glow = new SKPaint { IsAntialias = true };
        // Both stops share one colour and differ in alpha, 200 to 0, so the glow fades out exactly
        // at the circle's edge of 260 without a visible rim.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 260,
            [new SKColor(0xFF, 0xF6, 0xC8, 200), new SKColor(0xFF, 0xF6, 0xC8, 0)], SKShaderTileMode.Clamp);
        glow.Shader = shader;
        c.DrawCircle(x, y, 260, glow);
        using var disc = Ink.FillPaint(new SKColor(0xFF, 0xEE, 0xA8));
        c.DrawCircle(x, y, 92, disc);
    }

    private static void Cloud(SKCanvas c, float x, float y, float s)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(x - (170 * s), y - (10 * s), x + (170 * s), y + (56 * s)), 33 * s, 33 * s, SKPathDirection.Clockwise);
        b.AddCircle(x - (80 * s), y, 62 * s, SKPathDirection.Clockwise);
        b.AddCircle(x + (10 * s), y - (40 * s), 86 * s, SKPathDirection.Clockwise);
        b.AddCircle(x + (100 * s), y + (2 * s), 58 * s, SKPathDirection.Clockwise);
        using var raw = b.Detach();
        // Merges the overlapping circles and the bar into one outline. If Simplify gives null, a
        // copy of the raw path is used, so the two using variables never own the same object.
        using var cloud = raw.Simplify() ?? new SKPath(raw);
        Ink.Flat(c, cloud, new SKColor(0xFF, 0xFF, 0xFF, 215));
        using var shade = Ink.FillPaint(new SKColor(0xC8, 0xE4, 0xF2, 110));
        // The strip is 400 * s wide while the cloud spans 340 * s, so it is drawn through
        // Ink.Within with the cloud's path and not straight onto the canvas.
        Ink.Within(c, cloud, () => c.DrawRect(x - (200 * s), y + (30 * s), 400 * s, 40 * s, shade));
    }

    private static void Hills(SKCanvas c)
    {
        using var far = Band(560, [0, 40, -30, 20, -50, 10, 30, -20, 0]);
        Ink.Flat(c, far, new SKColor(0xC6, 0xE6, 0xCC));
    }


    private static void TreeLine(SKCanvas c, Prng rng)
    {
        SKColor[] greens = [new(0xA6, 0xD6, 0xA4), new(0x9C, 0xCF, 0x9C), new(0xB0, 0xDA, 0xA8)];
        // Starts left of the page and runs past its right edge so that trees at the sides are cut
        // off, not missing. The step is drawn after the tree's own random values, so one extra
        // draw in the body would move the trees that follow.
        for (float x = -40; x < W + 60; x += rng.NextSingle(70, 120))
        {
            float baseY = 690 + rng.NextSingle(-12, 12);
            var color = greens[rng.Below(greens.Length)];
            if (rng.NextSingle() < 0.45f)
            {
                // Half the base is 0.36 of the height: a fir 200 high is 144 wide at the foot.
                float hgt = rng.NextSingle(170, 250), half = hgt * 0.36f;
                using var fir = Rounded([Pt(x, baseY - hgt), Pt(x + half, baseY), Pt(x - half, baseY)], 0.12f);
                Ink.Flat(c, fir, Ink.Darken(color, 0.04f));
            }
            else
            {
                float r = rng.NextSingle(60, 92);
                using var b = new SKPathBuilder();
                b.AddCircle(x, baseY - r, r, SKPathDirection.Clockwise);
                b.AddCircle(x - (r * 0.6f), baseY - (r * 0.55f), r * 0.7f, SKPathDirection.Clockwise);
                // The side circles dip below baseY, by about 12 and 18 units when r is 80. The
                // meadow painted afterwards begins higher up and covers them.
                b.AddCircle(x + (r * 0.6f), baseY - (r * 0.5f), r * 0.72f, SKPathDirection.Clockwise);
                using var crown = b.Detach();
                Ink.Flat(c, crown, color);
                using var light = Ink.FillPaint(new SKColor(0xFF, 0xFF, 0xFF, 38));
                c.DrawCircle(x - (r * 0.25f), baseY - (r * 1.25f), r * 0.45f, light);
            }
        }
    }

    private static void Meadowland(SKCanvas c)
    {
        using var mid = Band(660, [10, -12, 8, -16, 6, -10, 12, -6, 4]);
        // The gradient runs from y = 640 to the bottom of the page, and the flat near band then
        // covers its lower part.
        Ink.Vertical(c, mid, 640, H, [new SKColor(0xD2, 0xEC, 0xA8), new SKColor(0xB9, 0xE0, 0x8E)]);
        using var near = Band(940, [60, -10, 30, 70, 90, 60, 20, -20, 40]);
        Ink.Flat(c, near, new SKColor(0xAE, 0xD9, 0x84));
    }

    private static void Flowers(SKCanvas c, Prng rng)
    {
        SKColor[] petals = [new(0xFF, 0xFF, 0xFF, 210), new(0xFF, 0xC4, 0xD8, 210), new(0xFF, 0xE6, 0x8A, 210), new(0xD8, 0xC8, 0xFF, 210)];
        using var centre = Ink.FillPaint(new SKColor(0xFF, 0xD2, 0x5A, 220));
        using var blade = Ink.StrokePaint(new SKColor(0x94, 0xC8, 0x6E, 200), 5);
        for (int i = 0; i < 150; i++)
        {
            float x = rng.NextSingle(0, W), y = rng.NextSingle(720, H);
            // Plants lower on the page count as nearer and grow larger: s is 4 at y = 720 and 9 at
            // y = 1020.
            float s = 4 + ((y - 720) / 60f);
            // About half of the 150 spots become three blades of grass. These skip the colour draw
            // below, so a tuft uses three random values and a flower four.
            if (rng.NextSingle() < 0.5f)
            {
                c.DrawLine(x, y, x - s, y - (s * 3), blade);
                c.DrawLine(x, y, x + (s * 0.5f), y - (s * 3.4f), blade);
                c.DrawLine(x, y, x + (s * 1.4f), y - (s * 2.6f), blade);
                continue;
            }
            using var petal = Ink.FillPaint(petals[rng.Below(petals.Length)]);
            for (int k = 0; k < 5; k++)
            {
                // Five petals stand 72 degrees apart. They reach in to 0.9 - 0.7 = 0.2 of s from
                // the middle, and the centre of 0.55 of s, drawn last, covers the place where they
                // meet.
                var p = OnCircle(x, y, s * 0.9f, (k * 72) - 90);
                c.DrawCircle(p.X, p.Y, s * 0.7f, petal);
            }
            c.DrawCircle(x, y, s * 0.55f, centre);
        }
    }
}
