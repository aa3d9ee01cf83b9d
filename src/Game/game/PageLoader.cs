using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The page loader on the node "level". A request only marks the page; the page is built on
/// the first frame tick on which the menu root "menu" has no children, so no page is ever dealt
/// under an open menu. A build destroys the previous page's cards and effects, deals pictures
/// and card numbers from the shuffle bags of <see cref="gl"/> and creates the cards of the
/// chosen layout below this node.
/// </summary>
public partial class PageLoader : Component, IPageLoader
{
    /// <summary>Name of the node below which every menu is created.</summary>
    public const string menu_root = "menu";

    /// <summary>A page build is pending.</summary>
    public bool destroyed_v;

    /// <summary>Number of the page to build, 1 to 10.</summary>
    public int page = -1;

    /// <summary>
    /// Always null: the card mesh and every other page asset come from the resource store, so a
    /// page reads nothing from the game bundle.
    /// </summary>
    public AssetBundle? bundle => null;

    /// <summary>Asks for page <paramref name="p"/>; −1 asks for the active profile's page. Builds nothing by itself.</summary>
    public void load(int p)
    {
        page = p == -1 ? appg.cfg.user.page_v : p;
        destroyed_v = true;
    }

    /// <summary>Whether a build is pending.</summary>
    public bool destroyed() => destroyed_v;

    protected override void OnTick()
    {
        if (destroyed_v && !menu_open()) post_load();
    }

    /// <summary>True while the menu root has children. A scene without a menu root has no menu open.</summary>
    private bool menu_open() => World.Scene.Find(menu_root) is { Children.Count: > 0 };

    /// <summary>
    /// Builds <see cref="page"/> now: the old cards and effects go, a page number outside 1 to 10
    /// builds nothing, and the assets the old page alone used are released.
    /// </summary>
    public void post_load()
    {
        foreach (var child in Node.Children.ToArray()) child.Destroy();
        destroyed_v = false;
        if (page >= 1 && page <= builders.Length) builders[page - 1](Node);
        World.UnloadUnusedAssets();
        // A page change is the one moment a collection's pause goes unseen (the cards are being
        // rebuilt anyway), and the old page's released pictures are then given back at once
        // instead of in the middle of play.
#pragma warning disable RS0030
        GC.Collect();
#pragma warning restore RS0030
    }

    /// <summary>
    /// Creates card "p" + (<paramref name="dotnum"/> + 1) below <paramref name="r"/> at the layout
    /// position (<paramref name="x"/>, <paramref name="y"/>); the "level" node's half turn puts
    /// local −x on the right of the screen, so the card is placed at −x. The card's component
    /// sets its real size when it starts on the next frame.
    /// </summary>
    public static MemCard create_card(Node r, int dotnum, int dotscount, int memtex, double x, double y, float scale)
    {
        _ = dotscount;
        var node = l.addObj(r, "p" + (dotnum + 1), -(float)x, (float)y, 0.5f, 0f, 0f, 0f, 3.5f, 3.5f, 3.5f);
        var card = node.AddComponent<MemCard>();
        card.card_num = dotnum + 1;
        card.memtex = memtex;
        card.small = scale;
        return card;
    }
}
