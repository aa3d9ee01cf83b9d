using Peekaboo.Engine.Input;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Game;

/// <summary>
/// The application root's life cycle. Created once with the first scene, it loads the
/// configuration; every frame it stores the game time, quits on the back key (unless a menu
/// holds it) and rebuilds the game scene below its node when the active profile or its
/// small-screen mode differs from the one the scene was built for, which is always so on the
/// first frame. It stops and restarts time and music with the app's focus and saves the
/// configuration on pause, resume and quit. The game supplies the two steps
/// <see cref="load_cache"/> and <see cref="create_game"/>.
/// </summary>
public abstract partial class appg : Component
{
    /// <summary>The configuration and player profiles; created and loaded when the root is created.</summary>
    public static Config cfg = null!;

    /// <summary>The game bundle's loader, set once, on the first build.</summary>
    public static AssetsLoader? res;

    /// <summary>The page loader of the current scene, set by every build.</summary>
    public static IPageLoader? page;

    /// <summary>Forces a build on the next frame tick; true when the program starts.</summary>
    public static bool recreate = true;

    /// <summary>Id of the player profile that the current scene was built for.</summary>
    public int id;

    /// <summary>Small-screen mode that the current scene was built for.</summary>
    public bool small;

    /// <summary>True until the first build has finished.</summary>
    public bool first = true;

    /// <summary>The build routine last started, or null before the first frame.</summary>
    private Routine? _build;

    /// <summary>The asset bundle of the current page loader, or null while there is none.</summary>
    public static AssetBundle? page_bundle => page?.bundle;

    /// <summary>Fills the shared cache of materials, fonts and clips.</summary>
    protected abstract void load_cache();

    /// <summary>Assembles the game scene below the root's node.</summary>
    protected abstract void create_game();

    protected override void OnCreated()
    {
        Node.KeepOnSceneChange = true;
        load_config();
        World.Time.TargetFrameRate = 60;
    }

    /// <summary>Creates the configuration as <see cref="cfg"/>, loads it from storage and returns it.</summary>
    public static Config load_config()
    {
        cfg = new Config();
        cfg.load();
        return cfg;
    }

    /// <summary>
    /// Escape with no menu open quits, unless the grown-ups locked the keys; Ctrl+Q quits at any
    /// time, as desktop programs do. (The window's close button is handled by the host.)
    /// </summary>
    private bool quit_asked()
    {
        var input = World.Input;
        bool ctrl = input.ModifierActive(Key.LeftControl, Key.RightControl);
        if (ctrl && input.GetKeyDown(Key.Q)) return true;
        return !glg.lock_back && input.BackKeyDown && cfg.user.gu[GrownUpOptions.Lock] != 1;
    }

    protected override void OnTick()
    {
        glg.time = World.Time.GameTime;
        if (quit_asked()) World.Quit();

        bool nowSmall = cfg.small();
        int nowId = cfg.user.id;
        if (nowSmall == small && nowId == id && !recreate) return;
        recreate = false;
        small = nowSmall;
        id = nowId;

        // A first build that is still waiting for the bundle builds for the new profile anyway;
        // starting another one would create the long-lived nodes twice.
        if (first && _build is { IsDone: false }) return;

        destroy_game_children();
        _build = StartRoutine(base_create_game());
    }

    /// <summary>Destroys every direct child of the root except the long-lived "music" and "assets".</summary>
    private void destroy_game_children()
    {
        foreach (var child in Node.Children.ToArray())
            if (child.Name is not ("music" or "assets")) child.Destroy();
    }

    protected override void OnFocus(bool hasFocus)
    {
        World.Time.TimeScale = hasFocus ? 1f : 0f;
        // Music at any level but off stops while the app is away.
        if (cfg.music == 1) return;
        var music = World.Scene.Find("music")?.GetComponent<AudioSource>();
        if (music is null) return;
        if (!hasFocus) music.Pause();
        else if (!music.IsPlaying) music.Play();
    }

    protected override void OnPause(bool paused) => cfg.save();

    protected override void OnQuit() => cfg.save();

    /// <summary>Puts the static fields back to their start values, for tests that share the process.</summary>
    internal static void reset_for_tests()
    {
        cfg = null!;
        res = null;
        page = null;
        recreate = true;
    }
}
