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
        for (int i = 0; i < 600 && world.Scene.Find("p1") is null; i++) host.Step();
        if (world.Scene.Find("p1") is null) throw new InvalidOperationException("The game never dealt its first page");
        return host;
    }
}
