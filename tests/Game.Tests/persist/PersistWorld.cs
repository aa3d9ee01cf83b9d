using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Storage;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Persist;

/// <summary>
/// A headless world with its own data folder and preference file "prefs.json", no resources, the
/// build record <c>build</c> (this build's when null) and no Android host; every static of the
/// game starts fresh.
/// </summary>
internal sealed class PersistWorld : GameTestWorld
{
    public PersistWorld(int width = 1280, int height = 720, float dpi = 96f, string language = "English", opt.values? build = null)
        : base(resources: null, width, height, dpi, language, prefsFile: "prefs.json")
    {
        opt.reset_for_tests(build);
    }

    public PreferenceStore Prefs => World.Prefs!;

    /// <summary>A new configuration, loaded as the app root does it.</summary>
    public Config Load() => appg.load_config();

    /// <summary>Re-reads the preference file from disk, as the next run would.</summary>
    public PreferenceStore Reopen() => World.Prefs = new PreferenceStore(PrefsPath, World.Log);
}

/// <summary>An Android host whose UI mode the test chooses.</summary>
internal sealed class FakeAndroidHost(bool television) : IAndroidHost
{
    public int CurrentModeType() => television ? 4 : 1;

    public int UiModeTypeTelevision => 4;
}
