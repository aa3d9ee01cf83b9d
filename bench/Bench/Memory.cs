namespace Peekaboo.Bench;

/// <summary>
/// Peak resident memory (VmHWM) of the real app in the real window: parked on page 3 of a
/// first start, and through the worst scene (page 10, effects, the settings menu with its page
/// pictures), each read by the child itself at its end.
/// </summary>
public static class Memory
{
    private const double AimMiB = 200;

    public static void Run()
    {
        Report("memory, page 3 parked", Idle.ChildMode, ["skip", "3"]);
        Report("memory, worst scene", WorstBench.ChildMode, []);
    }

    private static void Report(string name, string mode, string[] args)
    {
        using var child = Child.Start(mode, args);
        var line = child.Finish(TimeSpan.FromSeconds(120)).FirstOrDefault(l => l.Contains("peak resident", StringComparison.Ordinal)) ?? "";
        // "... peak resident 312 MiB"
        double mib = Figures.NumberAfter(line, "resident");
        Console.WriteLine($"{name,-34} peak resident {mib,5:0} MiB   {Figures.Ratio(mib, AimMiB)} of the {AimMiB:0} MiB aim");
    }
}
