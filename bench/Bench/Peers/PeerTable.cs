using System.Globalization;
using System.Text;

namespace Peekaboo.Bench.Peers;

/// <summary>
/// The values of every figure for every program over the runs, printed as a Markdown table:
/// per program the median with min–max, then the ratio of the first program's median to each
/// other program's (ours / peer). A run that could not take a figure adds nothing to it; a cell
/// with fewer values than runs says how many it has.
/// </summary>
public sealed class PeerTable(IReadOnlyList<string> columns, IReadOnlyList<string> peers)
{
    private readonly Dictionary<(PeerFigure, string), List<double>> _values = [];

    public void Add(PeerFigure figure, string column, double value)
    {
        if (double.IsNaN(value)) return;
        if (!_values.TryGetValue((figure, column), out var list)) _values[(figure, column)] = list = [];
        list.Add(value);
    }

    public string Render(int runs)
    {
        var text = new StringBuilder();
        var head = new List<string> { "figure" };
        head.AddRange(columns);
        head.AddRange(peers.Select(p => $"{columns[0]} / {p}"));
        text.AppendLine("| " + string.Join(" | ", head) + " |");
        text.AppendLine("|" + string.Concat(Enumerable.Repeat("---|", head.Count)));
        foreach (var figure in PeerFigure.InOrder)
        {
            if (!columns.Any(c => _values.ContainsKey((figure, c)))) continue;
            var row = new List<string> { $"{figure.Name} ({figure.Unit})" };
            row.AddRange(columns.Select(c => Cell(figure, c, runs)));
            row.AddRange(peers.Select(p => Ratio(figure, columns[0], p)));
            text.AppendLine("| " + string.Join(" | ", row) + " |");
        }
        return text.ToString();
    }

    private string Cell(PeerFigure figure, string column, int runs)
    {
        if (!_values.TryGetValue((figure, column), out var v) || v.Count == 0) return "–";
        string Show(double x) => x.ToString(figure.Format, CultureInfo.InvariantCulture);
        string cell = $"{Show(Figures.Median(v))} ({Show(v.Min())}–{Show(v.Max())})";
        return v.Count < runs ? cell + $" [{v.Count} of {runs}]" : cell;
    }

    private string Ratio(PeerFigure figure, string ours, string peer)
    {
        if (!_values.TryGetValue((figure, ours), out var a) || !_values.TryGetValue((figure, peer), out var b)) return "–";
        double median = Figures.Median(b);
        return median > 0 ? Figures.Ratio(Figures.Median(a), median) : "–";
    }
}
