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
}
