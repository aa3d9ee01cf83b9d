using System.Diagnostics;
using Peekaboo.Game;

namespace Peekaboo.Bench;

/// <summary>
/// The game headless with its real bundles and resources: the build of page 10 (48 cards), and
/// frames of page 10 with every card turning and two sparkle effects alive (the worst scene
/// without its menu).
/// </summary>
public static class GameBench
{
    public static void Run(int warmup, int frames)
    {
        var host = HeadlessGame.Start(rethrowExceptions: true);

        // Page builds: ask, then the frame that builds it (destroying the old cards, dealing,
        // unloading and the forced collection); the next frame starts the new cards.
        var builds = new double[21];
        for (int i = 0; i < builds.Length; i++)
        {
            appg.page!.load(10);
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            host.Step();
            builds[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        Console.WriteLine($"{"headless, build page 10 (48 cards)",-34} median {Figures.Median(builds),7:0.000} ms (two frames: deal, cards start)");

        var scene = new WorstScene(host.World, cycleMenu: false);
        while (!scene.Push()) host.Step();
        var stats = FrameStats.Measure(host, warmup, frames, () => scene.Push());
        Console.WriteLine(stats.Report("headless, page 10 all turning + 2 fx"));
    }
}
