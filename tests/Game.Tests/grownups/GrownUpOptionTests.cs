/*
 * Checks the stored side of the grown-ups' corner and the sizes of the biggest cards. Option tests
 * write to the preferences or the configuration, load it again and compare what is read, while the
 * progress test moves a clock of its own past midnight. The card size test needs no world: it
 * works out the visible area and the corner button's box from the camera's angle, then tests the
 * scale from PageScale against both limits.
 */
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.GrownUps;

/// <summary>The stored options and progress: bad values read as the plain game, and a new day starts the day's counts.</summary>
public sealed class GrownUpOptionTests
{
    /// <summary>A clock whose local time is UTC and whose now is set by the test.</summary>
    private sealed class TestClock(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;
        public override DateTimeOffset GetUtcNow() => Now;
        /// <summary>
        /// With UTC as local time the day changes at the same moment on every machine, whatever its
        /// own zone.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    /// <summary>
    /// Out of range falls back to the option's default, which is 0, or -1 for the language. The
    /// last two rows are valid values and must come through unchanged.
    /// </summary>
    [Theory]
    [InlineData("gu_look", 7, 0)]
    [InlineData("gu_look", -1, 0)]
    [InlineData("gu_end", 2, 0)]
    [InlineData("gu_lang", 9, -1)]
    [InlineData("gu_lang", -2, -1)]
    [InlineData("gu_lang", 4, 4)]
    [InlineData("gu_size", 1, 1)]
    public void A_stored_value_out_of_range_reads_as_the_plain_game(string key, int stored, int read)
    {
        using var w = new RootHarness();
        w.World.Prefs!.SetInt("version", Config.const_version);
        // The number goes straight into the preferences, past the options' indexer, so only the
        // loading and reading below can catch a bad one.
        w.World.Prefs.SetInt(key, stored);
        var cfg = appg.load_config();
        var option = GrownUpOptions.All.Single(o => o.key == key);
        Assert.Equal(read, cfg.user.gu[option]);
    }

    [Fact]
    public void Progress_counts_today_and_in_all_and_a_new_day_starts_todays_counts_again()
    {
        using var w = new RootHarness();
        var clock = new TestClock(new DateTimeOffset(2026, 12, 24, 23, 59, 0, TimeSpan.Zero));
        // The clock is static, so it is set before the progress object exists and before anything
        // is counted.
        GrownUpProgress.clock = clock;
        var p = new GrownUpProgress();
        p.pair_found();
        p.pair_found();
        p.page_finished();
        Assert.Equal((1, 2), p.today_counts());
        // The day is kept as one number whose digits are year, month and day.
        Assert.Equal(20261224, p.day);

        // Two minutes lead from 23:59 to 00:01 of the next day. Today's counts must read zero at
        // once, before anything new is counted.
        clock.Now = clock.Now.AddMinutes(2);
        Assert.Equal((0, 0), p.today_counts());
        p.pair_found();
        Assert.Equal((0, 1), p.today_counts());
        // The totals run on over midnight: 1 + 0 pages and 2 + 1 pairs.
        Assert.Equal((1, 3), (p.pages, p.pairs));
    }

    [Fact]
    public void Options_and_progress_are_kept_per_profile_and_survive_a_save()
    {
        using var w = new RootHarness();
        var cfg = appg.load_config();
        cfg.user.gu[GrownUpOptions.Look] = 2;
        cfg.user.gu[GrownUpOptions.Lang] = 3;
        cfg.user.progress.page_finished();
        cfg.save();

        // A second load gives a fresh configuration, so these values can only have come through
        // the save.
        var again = appg.load_config();
        Assert.Equal((2, 3, 1), (again.user.gu[GrownUpOptions.Look], again.user.gu[GrownUpOptions.Lang], again.user.progress.pages));
        Assert.Equal(3, ShareConfig.language_num);
    }

    /// <summary>The visible area 48.379 in front of a 60° camera at each aspect, and the corner button's box there.</summary>
    public static TheoryData<int, float> Pages => new()
    {
        { 1, 4f / 3f }, { 3, 4f / 3f }, { 10, 4f / 3f },
        { 1, 16f / 9f }, { 6, 16f / 9f }, { 10, 16f / 9f },
        { 1, 21f / 9f }, { 6, 21f / 9f }, { 10, 21f / 9f },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_biggest_cards_fill_nine_tenths_of_the_screen_or_stop_short_of_the_corner_button(int page, float aspect)
    {
        const float depth = 48.379f;
        // A 60° camera sees depth × tan 30° above and below its middle. At 48.379 that makes a
        // height of about 55.9, and at 16:9 a width of about 99.3.
        float h = 2f * depth * MathF.Tan(MathF.PI / 6f), wv = h * aspect;
        // The button stands 39 in front of the camera, the cards 48.379, so its place and half
        // size of 2 grow by k, about 1.24. At 16:9 its centre comes to about (-46.9, 25.2).
        float k = depth / 39f, bx = (-(39f * MathF.Tan(MathF.PI / 6f) * aspect) + 2.2f) * k, by = ((39f * MathF.Tan(MathF.PI / 6f)) - 2.2f) * k;
        var button = new PageScale.Box(bx - (2f * k), by - (2f * k), bx + (2f * k), by + (2f * k));
        // Pages count from 1, the list of layouts from 0.
        var grid = PageLayouts.All[page - 1];

        float s = PageScale.of(grid, wv, h, button);

        Assert.True(s >= 1f);
        // The pattern always matches and only names the two sides; the 0.001 allows for rounding
        // at a scale that just fits.
        bool fits(float f) => Extent(grid, f) is var (pw, ph) && pw <= (0.9f * wv) + 1e-3f && ph <= (0.9f * h) + 1e-3f;
        bool clear(float f) => !Boxes(grid, f).Any(b => b.overlaps(button));
        Assert.True(s == 1f || (fits(s) && clear(s)));
        // One step more breaks one of the two rules (unless nothing could be grown at all).
        Assert.True(s == 1f || !fits(s + 0.01f) || !clear(s + 0.01f));
    }

    /// <summary>
    /// The spread of the card centres plus one whole card, half at either end. Centres from -6 to 6
    /// with a scaled half width of 2 give 16 at scale 1.
    /// </summary>
    private static (float w, float h) Extent(PageLayout g, float s) =>
        (((g.X.Max() - g.X.Min()) + (2f * PageScale.card_half_w * g.Scale)) * s, ((g.Y.Max() - g.Y.Min()) + (2f * PageScale.card_half_h * g.Scale)) * s);

    /// <summary>
    /// Each crossing of a row and a column holds one card. Its centre comes from PageScale.place
    /// and its half size grows with the same scale.
    /// </summary>
    private static IEnumerable<PageScale.Box> Boxes(PageLayout g, float s)
    {
        float hw = PageScale.card_half_w * g.Scale * s, hh = PageScale.card_half_h * g.Scale * s;
        foreach (float y in g.Y)
            foreach (float x in g.X)
            {
                var (px, py) = PageScale.place(g, x, y, s);
                yield return new PageScale.Box(px - hw, py - hh, px + hw, py + hh);
            }
    }
}
