using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public partial class PageLoader
{
    /// <summary>The builders of the pages in page order: page n is entry n − 1, for each of <see cref="PageLayouts.All"/>.</summary>
    private static readonly Action<Node>[] builders =
        [page01_f, page02_f, page03_f, page04_f, page05_f, page06_f, page07_f, page08_f, page09_f, page10_f];

    public static void page01_f(Node r) => build_page(r, 1);
    public static void page02_f(Node r) => build_page(r, 2);
    public static void page03_f(Node r) => build_page(r, 3);
    public static void page04_f(Node r) => build_page(r, 4);
    public static void page05_f(Node r) => build_page(r, 5);
    public static void page06_f(Node r) => build_page(r, 6);
    public static void page07_f(Node r) => build_page(r, 7);
    public static void page08_f(Node r) => build_page(r, 8);
    public static void page09_f(Node r) => build_page(r, 9);
    public static void page10_f(Node r) => build_page(r, 10);

    /// <summary>The cards' distance in front of the camera plane z = −100: they stand 0.5 in front of <paramref name="r"/>.</summary>
    private static float card_depth(Node r) => r.Position.Z - 0.5f + 100f;

    /// <summary>
    /// Deals page <paramref name="number"/> below <paramref name="r"/>: k distinct pictures for its
    /// k pairs (slots 2j and 2j + 1 share picture j), then a random slot for every grid position,
    /// so the card numbers form a random permutation and cards 2j + 1 and 2j + 2 are partners.
    /// </summary>
    private static void build_page(Node r, int number)
    {
        var grid = PageLayouts.All[number - 1];
        int n = grid.Cards;
        int k = n / 2;
        appg.cfg.user.page_v = number;
        gl.total_cards = n;
        gl.card_selected = 0;
        gl.opened_cards = 0;
        gl.GET_MODE(true, n - 1);

        var slot_tex = new int[n];
        var own = OwnDeal.pictures(k);
        for (int j = 0; j < k; j++)
        {
            int tex = own?[j] ?? gl.GET_MEM_TEX(j == 0 ? k : 1);
            slot_tex[2 * j] = tex;
            slot_tex[2 * j + 1] = tex;
        }

        // Cards as big as the screen allows, when the grown-ups ask for it: the page grows about its centre.
        float grow = appg.cfg.user.gu[GrownUpOptions.Size] == 1 ? PageScale.on_screen(grid, card_depth(r)) : 1f;
        foreach (float y in grid.Y)
        {
            foreach (float x in grid.X)
            {
                int s = gl.GET_MODE(false, 0);
                var (px, py) = grow == 1f ? (x, y) : PageScale.place(grid, x, y, grow);
                create_card(r, s, 0, slot_tex[s], px, py, grid.Scale * grow);
            }
        }
        if (appg.cfg.user.gu[GrownUpOptions.Peek] == 1) l.addObj(r, "peek").AddComponent<PagePeek>();
    }
}
