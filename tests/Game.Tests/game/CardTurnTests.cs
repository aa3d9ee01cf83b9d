/*
 * Follows single cards through turning, waiting after a mismatch and growing at page start,
 * sampling their state at offsets from a press. Samples usually sit 0.05 s either side of an
 * expected change, so a failure tells whether it came early or late. card_open changes at the
 * press, the picture half a second later, and go_small ends after a full second. Since all timers
 * follow the game clock, two tests stop it and expect nothing to move.
 */
using System.Numerics;
using static Peekaboo.Game.Tests.Game.CardView;

namespace Peekaboo.Game.Tests.Game;

/// <summary>A card's turn, its mismatch wait and its growth, on the game clock, with presses by mouse.</summary>
public sealed class CardTurnTests
{
    [Fact]
    public void A_pressed_card_turns_face_up_in_one_second_and_changes_picture_at_half_time()
    {
        using var h = new GameHarness();
        var a = h.Card(1);
        Assert.True(ShowsBack(a));

        float t = h.Click(a);
        Assert.Equal((true, true, a.card_num), (a.card_open, a.go_small, gl.card_selected));
        var turn = Assert.Single(h.Played(app.snd_scena));
        Assert.Equal((1f, t), (turn.Volume, turn.GameTime));

        h.At(t, 0.25f);
        // Half of the shrinking has passed, so the width is near half of full size.
        Assert.InRange(a.t.LocalScale.X, a.small * 0.4f, a.small * 0.6f);
        h.At(t, 0.45f);
        Assert.True(ShowsBack(a));
        // A shrink at constant speed would still leave a tenth of the width at 0.45 s; the limit
        // of a twentieth calls for one that slows down near zero.
        Assert.InRange(a.t.LocalScale.X, 0f, a.small * 0.05f);
        h.At(t, 0.55f);
        Assert.True(ShowsFace(a));
        h.At(t, 0.95f);
        Assert.True(a.go_small);
        h.At(t, 1.05f);
        Assert.False(a.go_small);
        Assert.True(a.card_open);
        Assert.Equal(a.small, a.t.LocalScale.X, 3);
        // The size is compared to three decimals at 1.05 s; exact equality is expected only after
        // one more frame.
        h.Host.Step();
        Assert.Equal(new Vector3(a.small), a.t.LocalScale);
        Assert.Equal(a.card_num, gl.card_selected);
        Assert.True(ShowsFace(a));
    }

    [Fact]
    public void Pressing_the_waiting_card_again_turns_it_face_down_and_leaves_no_card_selected()
    {
        using var h = new GameHarness();
        var a = h.Card(1);
        h.At(h.Click(a), 1.05f);

        float t = h.Click(a);
        Assert.Equal(2, h.Played(app.snd_scena).Length);
        // The card counts as closed from the press on, although its face stays visible until half
        // time.
        Assert.Equal((false, true, 0), (a.card_open, a.go_small, gl.card_selected));
        h.At(t, 0.45f);
        Assert.True(ShowsFace(a));
        h.At(t, 0.55f);
        Assert.True(ShowsBack(a));
        h.At(t, 1.05f);
        Assert.False(a.go_small);
        Assert.Equal(a.small, a.t.LocalScale.X, 3);
    }

    [Fact]
    public void Presses_during_a_turn_are_ignored()
    {
        using var h = new GameHarness();
        var a = h.Card(1);
        float t = h.Click(a);
        h.At(t, 0.2f);

        h.Click(a);
        Assert.Single(h.Played(app.snd_scena));
        // A second press taken into account would have closed the card and cleared the selection,
        // as it does for a card at rest.
        Assert.Equal((true, true, a.card_num), (a.card_open, a.go_small, gl.card_selected));

        // At half time the card has no size on screen; the cursor's message still reaches it.
        h.At(t, 0.5f);
        h.Message(a);
        Assert.Single(h.Played(app.snd_scena));
        h.At(t, 1.05f);
        Assert.True(a.card_open);
    }

