using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Text;

namespace Peekaboo.E2E;

/// <summary>
/// Reads the parental gate's three numbers off the screen as a grown-up does: by the words.
/// Every possible English number line ("one,seven,six", 504 of them) is drawn once with
/// ImageMagick in the game's own font at the game's size; the line on screen is compared with
/// each, both cut to their ink and brought to the same size, word by word by normalised
/// cross-correlation.
/// </summary>
public static class GuardedLinkNumbers
{
    private static readonly string[] words = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>The gate's text size in window pixels per em: scale 1.75 × 0.1 × character size 4, on the menu's plane.</summary>
    private static readonly float em = 0.7f * GameScreen.MenuPixelsPerUnit;

    private static readonly (int A, int B, int C)[] triples =
        [.. from a in Enumerable.Range(1, 9) from b in Enumerable.Range(1, 9) from c in Enumerable.Range(1, 9)
            where a != b && a != c && b != c select (a, b, c)];

    private static Lazy<Task<Ink[]>>? rendered;

    /// <summary>The band of the screen the number line stands in: left of the gate's close button, between the instruction and the keypad.</summary>
    private static readonly (int X0, int Y0, int X1, int Y1) band =
        (GameScreen.Width / 2 - 160, GuardedLinkScreen.Button(0f, 1.64f).Y - 16, GameScreen.Width / 2 + 150, GuardedLinkScreen.Button(0f, 1.64f).Y + 16);

    /// <summary>The three numbers the gate on <paramref name="screen"/> asks for, and how sure the reading is (best score, runner-up score).</summary>
    /// <summary>
    /// Reads the open gate's numbers from new captures below <paramref name="folder"/>, once it has
    /// stood open a moment, until the reading is sure and differs from <paramref name="except"/>
    /// (the numbers of the gate before it).
    /// </summary>
    public static async Task<(int A, int B, int C)> ReadSure(string folder, (int A, int B, int C)? except = null)
    {
        var cancel = TestContext.Current.CancellationToken;
        await Task.Delay(800, cancel);
        string tried = "";
        for (int attempt = 0; attempt < 12; attempt++)
        {
            var (numbers, best, second) = await Read(await ScreenGrab.Take(folder), AppProcess.ShippedFontPath);
            if (best > 0.75 && best - second > 0.05 && numbers != except) return numbers;
            tried += $" {numbers}: {best:0.000} over {second:0.000};";
            await Task.Delay(400, cancel);
        }
        Assert.Fail("The number line could not be read with confidence:" + tried);
        return default;
    }

    public static async Task<((int A, int B, int C) Numbers, double Best, double Second)> Read(Texture screen, string fontPath)
    {
        var lines = await (rendered ??= new Lazy<Task<Ink[]>>(() => Render(fontPath))).Value;
        var font = new Font(await File.ReadAllBytesAsync(fontPath), "Arial");
        var shown = Ink.Of((x, y) => Whiteness(screen.GetPixel(band.X0 + x, band.Y0 + y)), band.X1 - band.X0, band.Y1 - band.Y0);
        var scores = lines.Select((line, i) => line.Match(shown, Cuts(font, triples[i]))).ToArray();
        int best = Array.IndexOf(scores, scores.Max());
        double second = scores.Where((_, i) => i != best).Max();
        return (triples[best], scores[best], second);
    }

    /// <summary>Where the line's words part, as shares of its width: in the middle of each comma, by the font's advances.</summary>
    private static double[] Cuts(Font font, (int A, int B, int C) t)
    {
        string a = words[t.A - 1], b = words[t.B - 1];
        double line = font.Measure(a + "," + b + "," + words[t.C - 1]), comma = font.Measure(",");
        return [(font.Measure(a) + comma / 2) / line, (font.Measure(a + "," + b) + comma / 2) / line];
    }

    private static float Whiteness(Color32 p) => Math.Min(p.R, Math.Min(p.G, p.B)) / 255f;

