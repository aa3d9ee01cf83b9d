using System.Globalization;
using System.Text;

namespace Peekaboo.Soak;

/// <summary>Counts of what the soak did and saw, and the largest node counts per page, for its report.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, long> _counts = new(StringComparer.Ordinal);
    private readonly SortedDictionary<int, int> _maxNodes = [];

    public long this[string name] => _counts.GetValueOrDefault(name);

    public void Count(string name, long by = 1) => _counts[name] = _counts.GetValueOrDefault(name) + by;

    /// <summary>Counts <paramref name="name"/> once per distinct <paramref name="item"/> seen, and every sighting under its own name.</summary>
    public void Saw(string name, object item) => Count(name + " " + Convert.ToString(item, CultureInfo.InvariantCulture));

    /// <summary>How many distinct items of <paramref name="name"/> were seen.</summary>
    public int Distinct(string name) => _counts.Keys.Count(k => k.StartsWith(name + " ", StringComparison.Ordinal));

    public void Nodes(int page, int count)
    {
        if (count > _maxNodes.GetValueOrDefault(page)) _maxNodes[page] = count;
    }

    public IReadOnlyDictionary<int, int> MaxNodes => _maxNodes;

    public string Report()
    {
        var text = new StringBuilder();
        foreach (var (name, n) in _counts) text.Append(CultureInfo.InvariantCulture, $"  {name}: {n}\n");
        text.Append("  most nodes per page: ")
            .AppendJoin(", ", _maxNodes.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Key}: {p.Value}")))
            .Append('\n');
        return text.ToString();
    }
}
