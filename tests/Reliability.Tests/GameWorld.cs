using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;
using Peekaboo.Game;

namespace Peekaboo.Reliability.Tests;

/// <summary>
/// A headless world in which the configuration is opened and loaded the way the app does it:
/// the windowed host opens the preference store at its path, the app root creates and loads the
/// configuration. The statics the configuration touches are reset on the way in and out.
/// </summary>
internal sealed class GameWorld : IDisposable
{
    public GameWorld(string dataPath)
    {
        ResetStatics();
        Host = new HeadlessHost(1280, 720, 96f, dataPath, "English");
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public IReadOnlyList<LogEntry> Log => Host.LogLines;

    public PreferenceStore OpenPrefs(string path) => World.Prefs = new PreferenceStore(path, World.Log);

    public Config LoadConfig() => appg.load_config();

    public void Dispose()
    {
        ResetStatics();
        World.Current = null;
    }

    private static void ResetStatics()
    {
        appg.cfg = null!;
        ShareConfig.language_num = 0;
        l.android_host = null;
    }
}
