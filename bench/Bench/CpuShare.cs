using System.Diagnostics;

namespace Peekaboo.Bench;

/// <summary>The CPU a process spends while something happens, as a share of one core.</summary>
public static class CpuShare
{
    /// <summary>Runs <paramref name="during"/> and returns the CPU time <paramref name="cpuTime"/> grew by, in % of one core over the time it took, with that time in seconds.</summary>
    public static (double Percent, double Seconds) During(Func<TimeSpan> cpuTime, Action during)
    {
        ArgumentNullException.ThrowIfNull(cpuTime);
        ArgumentNullException.ThrowIfNull(during);
        var cpu0 = cpuTime();
        var clock = Stopwatch.StartNew();
        during();
        var cpu = cpuTime() - cpu0;
        return (100 * cpu.TotalSeconds / clock.Elapsed.TotalSeconds, clock.Elapsed.TotalSeconds);
    }
}
