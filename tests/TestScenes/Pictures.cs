using Peekaboo.Engine.Graphics;

namespace Peekaboo.TestScenes;

/// <summary>Pictures drawn into textures in code, for scenes that must not depend on asset files.</summary>
public static class Pictures
{
    /// <summary>Four quadrants: top-left red, top-right green, bottom-left blue, bottom-right yellow.</summary>
    public static Texture Quadrants(int size = 64)
    {
        var t = new Texture(size, size) { Name = "quadrants", Filter = FilterMode.Point };
        int h = size / 2;
        Fill(t, 0, 0, h, h, new Color32(255, 0, 0, 255));
        Fill(t, h, 0, size, h, new Color32(0, 255, 0, 255));
        Fill(t, 0, h, h, size, new Color32(0, 0, 255, 255));
        Fill(t, h, h, size, size, new Color32(255, 255, 0, 255));
        return t;
    }

    /// <summary>A dark "F" on cream with a red dot at the top-left: wrong at a glance when flipped or mirrored.</summary>
    public static Texture LetterF(int size = 128)
    {
        var t = new Texture(size, size) { Name = "letter-f", Filter = FilterMode.Bilinear };
        int u = size / 8;
        Fill(t, 0, 0, size, size, new Color32(250, 240, 215, 255));
        var ink = new Color32(40, 50, 90, 255);
        Fill(t, 2 * u, u, 3 * u, 7 * u, ink);
        Fill(t, 2 * u, u, 6 * u, 2 * u, ink);
        Fill(t, 2 * u, 3 * u + u / 2, 5 * u, 4 * u + u / 2, ink);
        Disc(t, u, u, u / 2f + 1, new Color32(220, 40, 40, 255));
        return t;
    }

    /// <summary>A sprite sheet of 2 × 2 soft discs in four colours, for particles.</summary>
    public static Texture SparkleSheet(int cell = 32)
    {
        var t = new Texture(cell * 2, cell * 2) { Name = "sparkles", Filter = FilterMode.Bilinear };
        Color32[] colors = [new(255, 230, 90, 255), new(120, 220, 255, 255), new(255, 120, 200, 255), new(160, 255, 140, 255)];
        for (int i = 0; i < 4; i++)
        {
            float cx = (i % 2 + 0.5f) * cell, cy = (i / 2 + 0.5f) * cell;
            for (int y = 0; y < cell; y++)
            for (int x = 0; x < cell; x++)
            {
                int px = i % 2 * cell + x, py = i / 2 * cell + y;
                float d = MathF.Sqrt((px + 0.5f - cx) * (px + 0.5f - cx) + (py + 0.5f - cy) * (py + 0.5f - cy)) / (cell * 0.5f);
                byte a = (byte)(255 * Math.Clamp(1 - d, 0, 1));
                Set(t, px, py, colors[i] with { A = a });
            }
        }
        return t;
    }

    /// <summary>Fills the texels x0..x1-1, y0..y1-1 (y = 0 is the top row).</summary>
    public static void Fill(Texture t, int x0, int y0, int x1, int y1, Color32 c)
    {
        ArgumentNullException.ThrowIfNull(t);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++) Set(t, x, y, c);
    }

    private static void Disc(Texture t, float cx, float cy, float r, Color32 c)
    {
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
                if ((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy) <= r * r) Set(t, x, y, c);
    }

    private static void Set(Texture t, int x, int y, Color32 c)
    {
        int i = (y * t.Width + x) * 4;
        t.Pixels[i] = c.R;
        t.Pixels[i + 1] = c.G;
        t.Pixels[i + 2] = c.B;
        t.Pixels[i + 3] = c.A;
    }
}
