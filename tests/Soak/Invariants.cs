using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;
using Peekaboo.Game;

namespace Peekaboo.Soak;

/// <summary>
/// What must hold at the end of every frame of the game, whatever the player did:
/// <list type="bullet">
/// <item>no log line of type Error or Exception (an exception in a callback also stops the frame, the host rethrows it);</item>
/// <item>once a page is dealt: 0 ≤ <c>gl.opened_cards</c> ≤ <c>gl.total_cards</c>, opened cards even, the
/// waiting card 0 or one of the page's; every card "p1" … "pN" found by its name, exactly one node of each
/// name, carrying the card of that number, and no other card below "level";</item>
/// <item>below the menu root: at most one menu built, at most one marker "menu-exist" and every marker owned
/// by a live menu's animator, at most two backdrops (one fading out, one fading in);</item>
/// <item><c>glg.lock_back</c> is true exactly while the menu root holds a menu (shown, opening, fading, or
/// waiting for an older one to go): the settings menu and the rate prompt set it when they are created, the
/// other menus when they build themselves, and it is cleared when the last menu is destroyed — not before,
/// because a menu that waits for another keeps the back key from quitting the app in the frame between;</item>
/// <item>progress: when menus wait with no marker left, one of them builds itself on the next frame; a page asked for
/// is dealt on the first frame after the menu root has emptied, unless a menu opens in that frame;</item>
/// <item>every match effect is gone within 3 s of game time after it appeared;</item>
/// <item>no growth: at rest (menu root empty, no effect, no page pending, every card started) the scene holds exactly as many
/// nodes and components as the first time that page was at rest; the largest node count of each page is kept.</item>
/// </list>
/// </summary>
internal sealed class Invariants(Tally tally)
{
    private readonly Dictionary<int, (int Nodes, int Components)> _atRest = [];
    private readonly HashSet<Node> _menus = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Node, float> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly List<Node> _gone = [];
    private int _logSeen;
    private bool _waitingUnblocked;
    private bool _pageUnblocked;

    /// <summary>Forgets what belongs to the previous run of the app (its log); keeps the rest counts, which every run must meet.</summary>
    public void NewSession()
    {
        _logSeen = 0;
        _waitingUnblocked = false;
        _pageUnblocked = false;
        _menus.Clear();
        _effects.Clear();
    }

    /// <summary>Checks the frame just run; throws <see cref="SoakFault"/> naming the first broken rule.</summary>
    public void Check(Session session)
    {
        CheckLog(session);
        if (session.MenuRoot is not { } root) return;
        CheckMenus(root);
        CheckCards(session);
        CheckProgress(root);
        CheckEffects(session);
        CheckGrowth(session, root);
    }

    private void CheckLog(Session session)
    {
        var lines = session.Host.LogLines;
        for (; _logSeen < lines.Count; _logSeen++)
        {
            var e = lines[_logSeen];
            if (e.Type is LogType.Error or LogType.Exception) throw new SoakFault($"log {e.Type}: {e.Message}\n{e.StackTrace}");
            if (e.Message.StartsWith("Open Url: ", StringComparison.Ordinal)) tally.Saw("addresses opened", e.Message["Open Url: ".Length..]);
        }
    }

    private static void CheckMenus(Node root)
    {
        int built = 0, markers = 0, backdrops = 0, menus = 0;
        foreach (var child in root.Children)
        {
            switch (child.Name)
            {
                case "bg":
                    backdrops++;
                    break;
                case l.menu_exist:
                    markers++;
                    if (!Owned(root, child)) throw new SoakFault("a marker \"menu-exist\" belongs to no menu: no menu could ever build again");
                    break;
                default:
                    menus++;
                    if (child.GetComponent<BaseMenu>() is not { } menu) throw new SoakFault($"{child} below the menu root is no menu");
                    if (menu.created) built++;
                    break;
            }
        }
        if (built > 1) throw new SoakFault($"{built} menus built at once");
        if (markers > 1) throw new SoakFault($"{markers} markers \"menu-exist\"");
        if (backdrops > 2) throw new SoakFault($"{backdrops} backdrops");
        if (glg.lock_back != menus > 0)
            throw new SoakFault($"glg.lock_back is {glg.lock_back} with {menus} menus below the menu root ({Describe(root)})");
    }

    private static bool Owned(Node root, Node marker)
    {
        foreach (var child in root.Children)
            if (child.GetComponent<DefaultMenu>() is { } animator && animator.s == marker) return true;
        return false;
    }