    [Fact]
    public void A_mismatch_turns_both_cards_back_after_1_3_seconds_and_they_ignore_presses_meanwhile()
    {
        using var h = new GameHarness();
        // Numbers 1, 3 and 5 come from three different pairs, so no two of these cards match.
        var a = h.Card(1);
        var b = h.Card(3);
        var c = h.Card(5);
        h.At(h.Click(a), 1.05f);

        float t = h.Click(b);
        Assert.Equal(2, h.Played(app.snd_scena).Length);
        // The selection is cleared at the mismatch itself, which lets a third card start a new
        // pair while these two wait.
        Assert.Equal((true, true, 0), (a.wrong, b.wrong, gl.card_selected));
        Assert.True(b.card_open);

        // B's turn has ended; both still wait, face up, and ignore presses.
        h.At(t, 1.1f);
        Assert.False(b.go_small);
        Assert.True(ShowsFace(b));
        h.Click(a);
        h.Click(b);
        Assert.Equal(2, h.Played(app.snd_scena).Length);
        Assert.Equal((true, true), (a.card_open, b.card_open));

        // A third card pressed meanwhile becomes the waiting card.
        h.Click(c);
        Assert.Equal(c.card_num, gl.card_selected);

        h.At(t, 1.25f);
        Assert.Equal((true, true, true, true), (a.wrong, b.wrong, a.card_open, b.card_open));
        h.At(t, 1.35f);
        foreach (var card in new[] { a, b })
            Assert.Equal((false, false, true), (card.wrong, card.card_open, card.go_small));
        // Turning back starts at 1.3 s and takes a second, so it ends between the samples at 2.25
        // s and 2.35 s.
        h.At(t, 2.25f);
        Assert.True(ShowsBack(a) && ShowsBack(b));
        Assert.True(a.go_small && b.go_small);
        h.At(t, 2.35f);
        Assert.False(a.go_small || b.go_small);
        // The two cards closing must leave the selection alone, because by now it belongs to the
        // third card.
        Assert.Equal(c.card_num, gl.card_selected);
        Assert.True(c.card_open && !c.go_small);
    }

    [Fact]
    public void A_card_starts_at_0_85_of_its_size_and_reaches_it_in_about_a_quarter_second()
    {
        using var h = new GameHarness(page: 1);
        var card = h.Card(1);
        Assert.Equal(5.521049f, card.small);
        // 0.85 × 5.521049 = 4.6928916. The harness gives the first frame no length, so no growth
        // has happened yet.
        Assert.Equal(new Vector3(4.6928916f), card.t.LocalScale);

        float t = h.Now;
        h.At(t, 0.2f);
        Assert.True(card.t.LocalScale.X < card.small);
        h.At(t, 0.27f);
        Assert.Equal(new Vector3(card.small), card.t.LocalScale);
    }

    [Fact]
    public void With_time_standing_still_no_card_moves_and_no_timer_runs()
    {
        using var h = new GameHarness();
        var (a, b, c, d) = (h.Card(1), h.Card(2), h.Card(3), h.Card(5));
        // Sets up both kinds of timer: cards 3 and 5 wait as a mismatch while 1 and 2 wait for
        // their match effects.
        h.At(h.Click(c), 1.05f);
        h.Click(d);
        h.Click(a);
        float tb = h.Click(b);
        h.At(tb, 0.3f);

        h.World.Time.TimeScale = 0f;
        var cards = new[] { a, b, c, d };
        var before = cards.Select(Snapshot).ToArray();
        int sounds = h.World.Audio.Played.Count;
        // Five seconds is longer than any delay in play, so a timer that ignored the time scale
        // would have run out.
        h.Host.Advance(5f);
        Assert.Equal(before, cards.Select(Snapshot));
        Assert.Empty(h.Effects);
        Assert.Equal(sounds, h.World.Audio.Played.Count);

        h.World.Time.TimeScale = 1f;
        float resumed = h.Now;
        // The clock stopped 0.3 s after the match, so its 0.9 s delay has 0.6 s left and is over
        // at 0.65 s. The mismatch was pressed two frames earlier and has just under 1 s left,
        // which the check at 1.1 s covers.
        h.At(resumed, 0.65f);
        Assert.Equal(2, h.Effects.Length);
        Assert.Single(h.Rewards);
        h.At(resumed, 1.1f);
        Assert.False(c.card_open || d.card_open);
    }

    /// <summary>
    /// Building the page needs frames but no game time, so the cards appear and then stay at 0.85
    /// of their size.
    /// </summary>
    [Fact]
    public void A_new_page_does_not_grow_while_time_stands_still()
    {
        using var h = new GameHarness();
        h.World.Time.TimeScale = 0f;
        h.Load(1);
        h.Host.Advance(1f);
        Assert.All(h.Cards, c => Assert.Equal(c.small * 0.85f, c.t.LocalScale.X));
    }

    /// <summary>
    /// A tuple compares by value, so two snapshots are equal only if scale, flags and both timers
    /// are unchanged.
    /// </summary>
    private static (Vector3, bool, bool, bool, float, float) Snapshot(MemCard c) =>
        (c.t.LocalScale, c.card_open, c.go_small, c.wrong, c.go_small_timer, c.wrong_timer);
}
