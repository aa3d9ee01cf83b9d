using System.Diagnostics;
using System.Globalization;
using Peekaboo.Engine.Hosting;

namespace Peekaboo.Bench;

/// <summary>
/// The cost of a parked game in the real window: page 3 on screen, nobody touching anything.
/// The CPU time (user + system, from /proc) over 10 s of the child process is measured once
/// with every frame drawn and once with unchanged frames skipped; the child also counts its
/// frames: at its frame rate when every frame is drawn; once skipping frames has parked the loop
/// (after <see cref="Parking.DefaultQuietBeforeParking"/> of stillness, so the measurement begins
/// later than that), at the rate the parked loop wakes. With a sound device (a PulseAudio server)
/// the music plays and its stream is fed while parked; without one the game plays silently.
/// </summary>
public static class Idle
{
    public const string ChildMode = "child-park";
    private const double AimPercent = 0.5;
    private static readonly TimeSpan _settle = Parking.DefaultQuietBeforeParking + TimeSpan.FromSeconds(3);
    private static readonly TimeSpan _measured = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        foreach (bool skip in new[] { false, true })
        {
            double seconds = (_settle + _measured).TotalSeconds + 2;
            using var child = Child.Start(ChildMode, [skip ? "skip" : "draw", seconds.ToString(CultureInfo.InvariantCulture)], GameWindow.PageProbe);
            child.WaitFor(GameWindow.PageProbeLine, TimeSpan.FromSeconds(60));
            Thread.Sleep(_settle);
            var cpu0 = child.CpuTime();
            var clock = Stopwatch.StartNew();
            Thread.Sleep(_measured);
            var cpu = child.CpuTime() - cpu0;
            var elapsed = clock.Elapsed;
            double percent = 100 * cpu.TotalSeconds / elapsed.TotalSeconds;
            string counts = child.Finish(TimeSpan.FromSeconds(60)).FirstOrDefault(l => l.StartsWith("parked", StringComparison.Ordinal)) ?? "";
            string name = skip ? "idle, page 3 parked, skipping" : "idle, page 3 parked, drawing all";
            Console.WriteLine($"{name,-34} {percent,7:0.00} % of one core over {elapsed.TotalSeconds:0.0} s ({cpu.TotalMilliseconds:0} ms CPU)   {Figures.Ratio(percent, AimPercent)} of the {AimPercent:0.0} % aim; {counts}");
        }
    }

    /// <summary>The child: the game (with the app's options <paramref name="appArgs"/>) parked for the given seconds after its page shows, then its frame counts and peak memory.</summary>
    public static void RunChild(bool skip, double seconds, IReadOnlyList<string> appArgs)
    {
        Stopwatch? shown = null;
        long framesAtShow = 0, drawnAtShow = 0, frames = 0;
        var host = GameWindow.Host(appArgs, skip);
        GameWindow.Run(host, world =>
        {
            frames++;
            if (shown is null && GameWindow.PageShown(world))
            {
                shown = Stopwatch.StartNew();
                framesAtShow = frames;
                drawnAtShow = host.FramesDrawn;
            }
            if (shown is not null && shown.Elapsed.TotalSeconds >= seconds) world.Quit();
        });
        double parked = shown?.Elapsed.TotalSeconds ?? 0;
        long ticked = frames - framesAtShow, drawn = host.FramesDrawn - drawnAtShow;
        Console.WriteLine($"parked {parked:0.0} s: {ticked} frames ({ticked / Math.Max(parked, 1e-9):0.0} per s), {drawn} drawn, peak resident {ProcStat.PeakResidentMiB():0} MiB");
    }
}
