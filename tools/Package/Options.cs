namespace Peekaboo.Package;

/// <summary>Options written --key=value, one word each, as MSBuild passes them.</summary>
internal static class Options
{
    /// <summary>The options by key; null when an argument is not of that form or a key repeats.</summary>
    public static Dictionary<string, string>? Parse(IEnumerable<string> args)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string a in args)
        {
            int equals = a.IndexOf('=', StringComparison.Ordinal);
            if (!a.StartsWith("--", StringComparison.Ordinal) || equals < 3 || !options.TryAdd(a[2..equals], a[(equals + 1)..])) return null;
        }
        return options;
    }
}
