/*
 * Checks how a page is dealt: which cards and pictures it gets, where they stand, and when a
 * request is carried out. A request only marks a page as wanted; a later frame removes the old
 * cards and builds the new ones, and one more frame of zero length starts them at their starting
 * size. Pictures come from the bag gl.MEM_TEX, which lives on from page to page, so several tests
 * follow its count. The stored page number changes only when a page is really built.
 */
using System.Numerics;

namespace Peekaboo.Game.Tests.Game;

/// <summary>Dealing a page: the cards of each layout, their numbers and pictures, and when a page is built.</summary>
public sealed class DealTests
{
    /// <summary>Page, columns, rows, the first x and y value of the grid, and the card scale.</summary>
    public static TheoryData<int, int, int, float, float, float> Layouts => new()
    {
        { 1, 2, 2, -8.5f, 7.58625f, 5.521049f },
        { 2, 3, 2, -17f, 7.58625f, 5.521049f },
        { 3, 4, 3, -17f, 10.115f, 3.6806993f },
        { 4, 4, 4, -15.300001f, 13.655252f, 3.3126297f },
        { 5, 5, 4, -17f, 11.3793745f, 2.7605245f },
        { 6, 6, 4, -21.25f, 11.3793745f, 2.7605245f },
        { 7, 6, 5, -17.85f, 12.7449f, 2.3188405f },
        { 8, 6, 6, -17f, 15.1725f, 2.2084198f },
        { 9, 7, 6, -18.19f, 13.528813f, 1.9691743f },
        { 10, 8, 6, -19.833332f, 12.643749f, 1.8403497f },
    };

