using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>
/// The game's first scene with its own in-game button, page loader and settings menu, in a
/// headless world with the repo's resources and a stored configuration, built up to a dealt page
/// whose cards have started. The game bundle stands in as a ready loader with named materials;
/// the music player is made at once with a short silent clip. The software cursor and its
/// controller manager are left out unless asked for, so that a test decides the input mode.
/// Every static the scene touches starts fresh.
/// </summary>
internal sealed class SettingsWorld : GameTestWorld
{
    public SettingsWorld(int? card = null, int? page = null, bool small = false, int music = 0, int sound = 0,
        bool cursor = false, string language = "English", int width = 1280, int height = 720)
        : base(RepoResources, width, height, language: language)
    {
        World.Random.Seed(5);
        World.Prefs!.SetInt("version", Config.const_version);
        if (card is int c) World.Prefs.SetInt("card", c);
        if (page is int p) World.Prefs.SetInt("page", p);
        World.Prefs.SetInt("small", small ? 1 : 0);
        World.Prefs.SetInt("music", music);
        World.Prefs.SetInt("sound", sound);

        ComponentFactories.assets_loader = static node => node.AddComponent<ReadyGameBundle>();
        ComponentFactories.music_loader = static node => node.AddComponent<SilentMusicLoader>();
        if (!cursor)
        {
            ComponentFactories.cursor = static _ => { };
            ComponentFactories.controller_manager = static _ => { };
        }
        BuildGame();
    }

    /// <summary>The in-game menu button.</summary>
    public Node MenuButton => World.Scene.Find("buttons")!.FindChild("menu")!;

    /// <summary>The settings menu's node, while one exists and is not being destroyed.</summary>
    public Node? Menu => MenuRoot.Children.SingleOrDefault(n => n.Name == "Settings" && !n.IsMarkedForDestroy);

    /// <summary>The widget of the open settings menu called <paramref name="name"/>.</summary>
    public Node Widget(string name) => Menu!.FindChild(name) ?? throw new InvalidOperationException("The menu has no " + name);

    /// <summary>The page tiles, by their page number.</summary>
    public Node Tile(int page) => Menu!.Children.Single(n => n.Name == "b6" && n.GetComponent<HelpScreenButton>()!.mode == page);

    /// <summary>The music player on "music".</summary>
    public AudioSource Music => World.Scene.Find("music")!.GetComponent<AudioSource>()!;

    /// <summary>Opens the settings menu with a click on the in-game button and runs frames until it has opened.</summary>
    public Node Open()
    {
        Assert.Same(MenuButton, Click(MenuButton));
        return WaitOpened();
    }

    /// <summary>Runs frames until the settings menu has finished opening.</summary>
    public Node WaitOpened()
    {
        StepUntil(() => Menu?.GetComponent<DefaultMenu>() is { created: true }, "the settings menu to open");
        return Menu!;
    }

    /// <summary>Runs frames until no menu and no backdrop is left below the menu root.</summary>
    public void WaitMenuGone() => StepUntil(() => MenuRoot.Children.Count == 0, "the menu to go");

    public void StepUntil(Func<bool> done, string what, float seconds = 5f)
    {
        float until = Now + seconds;
        while (!done())
        {
            Assert.True(Now < until, "Waited in vain for " + what);
            Host.Step();
        }
    }

    /// <summary>The atlas rectangle (x0, y0, x1, y1) that a quad's texture coordinates span.</summary>
    public static float[] UvRect(Node quad)
    {
        var uv = quad.GetComponent<MeshHolder>()!.SharedMesh!.Uv;
        return [uv.Min(p => p.X), uv.Min(p => p.Y), uv.Max(p => p.X), uv.Max(p => p.Y)];
    }

    /// <summary>The pictures on a button, each with the rectangle it shows.</summary>
    public static (Node Node, float[] Rect)[] Overlays(Node button) =>
        button.Children.Where(n => n.Name == "menu_sprite3").Select(n => (n, UvRect(n))).ToArray();
}

/// <summary>The music loader with its player made at once, playing a short silent clip by the music setting.</summary>
internal sealed class SilentMusicLoader : MusicLoader
{
    protected override void OnCreated()
    {
        post_load();
        audio_source!.Clip = new AudioClip("music", new short[4410], 44100, 1);
        appg.cfg.play_music(false);
    }
}
