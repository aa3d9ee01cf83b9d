using System.Globalization;

namespace Peekaboo.Bench.Peers;

/// <summary>
/// A process and all its descendants as they are now, from /proc: their summed CPU time and
/// memory. Processes that end while they are read are left out.
/// </summary>
public static class ProcessTree
{
    /// <summary>The ids of <paramref name="root"/> and every living descendant of it.</summary>
    public static IReadOnlyList<int> Of(int root)
    {
        var children = new Dictionary<int, List<int>>();
        foreach (var dir in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(dir), NumberStyles.None, CultureInfo.InvariantCulture, out int pid)) continue;
            if (Read(() => ProcStat.ParentId(pid)) is not int parent) continue;
            if (!children.TryGetValue(parent, out var list)) children[parent] = list = [];
            list.Add(pid);
        }
        var tree = new List<int> { root };
        for (int i = 0; i < tree.Count; i++)
            if (children.TryGetValue(tree[i], out var list)) tree.AddRange(list);
        return tree;
    }

    /// <summary>User + system CPU time of the tree.</summary>
    public static TimeSpan CpuTime(int root) =>
        Of(root).Aggregate(TimeSpan.Zero, (sum, pid) => sum + (Read(() => ProcStat.CpuTime(pid)) ?? TimeSpan.Zero));

    /// <summary>Resident (VmRSS) and peak resident (VmHWM) memory of the tree in MiB, each summed over its processes.</summary>
    public static (double Resident, double Peak) MemoryMiB(int root)
    {
        double resident = 0, peak = 0;
        foreach (int pid in Of(root))
        {
            string id = pid.ToString(CultureInfo.InvariantCulture);
            resident += KiB(id, "VmRSS");
            peak += KiB(id, "VmHWM");
        }
        return (resident / 1024, peak / 1024);
    }

    // A process that has ended but is not yet reaped has no memory lines.
    private static double KiB(string pid, string field) =>
        Read(() => ProcStat.StatusKiB(pid, field)) is double kib && !double.IsNaN(kib) ? kib : 0;

    // A process can end between listing /proc and reading its files.
    private static T? Read<T>(Func<T> read) where T : struct
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
