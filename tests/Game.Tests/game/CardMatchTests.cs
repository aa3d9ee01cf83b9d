/*
 * Plays pairs of cards through to their match and checks what follows: effects, reward sound,
 * finish sound, page count and rate prompt. Cards 2k − 1 and 2k form a pair, so tests pick
 * partners by number alone. A press returns its game time, and later checks run frames up to an
 * offset from that time. The open and selected counts change with the press, while effects and
 * reward come 0.9 s later.
 */
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Particles;
using Peekaboo.Engine.Scene;
using static Peekaboo.Game.Tests.Game.CardView;

namespace Peekaboo.Game.Tests.Game;

/// <summary>Found pairs: the effect and reward 0.9 s after the press, finished pages and the rate prompt's trigger.</summary>
public sealed class CardMatchTests
{
    [Fact]
    public void A_found_pair_stays_face_up_and_sets_off_both_effects_and_one_reward_0_9_s_later()
    {
        using var h = new GameHarness();
        var a = h.Card(1);
        var b = h.Card(2);
        // Waiting 1.05 s from the press lets the one-second turn end, so the second press meets a
        // card at rest.
        h.At(h.Click(a), 1.05f);
        float t = h.Click(b);
        Assert.Equal((0, 2), (gl.card_selected, gl.opened_cards));
        Assert.Equal(2, h.Played(app.snd_scena).Length);

        // The checks at 0.85 s and 0.95 s enclose the 0.9 s delay, and the reward's own time is
        // then held to within one and a half frames of 1/60 s.
        h.At(t, 0.85f);
        Assert.Empty(h.Effects);
        Assert.Empty(h.Rewards);
        h.At(t, 0.95f);
        var reward = Assert.Single(h.Rewards);
        Assert.Equal(1f, reward.Volume);
        Assert.Equal(t + 0.9f, reward.GameTime, 1.5f / 60f);

        // Both lists are sorted by position because the order in which the two effects are created
        // does not matter here.
        var effects = h.Effects;
        Assert.Equal(2, effects.Length);
        Assert.Equal(
            new[] { a.Node.LocalPosition, b.Node.LocalPosition }.OrderBy(p => p.X).ThenBy(p => p.Y),
            effects.Select(e => e.LocalPosition).OrderBy(p => p.X).ThenBy(p => p.Y));
        foreach (var fx in effects)
        {
            var ps = fx.GetComponent<ParticleSystem>()!;
            Assert.True(ps.IsPlaying);
            // The harness opens on page 3, whose effect radius is 2.
            Assert.Equal(2f, ps.ShapeRadius);
            var renderer = fx.GetComponent<Renderer>()!;
            // The render queue is raised by 2 on a material the effect owns, so the template's
            // value still serves as the base for comparison.
            Assert.True(renderer.OwnsMaterial);
            Assert.Equal(Template().RenderQueue + 2, renderer.SharedMaterial!.RenderQueue);
        }

        h.At(t, 1.05f);
        Assert.True(ShowsFace(a) && ShowsFace(b));
        Assert.False(a.go_small || b.go_small);

        // The burst ends and its nodes go.
        h.At(t, 3.5f);
        Assert.Empty(h.Effects);
        Assert.All(effects, e => Assert.True(e.IsDestroyed));
    }

    /// <summary>
    /// A match depends on the cards pressed, not on the first one having finished its turn: the
    /// second press comes 0.2 s into it.
    /// </summary>
    [Fact]
    public void Pressing_the_partner_while_the_first_card_is_still_turning_is_a_match_at_once()
    {
        using var h = new GameHarness();
        var a = h.Card(3);
        var b = h.Card(4);
        float ta = h.Click(a);
        h.At(ta, 0.2f);
        float tb = h.Click(b);
        Assert.Equal((0, 2, false, false), (gl.card_selected, gl.opened_cards, a.wrong, b.wrong));

        h.At(tb, 1.05f);
        Assert.True(ShowsFace(a) && ShowsFace(b));
        Assert.Equal(2, h.Effects.Length);
    }

