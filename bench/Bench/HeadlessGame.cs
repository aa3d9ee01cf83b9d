using System.Diagnostics;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Storage;
using Peekaboo.Game;

namespace Peekaboo.Bench;

/// <summary>
/// The game headless with the game's own loaders reading the shipped bundles and resources, its
/// preferences in a fresh temporary file, run up to its first dealt page.
/// </summary>
public static class HeadlessGame
{
    // The bundles are read on worker threads while the frames run; on a loaded machine that can
    // take far longer than any number of quick headless frames, so the wait is by the clock.
    private static readonly TimeSpan _loadLimit = TimeSpan.FromSeconds(120);
    private const int DealFrames = 600;

    /// <summary>Starts the game; with <paramref name="rethrowExceptions"/> an exception in a component ends the benchmark.</summary>
    public static HeadlessHost Start(bool rethrowExceptions = false)
    {
        var data = Directory.CreateTempSubdirectory("peekaboo-bench-").FullName;
        var host = new HeadlessHost(1280, 720, 96f, AppContext.BaseDirectory);
        var world = host.World;
        world.RethrowExceptions = rethrowExceptions;
        world.Resources = new ResourceStore(ResourceStore.DefaultRoot, world.Log);
        world.Prefs = new PreferenceStore(Path.Combine(data, "prefs.json"), world.Log);
        FirstScene.Build(world);

        var clock = Stopwatch.StartNew();
        while (!BundlesLoaded(world))
        {
            if (clock.Elapsed > _loadLimit)
                throw new InvalidOperationException($"The game's bundles were not loaded within {_loadLimit.TotalSeconds:0} s" + LogOf(host));
            host.Step();
            // Leaves the processor to the reading threads between frames.
            Thread.Sleep(1);
        }
        for (int i = 0; i < DealFrames && world.Scene.Find("p1") is null; i++) host.Step();
        if (world.Scene.Find("p1") is null)
            throw new InvalidOperationException($"The game loaded its bundles but dealt no page within {DealFrames} frames" + LogOf(host));
        return host;
    }

    /// <summary>True once both bundle loaders, the game's assets and the music, report their bundle open.</summary>
    private static bool BundlesLoaded(Engine.Scene.World world) =>
        appg.res is { complete: true } &&
        world.Scene.Find("music")?.GetComponent<MusicLoader>() is { complete: true };

    private static string LogOf(HeadlessHost host) =>
        host.LogLines.Count == 0 ? "; the game logged nothing" : "; its log:\n" + string.Join("\n", host.LogLines.Select(e => e.Type + ": " + e.Message));
}
