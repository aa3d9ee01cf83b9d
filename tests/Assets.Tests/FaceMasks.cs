namespace Peekaboo.Assets.Tests;

/// <summary>Masks of what a picture shows: a face's subject against its card, a back's emblem in its medallion, and the colour they are mostly painted in.</summary>
internal static class FaceMasks
{
    public const int Grid = 32;
    private const int Border = 16;

    /// <summary>Coverage per cell (Grid × Grid, 0..1) of the texels that differ clearly from the card's own background on their row.</summary>
    public static double[] Silhouette(Image image, (int X0, int Y0, int X1, int Y1) r)
    {
        var cover = new double[Grid * Grid];
        var count = new int[Grid * Grid];
        int w = r.X1 - r.X0 - (2 * Border), h = r.Y1 - r.Y0 - (2 * Border);
        for (int y = 0; y < h; y++)
        {
            var bg = image.Pixel(r.X0 + Border + 4, r.Y0 + Border + y);
            for (int x = 0; x < w; x++)
            {
                int cell = (y * Grid / h * Grid) + (x * Grid / w);
                count[cell]++;
                if (Stands(image, r.X0 + Border + x, r.Y0 + Border + y, bg)) cover[cell]++;
            }
        }
        for (int i = 0; i < cover.Length; i++) cover[i] /= count[i];
        return cover;
    }

    /// <summary>The subject's texels (as <see cref="Silhouette"/> sees them), as a full-resolution mask of the rectangle.</summary>
    public static bool[,] Subject(Image image, (int X0, int Y0, int X1, int Y1) r)
    {
        int w = r.X1 - r.X0, h = r.Y1 - r.Y0;
        var mask = new bool[w, h];
        for (int y = Border; y < h - Border; y++)
        {
            var bg = image.Pixel(r.X0 + Border + 4, r.Y0 + y);
            for (int x = Border; x < w - Border; x++) mask[x, y] = Stands(image, r.X0 + x, r.Y0 + y, bg);
        }
        return mask;
    }

    /// <summary>The cream emblem inside a card back's medallion (radius 64 of the 407-wide card, inside its cream ring).</summary>
    public static bool[,] Emblem(Image image, (int X0, int Y0, int X1, int Y1) r)
    {
        int w = r.X1 - r.X0, h = r.Y1 - r.Y0;
        float cx = w / 2f, cy = h / 2f, radius = 64f * w / 407f;
        var mask = new bool[w, h];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (((x - cx) * (x - cx)) + ((y - cy) * (y - cy)) > radius * radius) continue;
                var p = image.Pixel(r.X0 + x, r.Y0 + y);
                mask[x, y] = p.R > 225 && p.G > 215 && p.B > 180;
            }
        }
        return mask;
    }

    /// <summary>A mask cropped to the box of its set texels and shrunk to Grid × Grid coverage, so shapes compare whatever their size and place.</summary>
    public static double[] Shape(bool[,] mask)
    {
        int w = mask.GetLength(0), h = mask.GetLength(1);
        int x0 = w, y0 = h, x1 = -1, y1 = -1;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (!mask[x, y]) continue;
                x0 = Math.Min(x0, x); x1 = Math.Max(x1, x); y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            }
        }
        var cover = new double[Grid * Grid];
        if (x1 < 0) return cover;
        var count = new int[Grid * Grid];
        int bw = x1 - x0 + 1, bh = y1 - y0 + 1;
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                int cell = ((y - y0) * Grid / bh * Grid) + ((x - x0) * Grid / bw);
                count[cell]++;
                if (mask[x, y]) cover[cell]++;
            }
        }
        for (int i = 0; i < cover.Length; i++) cover[i] = count[i] == 0 ? 0 : cover[i] / count[i];
        return cover;
    }

    /// <summary>The mean difference of coverage between two masks of the same grid.</summary>
    public static double Difference(double[] a, double[] b) => a.Zip(b, (p, q) => Math.Abs(p - q)).Average();

    /// <summary>
    /// The hue (degrees) that most of the subject's coloured texels share: a histogram of 10° bins
    /// over texels with clear colour (saturation and brightness), weighted by saturation.
    /// </summary>
    public static double DominantHue(Image image, (int X0, int Y0, int X1, int Y1) r)
    {
        var mask = Subject(image, r);
        var bins = new double[36];
        for (int y = 0; y < mask.GetLength(1); y++)
        {
            for (int x = 0; x < mask.GetLength(0); x++)
            {
                if (!mask[x, y]) continue;
                var p = image.Pixel(r.X0 + x, r.Y0 + y);
                var (hue, saturation, value) = Hsv(p.R, p.G, p.B);
                if (saturation < 0.25 || value < 0.25) continue;
                bins[(int)(hue / 10) % 36] += saturation;
            }
        }
        int best = Array.IndexOf(bins, bins.Max());
        return (best * 10) + 5;
    }

    /// <summary>The distance between two hues around the colour circle, 0 to 180°.</summary>
    public static double HueDistance(double a, double b)
    {
        double d = Math.Abs(a - b) % 360;
        return d > 180 ? 360 - d : d;
    }

    private static bool Stands(Image image, int x, int y, (byte R, byte G, byte B, byte A) bg)
    {
        var p = image.Pixel(x, y);
        int diff = Math.Max(Math.Abs(p.R - bg.R), Math.Max(Math.Abs(p.G - bg.G), Math.Abs(p.B - bg.B)));
        return p.A >= 128 && diff > 48;
    }

    private static (double Hue, double Saturation, double Value) Hsv(byte r8, byte g8, byte b8)
    {
        double r = r8 / 255.0, g = g8 / 255.0, b = b8 / 255.0;
        double max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b)), d = max - min;
        double hue = d == 0 ? 0 : max == r ? 60 * (((g - b) / d) % 6) : max == g ? 60 * (((b - r) / d) + 2) : 60 * (((r - g) / d) + 4);
        return ((hue + 360) % 360, max == 0 ? 0 : d / max, max);
    }
}
