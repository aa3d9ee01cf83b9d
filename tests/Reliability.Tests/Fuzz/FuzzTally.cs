/*
 * Counts fuzz cases by outcome text and keeps the longest time: tests call Add as each case
 * finishes, then print ToString once sampling ends.
 */
namespace Peekaboo.Reliability.Tests.Fuzz;

/// <summary>How the cases of one fuzz run ended, and the slowest one, for the test's output.</summary>
internal sealed class FuzzTally
{
    /// <summary>
    /// Also the lock object that guards _slowest.
    /// </summary>
    private readonly Dictionary<string, int> _outcomes = new(StringComparer.Ordinal);
    private TimeSpan _slowest;

    public void Add(string outcome, TimeSpan took)
    {
        lock (_outcomes)
        {
            // An unseen outcome counts as 0, so its first case stores 1.
            _outcomes[outcome] = _outcomes.GetValueOrDefault(outcome) + 1;
            if (took > _slowest) _slowest = took;
        }
    }

    public int Count(string outcome)
    {
        lock (_outcomes) return _outcomes.GetValueOrDefault(outcome);
    }

    public override string ToString()
    {
        // Sorted by name, so the order does not depend on which outcome came first.
        lock (_outcomes)
            return _outcomes.Values.Sum() + " cases: " + string.Join(", ", _outcomes.OrderBy(o => o.Key, StringComparer.Ordinal).Select(o => o.Value + " " + o.Key))
                + "; slowest case " + _slowest.TotalMilliseconds.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " ms";
    }
}