    private static string Describe(Node root) => string.Join(", ", root.Children.Select(c =>
        c.GetComponent<BaseMenu>() is { } m ? $"{c.Name} (built {m.created}, closing {c.GetComponent<DefaultMenu>()?.delete})" : c.Name));

    private static void CheckCards(Session session)
    {
        if (gl.total_cards <= 0) return;
        int total = gl.total_cards, opened = gl.opened_cards;
        if (opened < 0 || opened > total || opened % 2 != 0) throw new SoakFault($"gl.opened_cards is {opened} of {total}");
        if (gl.card_selected < 0 || gl.card_selected > total) throw new SoakFault($"gl.card_selected is {gl.card_selected} of {total}");
        var scene = session.World.Scene;
        var level = session.Level ?? throw new SoakFault("no node \"level\"");
        for (int k = 1; k <= total; k++)
        {
            string name = "p" + k;
            var all = scene.FindAll(name);
            if (all.Count != 1) throw new SoakFault($"{all.Count} nodes called {name}");
            if (scene.Find(name) is not { } node || node.Parent != level || node.GetComponent<MemCard>()?.card_num != k)
                throw new SoakFault($"card {name} is not found by its name below \"level\"");
        }
        int cards = level.Children.Count(c => c.GetComponent<MemCard>() is not null);
        if (cards != total) throw new SoakFault($"{cards} cards below \"level\" on a page of {total}");
    }

    private void CheckProgress(Node root)
    {
        bool markerLeft = root.FindChild(l.menu_exist) is not null;
        bool waiting = root.Children.Any(c => c.GetComponent<BaseMenu>() is { created: false });
        bool built = root.Children.Any(c => c.GetComponent<BaseMenu>() is { created: true });
        // Of several menus that waited, the oldest builds and the others wait for it again.
        if (waiting && !built && _waitingUnblocked) throw new SoakFault("a menu waits for no other and has not built itself");
        _waitingUnblocked = waiting && !markerLeft;

        bool pending = appg.page is PageLoader { destroyed_v: true };
        // A menu opened in this frame before the page loader's tick (by a press or the cursor) holds the page back again.
        bool opened = root.Children.Any(c => c.GetComponent<BaseMenu>() is not null && !_menus.Contains(c));
        if (pending && _pageUnblocked && !opened) throw new SoakFault("a page was asked for and not dealt although the menu root is empty");
        _pageUnblocked = pending && root.Children.Count == 0;
        _menus.Clear();
        foreach (var child in root.Children) _menus.Add(child);
    }

    /// <summary>A match effect (a burst of 0.3 s whose particles live up to 1.5 s) removes itself within <see cref="EffectLife"/> of game time.</summary>
    private void CheckEffects(Session session)
    {
        if (session.Level is not { } level) return;
        float now = session.World.Time.GameTime;
        foreach (var child in level.Children)
            if (child.GetComponent<DestroyParticles>() is not null) _effects.TryAdd(child, now);
        _gone.Clear();
        foreach (var (effect, born) in _effects)
        {
            if (effect.IsDestroyed) _gone.Add(effect);
            else if (now - born > EffectLife) throw new SoakFault($"a match effect still lives {now - born:0.0} s after it appeared");
        }
        foreach (var effect in _gone) _effects.Remove(effect);
    }

    private const float EffectLife = 3f;

    private void CheckGrowth(Session session, Node root)
    {
        var world = session.World;
        if (appg.cfg?.user is not { } user) return;
        int page = user.page_v;
        int nodes = world.Scene.NodeCount;
        tally.Nodes(page, nodes);
        bool atRest = root.Children.Count == 0
            && appg.page is PageLoader { destroyed_v: false }
            && session.Level is { } level
            && !level.Children.Any(c => c.GetComponent<DestroyParticles>() is not null || c.GetComponent<MemCard>() is { IsStarted: false });
        if (!atRest) return;
        int components = world.Scene.Components.Count;
        if (!_atRest.TryGetValue(page, out var first))
        {
            _atRest[page] = (nodes, components);
            return;
        }
        if (first != (nodes, components))
            throw new SoakFault($"page {page} at rest holds {nodes} nodes and {components} components; it first held {first.Nodes} and {first.Components}");
    }
}

/// <summary>A broken rule of the game, found by the soak.</summary>
internal sealed class SoakFault : Exception
{
    public SoakFault(string message) : base(message)
    {
    }

    public SoakFault(string message, Exception inner) : base(message, inner)
    {
    }
}
