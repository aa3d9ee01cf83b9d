/*
 * Builds the game's root through RootHarness with a loader that is already complete, then sends it
 * what the platform would: the back key, frame steps, focus changes, pauses and quitting. The
 * effects are read from the world, the game's static state and the stored preferences. Each test
 * steps once after adding the root, before it acts.
 */
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Input;

namespace Peekaboo.Game.Tests.Core;

public sealed class BackKeyAndFocusTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_back_key_quits_unless_a_menu_holds_it(bool lockBack, bool quits)
    {
        using var h = new RootHarness().UseLoader(complete: true);
        h.AddRoot();
        h.Host.Step();
        glg.lock_back = lockBack;

        h.Host.Input.PressKey(Key.Escape);
        h.Host.Step();

        Assert.Equal(quits, h.World.QuitRequested);
    }

    [Fact]
    public void The_frame_step_stores_the_scaled_game_time()
    {
        using var h = new RootHarness().UseLoader(complete: true);
        h.AddRoot();
        h.Host.Step(0.25f);
        h.World.Time.TimeScale = 0.5f;
        h.Host.Step(0.5f);
        // The first step gives 0.25 s and the second 0.5 s at half speed, another 0.25. The stored
        // value is therefore the running total, not the length of the last step.
        Assert.Equal(0.5f, glg.time, 5);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Focus_stops_time_and_pauses_the_music_at_every_level_but_off(int level, bool follows)
    {
        using var h = new RootHarness().UseLoader(complete: true);
        AudioSource? music = null;
        // Set before the root is added, so that the root's music is a player this test holds and
        // has already started, whatever the setting says.
        ComponentFactories.music_loader = node =>
        {
            music = node.AddComponent<AudioSource>();
            music.Clip = new AudioClip("music", new short[4410], 44100, 1);
            music.Loop = true;
            music.Play();
        };
        h.AddRoot();
        h.Host.Step();
        // Set after the music has started, so at level 1 the player is still running, which shows
        // that focus changes leave it alone at that level.
        appg.cfg.music = level;

        h.Host.SetFocus(false);
        Assert.Equal(0f, h.World.Time.TimeScale);
        Assert.Equal(!follows, music!.IsPlaying);

        h.Host.SetFocus(true);
        Assert.Equal(1f, h.World.Time.TimeScale);
        Assert.True(music.IsPlaying);
        // Coming back plays a paused track again, hence a second play; the untouched one keeps its
        // first.
        Assert.Equal(follows ? 2 : 1, music.PlayCount);
    }

    public static TheoryData<string> SaveMoments => new() { "pause", "resume", "quit" };

    [Theory]
    [MemberData(nameof(SaveMoments))]
    public void The_configuration_is_saved_on_pause_resume_and_quit(string moment)
    {
        using var h = new RootHarness().UseLoader(complete: true);
        h.AddRoot();
        h.Host.Step();
        appg.cfg.music = 1;
        // The change is not stored yet, so a stored 1 at the end can only come from the event
        // under test.
        Assert.NotEqual(1, h.World.Prefs!.GetInt("music"));

        switch (moment)
        {
            case "pause": h.Host.Pause(true); break;
            case "resume": h.Host.Pause(false); break;
            default: h.Host.Quit(); break;
        }

        Assert.Equal(1, h.World.Prefs.GetInt("music"));
    }
}
