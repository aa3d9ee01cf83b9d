using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;

namespace Peekaboo.Game.Tests.Persist;

/// <summary>
/// A headless world with its own data folder and preference file, and the statics that the
/// configuration touches (build record, language, input kind, Android host, root config) reset.
/// </summary>
internal sealed class PersistWorld : IDisposable
{
    public PersistWorld(int width = 1280, int height = 720, float dpi = 96f, string language = "English", opt.values? build = null)
    {
        Folder = Path.Combine(Path.GetTempPath(), "peekaboo-persist-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        opt.reset_for_tests(build);
        glg.reset_for_tests();
        appg.reset_for_tests();
        ShareConfig.language_num = 0;
        l.android_host = null;
        Host = new HeadlessHost(width, height, dpi, Folder, language);
        PrefsPath = Path.Combine(Folder, "prefs.json");
        World.Prefs = new PreferenceStore(PrefsPath, World.Log);
    }

    public string Folder { get; }
    public string PrefsPath { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public PreferenceStore Prefs => World.Prefs!;

    /// <summary>A build record like this build's, with the given changes.</summary>
    public static opt.values Build(string? prj = null, string? store = null, string? platform = null, string? debug = null) =>
        opt.compiled with
        {
            prj = prj ?? opt.compiled.prj,
            store = store ?? opt.compiled.store,
            platform = platform ?? opt.compiled.platform,
            debug = debug ?? opt.compiled.debug,
        };

    /// <summary>A new configuration, loaded as the app root does it.</summary>
    public Config Load()
    {
        var cfg = new Config();
        appg.cfg = cfg;
        cfg.load();
        return cfg;
    }

    /// <summary>Re-reads the preference file from disk, as the next run would.</summary>
    public PreferenceStore Reopen() => World.Prefs = new PreferenceStore(PrefsPath, World.Log);

    public IEnumerable<string> LogMessages(LogType type) => Host.LogLines.Where(e => e.Type == type).Select(e => e.Message);

    public void Dispose()
    {
        opt.reset_for_tests();
        glg.reset_for_tests();
        appg.reset_for_tests();
        ShareConfig.language_num = 0;
        l.android_host = null;
        World.Current = null;
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}

/// <summary>An Android host whose UI mode the test chooses.</summary>
internal sealed class FakeAndroidHost(bool television) : IAndroidHost
{
    public int CurrentModeType() => television ? 4 : 1;

    public int UiModeTypeTelevision => 4;
}
