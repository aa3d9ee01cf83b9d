namespace Peekaboo.Bench;

/// <summary>
/// Frame cost of the heaviest scene (<see cref="WorstScene"/>) against the budget: logic alone
/// (headless: input, ticks, routines, render list, labels) and with drawing in the real window;
/// and, for comparison, logic of page 3 at rest. Medians and allocations per frame.
/// </summary>
public static class WorstBench
{
    public const string ChildMode = "child-worst";
    private const double FrameBudgetMs = 1000.0 / 60;
    private const double LogicAimMs = 1;

    public static void Run(int warmup, int frames)
    {
        var host = HeadlessGame.Start();
        var rest = FrameStats.Measure(host, warmup, frames);
        Console.WriteLine(rest.Report("headless, page 3 at rest") + Budget(rest, LogicAimMs, "logic aim"));

        var scene = new WorstScene(host.World);
        while (!scene.Push()) host.Step();
        var worst = FrameStats.Measure(host, warmup, frames, () => scene.Push());
        Console.WriteLine(worst.Report("headless, worst scene") + Budget(worst, LogicAimMs, "logic aim"));
    }

    /// <summary>The child: the worst scene in the real window, every frame drawn as fast as it goes.</summary>
    public static void RunChild(int warmup, int frames)
    {
        var stats = new FrameStats(warmup, frames);
        var host = GameWindow.Host([]);
        WorstScene? scene = null;
        bool measuring = false;
        int seen = 0;
        GameWindow.Run(host, world =>
        {
            world.Time.TargetFrameRate = 0;
            scene ??= new WorstScene(world);
            if (measuring)
            {
                stats.FrameEnded();
                if (++seen >= stats.Total) world.Quit();
            }
            measuring |= scene.Push();
        });
        Console.WriteLine(stats.Report("window, worst scene") + Budget(stats, FrameBudgetMs, "frame budget"));
        Console.WriteLine($"{"window, worst scene",-34} peak resident {ProcStat.PeakResidentMiB():0} MiB");
    }

    private static string Budget(FrameStats stats, double budgetMs, string what) =>
        $"   {Figures.Ratio(stats.MedianMs, budgetMs)} of the {budgetMs:0.0} ms {what}";
}
