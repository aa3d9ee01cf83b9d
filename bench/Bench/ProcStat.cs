using System.Globalization;

namespace Peekaboo.Bench;

/// <summary>What Linux tells about a process in /proc: CPU time spent, its parent and its memory.</summary>
public static class ProcStat
{
    // Clock ticks per second of /proc/PID/stat; 100 on every Linux this runs on.
    private const double TicksPerSecond = 100;

    /// <summary>utime + stime of process <paramref name="pid"/>.</summary>
    public static TimeSpan CpuTime(int pid)
    {
        var fields = StatFields(pid);
        long utime = long.Parse(fields[11], CultureInfo.InvariantCulture);
        long stime = long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds((utime + stime) / TicksPerSecond);
    }

    /// <summary>The parent of process <paramref name="pid"/>.</summary>
    public static int ParentId(int pid) => int.Parse(StatFields(pid)[1], CultureInfo.InvariantCulture);

    /// <summary>The fields of /proc/PID/stat after the command name, the state first.</summary>
    private static string[] StatFields(int pid)
    {
        string stat = File.ReadAllText($"/proc/{pid}/stat");
        // The command name (field 2) may hold spaces; the fields after its closing bracket do not.
        return stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
    }

    /// <summary>The peak resident set (VmHWM) of this process, in MiB.</summary>
    public static double PeakResidentMiB() => StatusKiB("self", "VmHWM") / 1024.0;

    /// <summary>A "kB" line of /proc/<paramref name="pid"/>/status ("VmRSS", "VmHWM"); NaN when the process has no such line.</summary>
    public static double StatusKiB(string pid, string field)
    {
        string key = field + ":";
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            if (!line.StartsWith(key, StringComparison.Ordinal)) continue;
            var kb = line[key.Length..].Trim().Split(' ')[0];
            return long.Parse(kb, CultureInfo.InvariantCulture);
        }
        return double.NaN;
    }
}
