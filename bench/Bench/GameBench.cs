using System.Diagnostics;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Particles;
using Peekaboo.Engine.Storage;
using Peekaboo.Game;

namespace Peekaboo.Bench;

/// <summary>
/// The game headless with its real bundles and resources: the build of page 10 (48 cards), and
/// frames of page 10 with every card turning and two sparkle effects alive.
/// </summary>
public static class GameBench
{
    public static void Run(int warmup, int frames)
    {
        var data = Directory.CreateTempSubdirectory("peekaboo-bench-").FullName;
        var host = new HeadlessHost(1280, 720, 96f, AppContext.BaseDirectory);
        var world = host.World;
        world.RethrowExceptions = true;
        world.Resources = new ResourceStore(ResourceStore.DefaultRoot, world.Log);
        world.Prefs = new PreferenceStore(Path.Combine(data, "prefs.json"), world.Log);
        FirstScene.Build(world);
        for (int i = 0; i < 600 && world.Scene.Find("p1") is null; i++) host.Step();
        if (world.Scene.Find("p1") is null) throw new InvalidOperationException("The game never dealt its first page");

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
        Array.Sort(builds);
        Console.WriteLine($"{"headless, build page 10 (48 cards)",-34} median {builds[builds.Length / 2],7:0.000} ms (two frames: deal, cards start)");

        var cards = Enumerable.Range(1, 48).Select(n => world.Scene.Find("p" + n)!.GetComponent<MemCard>()!).ToArray();
        var effects = new[] { Effect(world, 0), Effect(world, 1) };
        var stats = new FrameStats(warmup, frames);
        for (int f = 0; f < stats.Total; f++)
        {
            // Every card is always in a turn; a new turn starts as soon as one ends.
            foreach (var c in cards)
                if (!c.go_small) c.go_small = true;
            foreach (var e in effects)
                if (!e.IsAlive) e.Play();
            host.Step();
            stats.FrameEnded();
        }
        Console.WriteLine(stats.Report("headless, page 10 all turning + 2 fx"));
    }

    private static ParticleSystem Effect(Engine.Scene.World world, int i)
    {
        var node = l.addPre(world.Scene.Find("level")!, MemCard.effect_path);
        node.LocalPosition = new System.Numerics.Vector3(i * 6, 0, 0.5f);
        var ps = node.GetComponent<ParticleSystem>()!;
        ps.Play();
        return ps;
    }
}
