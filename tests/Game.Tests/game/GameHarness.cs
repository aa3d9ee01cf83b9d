using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Scene;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Game;

/// <summary>
/// The game's first scene in a headless 1280 × 720 world with the repo's resources, built by
/// the root up to a dealt page whose cards have started: camera, root, "level" with its page
/// loader, background and menu root. The game bundle stands in as a ready loader whose
/// materials are named copies of "mat/menu"; the other seams stay empty. The cards' first
/// frame is of no length, so they start at their starting size, and <see cref="GameTestWorld.At"/>
/// runs frames until the time is reached exactly.
/// </summary>
internal sealed class GameHarness : GameTestWorld
{
    /// <param name="card">Stored card-back style, or null for the fresh-install default.</param>
    /// <param name="page">Stored page, or null for the fresh-install default (3).</param>
    /// <param name="seed">Seed of the world's random generator.</param>
    public GameHarness(int? card = null, int? page = null, int seed = 7)
        : base(RepoResources)
    {
        World.Random.Seed(seed);
        if (card is not null || page is not null)
        {
            World.Prefs!.SetInt("version", Config.const_version);
            if (card is int c) World.Prefs.SetInt("card", c);
            if (page is int p) World.Prefs.SetInt("page", p);
        }

        ComponentFactories.assets_loader = static node => node.AddComponent<ReadyGameBundle>();
        ComponentFactories.music_loader = static _ => { };
        ComponentFactories.controller_manager = static _ => { };
        ComponentFactories.cursor = static _ => { };
        ComponentFactories.buttons = static _ => { };
        BuildGame(startStep: 0f); // the cards start at their starting size
    }

    protected override float AtSlack => 0f;

    public PageLoader Loader => Level.GetComponent<PageLoader>()!;

    /// <summary>The live effect nodes below "level".</summary>
    public Node[] Effects => Level.Children
        .Where(n => !n.IsMarkedForDestroy && n.GetComponent<DestroyParticles>() is not null)
        .ToArray();

    public MemCard Partner(MemCard card) => Card(card.card_num % 2 == 1 ? card.card_num + 1 : card.card_num - 1);

    /// <summary>
    /// Clicks with the mouse where <paramref name="card"/> appears on screen and runs that frame;
    /// the ray cast must reach the card's collider. Returns the game time of the press.
    /// </summary>
    public float Click(MemCard card)
    {
        Assert.Same(card.Node, Click(card.Node));
        return Now;
    }

    /// <summary>Sends the cursor's press message to <paramref name="card"/> outside the frame loop.</summary>
    public float Message(MemCard card)
    {
        card.Node.SendMessage("OnDown");
        return Now;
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
}