    [Fact]
    public void A_matched_card_ignores_presses_and_plays_nothing()
    {
        using var h = new GameHarness();
        var a = h.Card(1);
        var b = h.Card(2);
        h.Click(a);
        // At 1.1 s the reward of this pair has already played, so the sound count taken next is
        // final.
        h.At(h.Click(b), 1.1f);
        int sounds = h.World.Audio.Played.Count;

        h.Click(a);
        h.Click(b);
        h.Message(a);
        Assert.Equal(sounds, h.World.Audio.Played.Count);
        Assert.Equal((0, 2), (gl.card_selected, gl.opened_cards));
        Assert.True(a.card_open && b.card_open && !a.go_small && !b.go_small);
        // One second is longer than the 0.9 s delay, so a reward wrongly started by the ignored
        // presses would show up here.
        h.Host.Advance(1f);
        Assert.Equal(sounds, h.World.Audio.Played.Count);
    }

    [Fact]
    public void The_last_pair_plays_the_finish_sound_with_its_press_and_counts_a_finished_page()
    {
        using var h = new GameHarness(page: 1);
        h.Click(h.Card(1));
        h.At(h.Click(h.Card(2)), 1.05f);
        Assert.Empty(h.Played(app.snd_finish));

        // The last pair is pressed with the even card first, which must match just as well.
        h.Click(h.Card(4));
        float t = h.Click(h.Card(3));
        Assert.Equal(4, gl.opened_cards);
        var finish = Assert.Single(h.Played(app.snd_finish));
        Assert.Equal((1f, t), (finish.Volume, finish.GameTime));
        Assert.Equal(t, h.Played(app.snd_scena)[^1].GameTime);
        Assert.Equal(1, gl.total_games_end);

        h.At(t, 0.85f);
        // Effects of the first pair may still be alive here, so the new ones are counted as a
        // difference.
        int before = h.Effects.Length;
        Assert.Single(h.Rewards);
        h.At(t, 0.95f);
        Assert.Equal(before + 2, h.Effects.Length);
        Assert.Equal(2, h.Rewards.Length);
        Assert.NotEqual(h.Rewards[0].Clip, h.Rewards[1].Clip);

        // The finished page stays; the count goes on across pages.
        h.Host.Advance(2f);
        Assert.All(h.Cards, c => Assert.True(c.card_open));
        h.Load(1);
        h.Solve();
        Assert.Equal(2, gl.total_games_end);
    }

    /// <summary>
    /// Store, rate-later value, rated version, and whether the prompt opens. The first row is the
    /// one that opens it; each other row changes a single value of that row.
    /// </summary>
    public static TheoryData<string, int, int, bool> RateCases => new()
    {
        { "amazon", 1, 0, true },
        { "google", 1, 0, false },
        { "amazon", 0, 0, false },
        { "amazon", 1, 1, false },
    };

    [Theory]
    [MemberData(nameof(RateCases))]
    public void The_rate_prompt_opens_only_with_the_second_finished_page_and_when_the_player_may_be_asked(
        string store, int rateLater, int versionRated, bool opens)
    {
        using var h = new GameHarness(page: 1);
        opt.reset_for_tests(opt.compiled with { store = store });
        appg.cfg.app_rate_later = rateLater;
        appg.cfg.app_version_rated = versionRated;
        var opened = new List<int>();
        // Records the finished-page count at each opening in place of showing a prompt. Three
        // pages are solved, so a result of [2] also proves that the third page does not open it
        // again.
        MemCard.open_rate_prompt = () => opened.Add(gl.total_games_end);

        for (int page = 1; page <= 3; page++)
        {
            h.Solve();
            h.Load(1);
        }
        Assert.Equal(opens ? [2] : [], opened);
    }

    /// <summary>
    /// Reads the effect's settings from the current world's resources, so a harness must be alive
    /// when it is called.
    /// </summary>
    private static ParticleSettings Template() =>
        World.Current!.Resources!.LoadTemplate(MemCard.effect_path)!.Particles!;
}
