using System.Numerics;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;

namespace Peekaboo.Game.Tests.Menu;

/// <summary>
/// A headless 1280 × 720 world for menus: the camera, a root "app" whose cache is filled by the
/// game's own <c>load_cache</c> from the built resources (materials, fonts, the click; the two
/// atlases left out, so nothing is decoded) with the menu root "menu" below it, and a card
/// stand-in at the cards' depth that counts the presses reaching it. Every static that menus
/// touch is put back to its start value.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    private static readonly string[] CacheFiles =
    [
        "mat/menu.mat.json", "mat/menu-bg.mat.json", "mat/level-bg.mat.json",
        "fonts/Arial.mat.json", "fonts/Arial.ttf", "sound.pak/button.wav",
    ];

    private readonly string _folder;

    public MenuWorld()
    {
        _folder = Path.Combine(Path.GetTempPath(), "peekaboo-menu-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        GameStatics.reset_for_tests();

        Host = new HeadlessHost(1280, 720, 96f, _folder);
        World.Prefs = new PreferenceStore(Path.Combine(_folder, "prefs"), World.Log);
        World.Resources = new ResourceStore(CopyStore(Path.Combine(_folder, "Resources")), World.Log);
        var camera = new Node(World, "camera") { LocalPosition = new Vector3(0f, 0f, -100f) };
        camera.AddComponent<Camera>().FieldOfView = 60f;
        new Node(World, "app").AddComponent<MenuTestRoot>();

        Card = Primitives.CreateQuad(World, "p1");
        Card.LocalPosition = new Vector3(0f, 0f, -51.6f);
        Card.LocalScale = new Vector3(120f, 60f, 1f);
        Card.GetComponent<Renderer>()!.SharedMaterial = World.Resources.Load<Material>("mat/menu");
        CardPresses = Card.AddComponent<PressCounter>();
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public Camera Camera => World.MainCamera!;
    public float Now => World.Time.GameTime;
    public Node MenuRoot => World.Scene.Find("menu")!;

    /// <summary>A screen-filling quad behind the menus where the cards lie, and what reached it.</summary>
    public Node Card { get; }
    public PressCounter CardPresses { get; }

    /// <summary>Clicks sounded so far.</summary>
    public int Clicks => World.Audio.Played.Count(p => p.Clip == app.snd_button!.Name);

    /// <summary>The live children of the menu root called <paramref name="name"/>.</summary>
    public Node[] UnderRoot(string name) =>
        MenuRoot.Children.Where(n => n.Name == name && !n.IsMarkedForDestroy).ToArray();

    /// <summary>The backdrop, while one exists.</summary>
    public Node? Backdrop => UnderRoot("bg").SingleOrDefault();

    /// <summary>Opens <typeparamref name="T"/> and runs the frame on which it builds; its opening begins on the next.</summary>
    public T Open<T>() where T : Component, new()
    {
        var menu = l.create_menu<T>().GetComponent<T>()!;
        Host.Step();
        return menu;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed since <paramref name="from"/>.</summary>
    public void At(float from, float seconds)
    {
        while (Now < from + seconds - 1e-4f) Host.Step();
    }

    /// <summary>Where a world point shows on screen, in pixels from the bottom-left corner.</summary>
    public Vector2 OnScreen(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A mouse click at a screen point, run as one frame; returns the node the ray hit.</summary>
    public Node? ClickAt(Vector2 screen)
    {
        Host.MoveMouse(screen.X, screen.Y);
        Host.Input.Click();
        Host.Step();
        return World.PointerTarget;
    }

    /// <summary>A mouse click where <paramref name="node"/>'s centre shows now.</summary>
    public Node? Click(Node node) => ClickAt(OnScreen(node.Position));

    public void Dispose()
    {
        World.Current = null;
        GameStatics.reset_for_tests();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>Copies the few built resources the cache needs into <paramref name="to"/>.</summary>
    private static string CopyStore(string to)
    {
        var from = Path.Combine(AppContext.BaseDirectory, "Resources");
        foreach (var file in CacheFiles)
        {
            var target = Path.Combine(to, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(from, file), target);
        }
        return to;
    }
}

/// <summary>The application root with its cache and menu root, but no scene build and no back-key quit.</summary>
internal sealed class MenuTestRoot : app
{
    protected override void OnCreated()
    {
        base.OnCreated();
        load_cache();
        init_app();
    }

    protected override void OnTick()
    {
    }
}

/// <summary>Counts the presses that reach its node: pointer presses in any input mode, and "OnDown" messages.</summary>
internal sealed class PressCounter : Component
{
    public int Presses { get; private set; }

    protected override void OnPointerPress() => Presses++;

    public void OnDown() => Presses++;
}
