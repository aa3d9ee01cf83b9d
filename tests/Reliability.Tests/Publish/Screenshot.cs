using Peekaboo.Engine.Graphics;

namespace Peekaboo.Reliability.Tests.Publish;

/// <summary>What a screenshot of the game shows, told from its pixels.</summary>
internal static class Screenshot
{
    /// <summary>Distinct colours among every seventh pixel: a handful for a blank or black screen, thousands for the game.</summary>
    public static int Colours(Texture shot)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < shot.Pixels.Length; i += 4 * 7) seen.Add(shot.Pixels[i] << 16 | shot.Pixels[i + 1] << 8 | shot.Pixels[i + 2]);
        return seen.Count;
    }

    /// <summary>
    /// The columns and rows of card backs: bands of the screen, at least 40 pixels wide, in which
    /// the default back's saturated orange covers at least a tenth of each line. The gaps between
    /// cards have none of it, and the small orange settings button is far below a tenth.
    /// </summary>
    public static (int Columns, int Rows) CardGrid(Texture shot)
    {
        var (columns, rows) = CardBands(shot);
        return (columns.Count, rows.Count);
    }

    /// <summary>The middle pixel of each column and each row of card backs (see <see cref="CardGrid"/>), left to right and top to bottom.</summary>
    public static (List<int> Columns, List<int> Rows) CardBands(Texture shot)
    {
        var columns = new double[shot.Width];
        var rows = new double[shot.Height];
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                if (!CardBackColour.IsOrange(shot.GetPixel(x, y))) continue;
                columns[x] += 1.0 / shot.Height;
                rows[y] += 1.0 / shot.Width;
            }
        return (Bands(columns), Bands(rows));
    }

    /// <summary>The share of orange pixels in the square of half-side <paramref name="reach"/> around (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static double OrangeShare(Texture shot, int x, int y, int reach)
    {
        int orange = 0, all = 0;
        for (int py = Math.Max(0, y - reach); py <= Math.Min(shot.Height - 1, y + reach); py++)
            for (int px = Math.Max(0, x - reach); px <= Math.Min(shot.Width - 1, x + reach); px++)
            {
                all++;
                if (CardBackColour.IsOrange(shot.GetPixel(px, py))) orange++;
            }
        return all == 0 ? 0 : orange / (double)all;
    }

    private static List<int> Bands(double[] share)
    {
        var middles = new List<int>();
        int start = -1;
        for (int i = 0; i <= share.Length; i++)
        {
            bool orange = i < share.Length && share[i] >= 0.1;
            if (orange && start < 0) start = i;
            if (orange || start < 0) continue;
            if (i - start >= 40) middles.Add((start + i) / 2);
            start = -1;
        }
        return middles;
    }
}
