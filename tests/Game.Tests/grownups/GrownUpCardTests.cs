/*
 * Plays pages through a GameHarness with one grown-ups' option set in the stored configuration.
 * Cards are pressed by message, and h.Message gives back the time of the press, so each later h.At
 * counts its seconds from that press and not from the start of the test. The harness must exist
 * before the option is written. Where the option shapes the deal itself, as the peek and calm mode
 * do, h.Load has to follow the write so that the page is dealt with it.
 */
using Peekaboo.Game.Tests.Game;
using static Peekaboo.Game.Tests.Game.CardView;

namespace Peekaboo.Game.Tests.GrownUps;

/// <summary>What the grown-ups' options change on the page: the wrong pair's time, the early turn-back, the peek, calm mode and the next deal.</summary>
public sealed class GrownUpCardTests
{
    /// <summary>Two cards of different pictures, face down.</summary>
    private static (MemCard, MemCard) WrongPair(GameHarness h) => (h.Card(1), h.Card(3));

    /// <summary>
    /// The pair is looked at 0.05 s before and after the expected moment. For look 1 that is 2.45
    /// s, still open, and 2.55 s, turned back.
    /// </summary>
    [Theory]
    [InlineData(0, 1.3f)]
    [InlineData(1, 2.5f)]
    [InlineData(2, 4f)]
    public void A_wrong_pair_waits_the_chosen_time_before_turning_back(int look, float wait)
    {
        using var h = new GameHarness();
        appg.cfg.user.gu[GrownUpOptions.Look] = look;
        var (a, b) = WrongPair(h);
        h.At(h.Message(a), 1.05f);
        // The wait counts from the second press, the one that makes the pair wrong, so its time is
        // the one kept.
        float t = h.Message(b);

        h.At(t, wait - 0.05f);
        Assert.True(a.wrong && b.wrong && a.card_open && b.card_open);
        h.At(t, wait + 0.05f);
        Assert.False(a.wrong || b.wrong);
        Assert.False(a.card_open || b.card_open);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void With_more_time_a_press_on_a_face_down_card_during_the_wait_turns_the_pair_back_and_does_nothing_else(int look, bool ends)
    {
        using var h = new GameHarness();
        appg.cfg.user.gu[GrownUpOptions.Look] = look;
        var (a, b) = WrongPair(h);
        var third = h.Card(5);
        h.At(h.Message(a), 1.05f);
        float t = h.Message(b);
        // 1.1 s lies inside even the shortest wait of 1.3 s, so the pair is still open in all
        // three cases when the third card is pressed.
        h.At(t, 1.1f);

        h.Message(third);
        h.Host.Step(1f / 60f);

        // Look 0 expects both cards of the pair still open; the other two expect that they no
        // longer both are, one frame after the press.
        Assert.Equal(!ends, a.card_open && b.card_open);
        // The plain game turns the third card; with more time the press only ends the wait.
        Assert.Equal(!ends, third.card_open);
    }

    [Fact]
    public void A_press_on_a_matched_card_does_not_end_the_wait()
    {
        using var h = new GameHarness();
        appg.cfg.user.gu[GrownUpOptions.Look] = 2;
        // Cards 1 and 2 are a pair and stay matched, which leaves 3 and 5 as the wrong pair that
        // is waiting.
        h.At(h.Message(h.Card(1)), 1.05f);
        h.At(h.Message(h.Card(2)), 1.05f);
        var (a, b) = (h.Card(3), h.Card(5));
        h.At(h.Message(a), 1.05f);
        float t = h.Message(b);
        h.At(t, 1.1f);

        h.Message(h.Card(1));
        // 2 s is well short of the 4 s that look 2 waits, so a pair turned back by now could only
        // have been ended by the press on card 1.
        h.At(t, 2f);
        Assert.True(a.wrong && b.wrong);
    }

    [Fact]
    public void The_peek_shows_every_face_for_two_seconds_and_then_turns_all_down_together()
    {
        using var h = new GameHarness();
        appg.cfg.user.gu[GrownUpOptions.Peek] = 1;
        h.Load(3);
        // The deal starts the peek, so its seconds count from the end of the load.
        float t = h.Now;

        // Faces are sampled at 1.1 s and 2.9 s, which leaves the opening turn before and the
        // closing turn after the two seconds. By 4.2 s each card must be fully down.
        h.At(t, 1.1f);
        Assert.All(h.Cards, c => Assert.True(ShowsFace(c) && !c.go_small));
        h.At(t, 2.9f);
        Assert.All(h.Cards, c => Assert.True(ShowsFace(c)));
        h.At(t, 4.2f);
        Assert.All(h.Cards, c => Assert.False(c.card_open || ShowsFace(c) || c.go_small));
        // A peeked card must not count as the player's first choice, or the next press would be
        // taken for the second card of a pair.
        Assert.Equal(0, gl.card_selected);
    }

    [Fact]
    public void Calm_mode_deals_cards_at_their_size_and_a_pair_sets_off_no_sparkles_but_keeps_its_sounds()
    {
        using var h = new GameHarness();
        appg.cfg.user.gu[GrownUpOptions.Calm] = 1;
        h.Load(3);
        // No time has passed since the load, so a card that still had to grow would show a smaller
        // scale here.
        Assert.All(h.Cards, c => Assert.Equal(c.small, c.Node.LocalScale.X));

        h.At(h.Message(h.Card(1)), 1.05f);
        h.At(h.Message(h.Card(2)), 1.05f);
        Assert.Empty(h.Effects);
        Assert.Single(h.Rewards);
    }

    [Fact]
    public void A_finished_page_celebrates_and_deals_a_new_page_of_its_layout_four_seconds_after_the_last_press()
    {
        using var h = new GameHarness(page: 1);
        var (first, t) = FinishPageOneWithNextDeal(h);

        h.At(t, 1.5f);
        Assert.Contains(h.Effects, e => e.Parent == h.Level);
        // The old page must stand at 3.9 s and be gone at 4.1 s, which pins the deal to four
        // seconds after the last press.
        h.At(t, 3.9f);
        Assert.Same(first[0], h.Cards[0]);
        h.At(t, 4.1f);
        Assert.Equal(4, h.Cards.Length);
        Assert.DoesNotContain(h.Cards[0], first);
        Assert.Equal(1, appg.cfg.user.page_v);
        Assert.Equal(0, gl.opened_cards);
    }

    [Fact]
    public void The_next_deal_waits_for_the_rate_prompt_to_close()
    {
        using var h = new GameHarness(page: 1);
        var (first, t) = FinishPageOneWithNextDeal(h);
        // The prompt opens at 1.5 s, before the deal is due at 4 s, and at 8 s the old cards must
        // still lie there.
        h.At(t, 1.5f);
        l.create_menu<Rate>();

        h.At(t, 8f);
        Assert.Equal(first, h.Cards);
        l.close_menu();
        // Time counts from the closing of the prompt here, since the deal that was held back may
        // only follow once the menu is gone.
        h.At(h.Now, 2f);
        Assert.Empty(h.MenuRoot.Children);
        Assert.Equal(4, h.Cards.Length);
        Assert.DoesNotContain(h.Cards[0], first);
    }

    [Fact]
    public void A_page_chosen_during_the_celebration_cancels_the_next_deal()
    {
        using var h = new GameHarness(page: 1);
        appg.cfg.user.gu[GrownUpOptions.End] = 1;
        h.Load(1);
        h.Solve();
        h.Load(5);
        var chosen = h.Cards;
        // 5 s is past the moment when the cancelled deal would have replaced the chosen page.
        h.At(h.Now, 5f);
        Assert.Equal(chosen, h.Cards);
        Assert.Equal(5, appg.cfg.user.page_v);
    }

    /// <summary>Page 1 dealt with the next deal chosen and played out card by card: its cards, and the time of the last press.</summary>
    private static (MemCard[] first, float last_press) FinishPageOneWithNextDeal(GameHarness h)
    {
        // The option is set before page 1 is dealt anew, so the cards returned belong to the deal
        // that is played. Cards 1 and 2, then 3 and 4, make the pairs. No time is stepped after
        // the fourth press, so callers count from the press itself.
        appg.cfg.user.gu[GrownUpOptions.End] = 1;
        h.Load(1);
        var first = h.Cards;
        h.At(h.Message(h.Card(1)), 1.05f);
        h.At(h.Message(h.Card(2)), 1.05f);
        h.At(h.Message(h.Card(3)), 1.05f);
        return (first, h.Message(h.Card(4)));
    }

    [Fact]
    public void With_every_option_at_its_default_a_finished_page_stays()
    {
        using var h = new GameHarness(page: 1);
        h.Load(1);
        var cards = h.Cards;
        h.Solve();
        // 6 s is longer than the four seconds after which the option would deal again.
        h.At(h.Now, 6f);
        Assert.Equal(cards, h.Cards);
        Assert.All(cards, c => Assert.True(c.card_open));
    }
}