    /// <summary>
    /// Each pair uses one picture, so a page of n cards shows n / 2 of them: page 10 has 8 × 6 = 48
    /// cards and 24 pictures, just within the 25 that exist.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_page_deals_each_card_number_once_in_pairs_of_distinct_pictures_on_its_grid(
        int page, int columns, int rows, float x0, float y0, float scale)
    {
        using var h = new GameHarness(page: page);
        int n = columns * rows;
        var cards = h.Cards;

        Assert.Equal(n, cards.Length);
        Assert.Equal(Enumerable.Range(1, n), cards.Select(c => c.card_num).Order());
        Assert.All(cards, c => Assert.Equal("p" + c.card_num, c.Node.Name));
        Assert.All(cards, c => Assert.Equal(h.Partner(c).memtex, c.memtex));
        // Together with the partner check above, n / 2 distinct pictures means that no two pairs
        // look alike.
        Assert.Equal(n / 2, cards.Select(c => c.memtex).Distinct().Count());
        Assert.All(cards, c => Assert.InRange(c.memtex, 1, 25));
        Assert.All(cards, c => Assert.Equal(scale, c.small));
        Assert.Equal((n, 0, 0), (gl.total_cards, gl.opened_cards, gl.card_selected));
        Assert.Equal(page, appg.cfg.user.page_v);

        // In the root's space the cards stand at (x, y, −51.621): columns and rows evenly spaced,
        // symmetric about the centre, the first column on the left and the first row at the top.
        var xs = cards.Select(c => c.Node.Position.X).Distinct(new Near()).Order().ToArray();
        // Positions pass through the parent's transform and may differ by rounding within one row,
        // so values closer than 0.001 count as one.
        var ys = cards.Select(c => c.Node.Position.Y).Distinct(new Near()).OrderDescending().ToArray();
        Assert.Equal(columns, xs.Length);
        Assert.Equal(rows, ys.Length);
        Assert.Equal(x0, xs[0], 4);
        Assert.Equal(-x0, xs[^1], 4);
        Assert.Equal(y0, ys[0], 4);
        Assert.Equal(-y0, ys[^1], 4);
        Assert.All(cards, c => Assert.Equal(-51.621f, c.Node.Position.Z, 3));
        // With columns × rows coordinates, n different places mean that each cell of the grid
        // holds exactly one card.
        Assert.Equal(n, cards.Select(c => (MathF.Round(c.Node.Position.X, 2), MathF.Round(c.Node.Position.Y, 2))).Distinct().Count());
    }

    /// <summary>
    /// The seeds are fixed, so the test gives the same result on every run. A position that kept
    /// one number through all six deals would fail it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_card_numbers_are_spread_at_random_over_the_grid(int page)
    {
        // Over a few deals, every position gets more than one card number.
        var seen = new Dictionary<(float, float), HashSet<int>>();
        for (int seed = 1; seed <= 6; seed++)
        {
            using var h = new GameHarness(page: page, seed: seed);
            foreach (var c in h.Cards)
            {
                // Local positions serve as keys, rounded so that the same place matches from one
                // deal to the next.
                var key = (MathF.Round(c.Node.LocalPosition.X, 2), MathF.Round(c.Node.LocalPosition.Y, 2));
                if (!seen.TryGetValue(key, out var set)) seen[key] = set = [];
                set.Add(c.card_num);
            }
        }
        Assert.All(seen.Values, set => Assert.True(set.Count > 1));
    }

    /// <summary>
    /// Page 5 takes 10 pictures: 25 − 10 = 15, then 15 − 10 = 5. The third page finds too few, so
    /// the bag is refilled to 25 and 15 remain; its pictures may repeat earlier ones, which is why
    /// only the first two pages are compared.
    /// </summary>
    [Fact]
    public void Three_pages_of_ten_pairs_take_fresh_pictures_until_too_few_are_left()
    {
        using var h = new GameHarness(page: 5);
        var first = h.Cards.Select(c => c.memtex).ToHashSet();
        Assert.Equal(15, gl.MEM_TEX.Count);

        h.Load(5);
        var second = h.Cards.Select(c => c.memtex).ToHashSet();
        Assert.Equal(10, second.Count);
        Assert.Empty(first.Intersect(second));
        Assert.Equal(5, gl.MEM_TEX.Count);

        h.Load(5);
        Assert.Equal(10, h.Cards.Select(c => c.memtex).Distinct().Count());
        Assert.Equal(15, gl.MEM_TEX.Count);
    }

    /// <summary>
    /// Page 10 takes 24 of 25 pictures. Page 2 needs 3, more than the one left, so the refilled bag
    /// ends at 25 − 3 = 22.
    /// </summary>
    [Fact]
    public void Page_10_right_after_start_leaves_one_picture_and_the_next_page_refills()
    {
        using var h = new GameHarness(page: 10);
        Assert.Equal(24, h.Cards.Select(c => c.memtex).Distinct().Count());
        Assert.Single(gl.MEM_TEX);

        h.Load(2);
        Assert.Equal(22, gl.MEM_TEX.Count);
    }

    [Fact]
    public void A_fresh_install_opens_on_page_3_and_the_built_page_is_stored_at_the_next_save()
    {
        using var h = new GameHarness();
        Assert.Equal(12, h.Cards.Length);

        h.Load(7);
        // Pausing triggers the save; the fallback of −1 would show that no page had been written.
        h.Host.Pause(true);
        Assert.Equal(7, h.World.Prefs!.GetInt("page", -1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(-4)]
    public void A_page_outside_1_to_10_removes_the_old_cards_and_builds_nothing(int page)
    {
        using var h = new GameHarness();
        h.Load(page);
        Assert.Empty(h.Level.Children);
        // Page 3, the last one built, stays the stored page, and destroyed() being false shows
        // that the request is no longer waiting.
        Assert.Equal(3, appg.cfg.user.page_v);
        Assert.False(h.Loader.destroyed());
    }

    /// <summary>
    /// An invalid stored number is neither replaced by the default page 3 nor overwritten, since
    /// nothing is built.
    /// </summary>
    [Fact]
    public void A_damaged_stored_page_builds_nothing_and_keeps_its_value()
    {
        using var h = new GameHarness(page: 42);
        Assert.Empty(h.Level.Children);
        Assert.Equal(42, appg.cfg.user.page_v);
    }

    /// <summary>
    /// The later request replaces the earlier one: 20 cards belong to page 5, where page 2 would
    /// give 6.
    /// </summary>
    [Fact]
    public void Of_two_requests_before_the_build_only_the_second_page_is_built()
    {
        using var h = new GameHarness();
        h.Loader.load(2);
        h.Loader.load(5);
        h.Host.Step();
        h.Host.Step(0f);
        Assert.Equal(20, h.Cards.Length);
        Assert.Equal(5, appg.cfg.user.page_v);
    }

    /// <summary>
    /// A request made under an open menu waits instead of being dropped. Until it is carried out,
    /// the old cards and the stored page stay as they were.
    /// </summary>
    [Fact]
    public void No_page_is_built_while_the_menu_root_has_a_child()
    {
        using var h = new GameHarness();
        var old = h.Cards;
        var menu = l.addObj(h.MenuRoot, "Settings");

        h.Loader.load(7);
        h.Host.Advance(1f);
        // True here means that the request is still pending, not that the cards are gone.
        Assert.True(h.Loader.destroyed());
        Assert.Equal(old, h.Cards);
        Assert.Equal(3, appg.cfg.user.page_v);

        menu.Destroy();
        h.Host.Step(); // the menu goes at the end of this frame
        Assert.Equal(old, h.Cards);
        // This is the first frame that begins with an empty menu root, so the build happens now.
        h.Host.Step();
        h.Host.Step(0f);
        Assert.Equal(30, h.Cards.Length);
        Assert.All(old, c => Assert.True(c.Node.IsDestroyed));
        Assert.Equal(7, appg.cfg.user.page_v);
        Assert.All(h.Cards, c => Assert.False(c.card_open));
    }

    [Fact]
    public void The_first_scene_puts_the_page_loader_on_level_and_pages_read_nothing_from_the_bundle()
    {
        using var h = new GameHarness();
        Assert.Same(h.Loader, appg.page);
        Assert.Null(appg.page!.bundle);
    }

    /// <summary>
    /// Groups coordinates that differ only by rounding. This is sound only while real columns and
    /// rows lie much further apart than 0.001, as they do in these layouts.
    /// </summary>
    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;
        /// <summary>
        /// One hash for all values makes Distinct call Equals on them; hashing the float itself
        /// would separate values that are nearly equal.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }
}
