using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;
using Peekaboo.Game;

namespace Peekaboo.Soak;

/// <summary>
/// One run of the app, from its start to its quit: a headless world with the game's own
/// loaders, cursor, controller manager and buttons reading the shipped bundles and resources,
/// and the preference store opened on one file that every run of the soak shares, as the
/// windowed host opens the user's. The game's statics start as a fresh process has them, in a
/// store build ("amazon"), where the rate prompt and the parental gate exist.
/// </summary>
internal sealed class Session : IDisposable
{
    /// <summary>How long a start may take before the game must have dealt its first page.</summary>
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);

    public Session(string prefsPath, int seed, Screen screen)
    {
        ResetStatics();
        Host = new HeadlessHost(screen.Width, screen.Height, screen.Dpi, AppContext.BaseDirectory, screen.Language);
        World.Random.Seed(seed);
        World.Resources = new ResourceStore(ResourceStore.DefaultRoot, World.Log);
        World.Prefs = new PreferenceStore(prefsPath, World.Log);
        beforeAll.OnBeforeSceneLoadRuntimeMethod();
        FirstScene.Build(World);
    }

    /// <summary>A screen and system language a run starts with.</summary>
    public readonly record struct Screen(int Width, int Height, float Dpi, string Language);

    public HeadlessHost Host { get; }
    public World World => Host.World;

    /// <summary>The root of the menus, "menu" below the application root, or null before the first build.</summary>
    public Node? MenuRoot => World.Scene.Find(FirstScene.RootName)?.FindChild("menu");

    public Node? Level => World.Scene.Find("level");

    /// <summary>
    /// Runs frames until the first page is dealt, its cards have started and the music is loaded,
    /// so that what follows does not depend on how fast the bundle files were read (they are read
    /// on worker threads, in real time, while the frames here take no time). Returns the number
    /// of frames it took.
    /// </summary>
    public int Start()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int frame = 1; ; frame++)
        {
            Host.Step();
            if (Started()) return frame;
            if (clock.Elapsed > StartTimeout) break;
            // The files are still being read: let the readers run rather than spin through frames.
            if (appg.res is not { complete: true }) Thread.Sleep(1);
        }
        throw new InvalidOperationException(
            $"The game had not dealt its first page after {StartTimeout.TotalSeconds} s: game bundle loaded {appg.res?.complete}, "
            + $"music loaded {World.Scene.Find("music")?.GetComponent<MusicLoader>()?.complete}, cards {gl.total_cards}, menu root children {MenuRoot?.Children.Count}; log:\n"
            + string.Join("\n", Host.LogLines.Select(e => e.Type + ": " + e.Message)));
    }

    private bool Started() =>
        gl.total_cards > 0
        && World.Scene.Find("p1")?.GetComponent<MemCard>() is { IsStarted: true }
        && World.Scene.Find("music")?.GetComponent<MusicLoader>() is { complete: true };

    /// <summary>Tells the game it quits, as the windowed host does when its loop ends.</summary>
    public void Quit() => Host.Quit();

    public void Dispose()
    {
        World.Current = null;
        ResetStatics();
    }

    /// <summary>Every static of the game as a new process has it, the build record being a store build's.</summary>
    private static void ResetStatics()
    {
        GameStatics.reset_for_tests();
        opt.reset_for_tests(opt.compiled with { store = "amazon" });
    }
}
