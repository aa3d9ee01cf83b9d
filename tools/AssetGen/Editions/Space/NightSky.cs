using Peekaboo.AssetGen.Draw;
using Peekaboo.AssetGen.Sound;
using SkiaSharp;
using static Peekaboo.AssetGen.Draw.Shapes;

namespace Peekaboo.AssetGen.Editions.Space;

/// <summary>
/// The page background of the space edition: a calm blue-violet night sky with soft stars and a
/// gentle nebula glow over the curve of a friendly lilac planet, in the 2048 × 1152 design space.
/// The middle 1536 columns hold everything that matters (a 4:3 screen loses only sky and planet at
/// the sides) and the top 128 rows are plain sky (a 2:1 screen loses nothing but sky).
/// </summary>
internal static class NightSky
{
    public const float W = 2048f;
    public const float H = 1152f;

    public static void Draw(SKCanvas c, float w, float h)
    {
        c.Save();
        c.Scale(w / W, h / H);
        Sky(c);
        Glow(c, 560, 420, 520, new SKColor(0xFF, 0x9E, 0xE0, 70), 1.5f);
        Glow(c, 1520, 330, 560, new SKColor(0x84, 0xE4, 0xFF, 60), 1.5f);
        Glow(c, 1040, 700, 700, new SKColor(0xC8, 0xA8, 0xFF, 60), 1.5f);
        Stars(c, new Prng(23));
        Planet(c, 470, 320, 54, new SKColor(0x8C, 0xE0, 0xD8));
        FarMoon(c, 1650, 250, 70);
        Horizon(c);
        c.Restore();
    }

    private static void Sky(SKCanvas c)
    {
        using var all = RoundRect(0, 0, W, H, 0);
        Ink.Vertical(c, all, 0, 900, [new SKColor(0x3A, 0x3E, 0x96), new SKColor(0x55, 0x4E, 0xB2), new SKColor(0x8A, 0x72, 0xCE)], [0, 0.55f, 1]);
    }

    /// <summary>A soft round glow of <paramref name="color"/> fading out to nothing at radius <paramref name="r"/>, stretched across by <paramref name="stretch"/>.</summary>
    private static void Glow(SKCanvas c, float x, float y, float r, SKColor color, float stretch = 1f)
    {
        using var glow = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        glow.Shader = shader;
        c.Save();
        c.Scale(stretch, 1f, x, y);
        c.DrawCircle(x, y, r, glow);
        c.Restore();
    }

    private static void Stars(SKCanvas c, Prng rng)
    {
        SKColor[] tints = [new(0xFF, 0xFF, 0xFF), new(0xFF, 0xF2, 0xC4), new(0xDC, 0xE8, 0xFF)];
        for (int i = 0; i < 260; i++)
        {
            float x = rng.NextSingle(0, W), y = rng.NextSingle(0, 880), r = rng.NextSingle(1.6f, 4.2f);
            using var dot = Ink.FillPaint(tints[rng.Below(tints.Length)].WithAlpha((byte)rng.NextSingle(120, 230)));
            c.DrawCircle(x, y, r, dot);
        }
        var placed = new List<SKPoint>();
        for (int i = 0; i < 34; i++)
        {
            float x = rng.NextSingle(40, W - 40), y = rng.NextSingle(150, 820), r = rng.NextSingle(12, 24);
            // Twinkles keep apart, so none reads as a double star.
            if (placed.Exists(p => SKPoint.Distance(p, new SKPoint(x, y)) < 110)) continue;
            placed.Add(new SKPoint(x, y));
            using var halo = Ink.FillPaint(new SKColor(0xFF, 0xF6, 0xD8, 50));
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.5f);
            halo.MaskFilter = blur;
            c.DrawCircle(x, y, r * 0.9f, halo);
            using var twinkle = Star(x, y, r, r * 0.3f, 4, -90, 0.12f);
            Ink.Flat(c, twinkle, new SKColor(0xFF, 0xF8, 0xE0, 220));
        }
    }

    private static void Planet(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var ring = Ink.StrokePaint(new SKColor(0xFF, 0xE2, 0xA8, 200), 9);
        var oval = new SKRect(x - (r * 1.9f), y - (r * 0.5f), x + (r * 1.9f), y + (r * 0.5f));
        Arc(c, x, y, oval, 180, ring);
        using var body = Circle(x, y, r);
        Ink.Radial(c, body, color, Pt(x - (r * 0.35f), y - (r * 0.4f)), r * 1.3f, 0.35f);
        Arc(c, x, y, oval, 0, ring);
    }

    /// <summary>Half of a tilted ring: the far half from 180°, the near half from 0°.</summary>
    private static void Arc(SKCanvas c, float x, float y, SKRect oval, float start, SKPaint paint)
    {
        c.Save();
        c.RotateDegrees(-18, x, y);
        using var b = new SKPathBuilder();
        b.AddArc(oval, start, 180);
        using var arc = b.Detach();
        c.DrawPath(arc, paint);
        c.Restore();
    }

    private static void FarMoon(SKCanvas c, float x, float y, float r)
    {
        Glow(c, x, y, r * 2.6f, new SKColor(0xFF, 0xF4, 0xD0, 90));
        using var disc = Circle(x, y, r);
        Ink.Flat(c, disc, new SKColor(0xFF, 0xF0, 0xC8));
        using var spot = Ink.FillPaint(new SKColor(0xF0, 0xDC, 0xB0));
        c.DrawCircle(x - (r * 0.3f), y - (r * 0.2f), r * 0.22f, spot);
        c.DrawCircle(x + (r * 0.35f), y + (r * 0.3f), r * 0.15f, spot);
        c.DrawCircle(x + (r * 0.1f), y - (r * 0.5f), r * 0.1f, spot);
    }

    private static void Horizon(SKCanvas c)
    {
        const float CentreX = W / 2, CentreY = 3560, Radius = 2700;
        using var haze = new SKPaint { IsAntialias = true, Color = new SKColor(0xE8, 0xD8, 0xFF, 120) };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40);
        haze.MaskFilter = blur;
        c.DrawCircle(CentreX, CentreY, Radius + 30, haze);
        using var ground = Circle(CentreX, CentreY, Radius);
        Ink.Vertical(c, ground, CentreY - Radius, H, [new SKColor(0xC4, 0xB2, 0xF0), new SKColor(0xA8, 0x92, 0xE2)]);
        Ink.Within(c, ground, () =>
        {
            foreach (var (x, y, rx) in new[] { (300f, 1010f, 90f), (720f, 940f, 60f), (1180f, 1060f, 120f), (1560f, 950f, 70f), (1900f, 1040f, 80f), (960f, 900f, 36f) })
            {
                using var lit = Ink.FillPaint(new SKColor(0xD8, 0xCC, 0xF8));
                c.DrawOval(x + 4, y + 6, rx, rx * 0.32f, lit);
                using var dish = Ink.FillPaint(new SKColor(0xA0, 0x8A, 0xDA));
                c.DrawOval(x, y, rx, rx * 0.3f, dish);
            }
        });
    }
}
