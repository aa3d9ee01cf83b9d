using System.Numerics;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Game;

/// <summary>
/// The game's first scene in a headless 1280 × 720 world with the repo's resources, built by
/// the root up to a dealt page whose cards have started: camera, root, "level" with its page
/// loader, background and menu root. The game bundle stands in as a ready loader whose card
/// material is a named copy of "mat/menu"; the other seams stay empty. Every static the game
/// touches is put back to its start value.
/// </summary>
internal sealed class GameHarness : IDisposable
{
    private readonly string _folder;

    /// <param name="card">Stored card-back style, or null for the fresh-install default.</param>
    /// <param name="page">Stored page, or null for the fresh-install default (3).</param>
    /// <param name="seed">Seed of the world's random generator.</param>
    public GameHarness(int? card = null, int? page = null, int seed = 7)
    {
        _folder = Path.Combine(Path.GetTempPath(), "peekaboo-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        GameStatics.reset_for_tests();

        Host = new HeadlessHost(1280, 720, 96f, _folder);
        World.Random.Seed(seed);
        World.Prefs = new PreferenceStore(Path.Combine(_folder, "prefs"), World.Log);
        if (card is not null || page is not null)
        {
            World.Prefs.SetInt("version", Config.const_version);
            if (card is int c) World.Prefs.SetInt("card", c);
            if (page is int p) World.Prefs.SetInt("page", p);
        }
        World.Resources = new ResourceStore(RootHarness.ResourcesRoot, World.Log);

        GameSeams.assets_loader = static node => node.AddComponent<ReadyAssetsLoader>();
        GameSeams.music_loader = static _ => { };
        GameSeams.controller_manager = static _ => { };
        GameSeams.cursor = static _ => { };
        GameSeams.buttons = static _ => { };
        FirstScene.Build(World);

        Host.Step(); // the root builds the scene and asks for the stored page
        Host.Step(); // the page loader deals the page
        Host.Step(0f); // the cards start, at their starting size
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public float Now => World.Time.GameTime;

    public Node Level => World.Scene.Find("level")!;
    public Node MenuRoot => World.Scene.Find("app")!.FindChild("menu")!;
    public PageLoader Loader => Level.GetComponent<PageLoader>()!;
    public Camera Camera => World.MainCamera!;

    /// <summary>The cards of the page, in no particular order.</summary>
    public MemCard[] Cards => Level.Children
        .Where(n => !n.IsMarkedForDestroy)
        .Select(n => n.GetComponent<MemCard>())
        .OfType<MemCard>()
        .ToArray();

    /// <summary>The live effect nodes below "level".</summary>
    public Node[] Effects => Level.Children
        .Where(n => !n.IsMarkedForDestroy && n.GetComponent<DestroyParticles>() is not null)
        .ToArray();

    public MemCard Card(int number) => World.Scene.Find("p" + number)!.GetComponent<MemCard>()!;

    public MemCard Partner(MemCard card) => Card(card.card_num % 2 == 1 ? card.card_num + 1 : card.card_num - 1);

    /// <summary>
    /// Clicks with the mouse where <paramref name="card"/> appears on screen and runs that frame;
    /// the ray cast must reach the card's collider. Returns the game time of the press.
    /// </summary>
    public float Click(MemCard card)
    {
        var screen = Camera.WorldToScreenPoint(card.Node.Position);
        Host.MoveMouse(screen.X, screen.Y);
        Host.Input.Click();
        Host.Step();
        Assert.Same(card.Node, World.PointerTarget);
        return Now;
    }

    /// <summary>Sends the cursor's press message to <paramref name="card"/> outside the frame loop.</summary>
    public float Message(MemCard card)
    {
        card.Node.SendMessage("OnDown");
        return Now;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed since <paramref name="from"/>.</summary>
    public void At(float from, float seconds)
    {
        while (Now < from + seconds) Host.Step();
    }

    /// <summary>The one-shots played so far whose clip is <paramref name="clip"/>.</summary>
    public PlayedSound[] Played(AudioClip? clip) => World.Audio.Played.Where(p => p.Clip == clip!.Name).ToArray();

    /// <summary>The reward clips played so far.</summary>
    public PlayedSound[] Rewards => World.Audio.Played
        .Where(p => new[] { app.snd_dot1, app.snd_dot2, app.snd_dot3, app.snd_dot4 }.Any(c => c!.Name == p.Clip))
        .ToArray();

    /// <summary>Requests page <paramref name="page"/> and runs the frames that deal it and start its cards.</summary>
    public void Load(int page)
    {
        Loader.load(page);
        Host.Step();
        Host.Step(0f);
    }

    /// <summary>Finds every pair of the page with the cursor's press message, each pair's turn allowed to end.</summary>
    public void Solve()
    {
        for (int k = 1; k <= gl.total_cards / 2; k++)
        {
            Message(Card(2 * k - 1));
            Message(Card(2 * k));
            At(Now, 1.05f);
        }
    }

    public void Dispose()
    {
        World.Current = null;
        GameStatics.reset_for_tests();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}

/// <summary>A game-bundle loader that is complete at once, with named stand-ins for its materials.</summary>
internal sealed class ReadyAssetsLoader : AssetsLoader
{
    protected override void OnCreated()
    {
        var menu = World.Resources!.Load<Material>("mat/menu")!;
        mat_cards = new Material(menu) { Name = "cards" };
        mat_fon = new Material(menu) { Name = "fon" };
        complete = true;
    }
}
