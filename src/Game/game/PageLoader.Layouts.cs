#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CS8981 // names follow the game's own tables
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public partial class PageLoader
{
    /// <summary>One page layout: the grid is every x value with every y value; all cards share one rest scale.</summary>
    public sealed record layout(float[] x, float[] y, float scale)
    {
        /// <summary>Number of cards of the layout.</summary>
        public int cards => x.Length * y.Length;
    }

    /// <summary>The ten page layouts, page 1 first.</summary>
    public static readonly layout[] layouts =
    [
        new([-8.5f, 8.5f], [7.58625f, -7.58625f], 5.521049f),
        new([-17f, 0f, 17f], [7.58625f, -7.58625f], 5.521049f),
        new([-17f, -5.6666665f, 5.6666665f, 17f], [10.115f, 0f, -10.115f], 3.6806993f),
        new([-15.300001f, -5.1000004f, 5.1000004f, 15.300001f], [13.655252f, 4.5517507f, -4.5517507f, -13.655252f], 3.3126297f),
        new([-17f, -8.5f, 0f, 8.5f, 17f], [11.3793745f, 3.793125f, -3.793125f, -11.3793745f], 2.7605245f),
        new([-21.25f, -12.75f, -4.25f, 4.25f, 12.75f, 21.25f], [11.3793745f, 3.793125f, -3.793125f, -11.3793745f], 2.7605245f),
        new([-17.85f, -10.71f, -3.57f, 3.57f, 10.71f, 17.85f], [12.7449f, 6.37245f, 0f, -6.37245f, -12.7449f], 2.3188405f),
        new([-17f, -10.200001f, -3.4f, 3.4f, 10.200001f, 17f], [15.1725f, 9.103499f, 3.0345f, -3.0345f, -9.103499f, -15.1725f], 2.2084198f),
        new([-18.19f, -12.126667f, -6.0633335f, 0f, 6.0633335f, 12.126667f, 18.19f], [13.528813f, 8.117288f, 2.7057626f, -2.7057626f, -8.117288f, -13.528813f], 1.9691743f),
        new([-19.833332f, -14.166666f, -8.5f, -2.8333333f, 2.8333333f, 8.5f, 14.166666f, 19.833332f], [12.643749f, 7.58625f, 2.52875f, -2.52875f, -7.58625f, -12.643749f], 1.8403497f),
    ];

    private const int layouts_count = 10;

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

    /// <summary>
    /// Deals page <paramref name="number"/> below <paramref name="r"/>: k distinct pictures for its
    /// k pairs (slots 2j and 2j + 1 share picture j), then a random slot for every grid position,
    /// so the card numbers form a random permutation and cards 2j + 1 and 2j + 2 are partners.
    /// </summary>
    private static void build_page(Node r, int number)
    {
        var grid = layouts[number - 1];
        int n = grid.cards;
        int k = n / 2;
        appg.cfg.user.page_v = number;
        gl.total_cards = n;
        gl.card_selected = 0;
        gl.opened_cards = 0;
        gl.GET_MODE(true, n - 1);

        var slot_tex = new int[n];
        for (int j = 0; j < k; j++)
        {
            int tex = gl.GET_MEM_TEX(j == 0 ? k : 1);
            slot_tex[2 * j] = tex;
            slot_tex[2 * j + 1] = tex;
        }

        foreach (float y in grid.y)
        {
            foreach (float x in grid.x)
            {
                int s = gl.GET_MODE(false, 0);
                create_card(r, s, 0, slot_tex[s], x, y, grid.scale);
            }
        }
    }
}
