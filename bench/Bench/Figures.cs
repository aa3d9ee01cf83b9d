using System.Globalization;

namespace Peekaboo.Bench;

/// <summary>Small helpers for the printed figures.</summary>
public static class Figures
{
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>"0.42×": a measured value as a multiple of its aim or budget.</summary>
    public static string Ratio(double value, double aim) => $"{value / aim:0.00}×";

    /// <summary>The number after the last <paramref name="word"/> in <paramref name="line"/> ("at 1194 ms", "resident 312 MiB"); NaN when there is none.</summary>
    public static double NumberAfter(string line, string word)
    {
        ArgumentNullException.ThrowIfNull(line);
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int at = Array.LastIndexOf(words, word);
        return at >= 0 && at + 1 < words.Length && double.TryParse(words[at + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out double v) ? v : double.NaN;
    }
}