    /// <summary>Draws every number line, one below the other in one image of equal rows, and cuts it up.</summary>
    private static async Task<Ink[]> Render(string fontPath)
    {
        string file = Path.Combine(Path.GetTempPath(), $"peekaboo-lines-{Guid.NewGuid():N}.png");
        string[] args =
        [
            "-background", "black", "-fill", "white", "-font", fontPath, "-density", "72", "-pointsize", em.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture),
            .. triples.Select(t => "label:" + words[t.A - 1] + "," + words[t.B - 1] + "," + words[t.C - 1]),
            "-append", "png:" + file,
        ];
        var (exit, _, error) = await Tool.Run("convert", "imagemagick", args);
        Assert.True(exit == 0, "convert failed: " + error);
        var all = Texture.FromEncoded(await File.ReadAllBytesAsync(file), maxSide: int.MaxValue) ?? throw new InvalidDataException("The drawn number lines do not decode");
        File.Delete(file);
        Assert.Equal(0, all.Height % triples.Length);
        int rowHeight = all.Height / triples.Length;
        return [.. Enumerable.Range(0, triples.Length).Select(i => Ink.Of((x, y) => all.GetPixel(x, i * rowHeight + y).R / 255f, all.Width, rowHeight))];
    }

    /// <summary>A grey image cut to the box of its ink (values above one half).</summary>
    private sealed class Ink(float[,] values)
    {
        private const float Threshold = 0.5f;
        private readonly float[,] _v = values;
        private int W => _v.GetLength(0);
        private int H => _v.GetLength(1);

        public static Ink Of(Func<int, int, float> pixel, int width, int height)
        {
            int x0 = width, y0 = height, x1 = -1, y1 = -1;
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                    if (pixel(x, y) > Threshold)
                    {
                        x0 = Math.Min(x0, x); x1 = Math.Max(x1, x);
                        y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
                    }
            Assert.True(x1 >= 0, "no ink to read");
            var v = new float[x1 - x0 + 1, y1 - y0 + 1];
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++) v[x - x0, y - y0] = pixel(x, y);
            return new Ink(v);
        }

        /// <summary>
        /// This image stretched to the size of <paramref name="shown"/> and correlated with it
        /// word by word (the words part at the shares <paramref name="cuts"/> of the width), each
        /// word at the best of a few shifts of a pixel or two; the worst word's correlation
        /// counts. So a line that differs in one short word scores as low as that word matches.
        /// </summary>
        public double Match(Ink shown, double[] cuts)
        {
            int[] bounds = [0, .. cuts.Select(c => (int)Math.Round(c * shown.W)), shown.W];
            double worst = 1;
            for (int k = 0; k + 1 < bounds.Length; k++)
            {
                double best = -1;
                for (int dx = -2; dx <= 2; dx++)
                    for (int dy = -1; dy <= 1; dy++) best = Math.Max(best, Correlate(shown, dx, dy, bounds[k], bounds[k + 1]));
                worst = Math.Min(worst, best);
            }
            return worst;
        }

        private double Correlate(Ink shown, int dx, int dy, int x0, int x1)
        {
            int n = (x1 - x0) * shown.H;
            double sa = 0, sb = 0, saa = 0, sbb = 0, sab = 0;
            for (int y = 0; y < shown.H; y++)
                for (int x = x0; x < x1; x++)
                {
                    double a = shown._v[x, y];
                    double b = Sample((x + dx + 0.5) * W / shown.W - 0.5, (y + dy + 0.5) * H / shown.H - 0.5);
                    sa += a; sb += b; saa += a * a; sbb += b * b; sab += a * b;
                }
            double cov = sab - sa * sb / n, va = saa - sa * sa / n, vb = sbb - sb * sb / n;
            return va <= 0 || vb <= 0 ? -1 : cov / Math.Sqrt(va * vb);
        }

        private double Sample(double x, double y)
        {
            if (x < 0 || y < 0 || x > W - 1 || y > H - 1) return 0;
            int ix = Math.Min((int)x, W - 2 < 0 ? 0 : W - 2), iy = Math.Min((int)y, H - 2 < 0 ? 0 : H - 2);
            double fx = x - ix, fy = y - iy;
            float at(int px, int py) => _v[Math.Min(px, W - 1), Math.Min(py, H - 1)];
            return (at(ix, iy) * (1 - fx) + at(ix + 1, iy) * fx) * (1 - fy) + (at(ix, iy + 1) * (1 - fx) + at(ix + 1, iy + 1) * fx) * fy;
        }
    }
}
