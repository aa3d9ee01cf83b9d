/*
 * Loads the music through MusicLoader in a BundleWorld and checks the audio source it makes
 * against the music setting. A test picks the level, lets the loader settle, then changes the
 * level and calls play_music, or calls play and pause on the loader directly. Level 1 is off; 0, 2
 * and 3 play at their own volumes, and other numbers leave the player as it is.
 */
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Platform;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Audio;

/// <summary>The music player made from the real music bundle, and the music levels applied to it.</summary>
public sealed class MusicTests
{
    /// <summary>
    /// The normal volume is 0.26; level 2 gives a quarter of it, 0.065, and level 3 gives 1.8
    /// times, which in float arithmetic is 0.46799996. Levels 1 and 4 leave a new player silent at
    /// the normal volume.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0.26f)]
    [InlineData(1, false, 0.26f)]
    [InlineData(2, true, 0.065f)]
    [InlineData(3, true, 0.46799996f)]
    [InlineData(4, false, 0.26f)]
    public void The_loaded_player_loops_the_bundle_music_at_the_level_of_the_setting(int level, bool playing, float volume)
    {
        using var w = new BundleWorld().With("music");
        appg.cfg.music = level;
        var loader = Loaded(w);

        var player = loader.audio_source!;
        Assert.Same(player, w.World.Scene.Find("music")!.GetComponent<AudioSource>());
        Assert.Same(loader.bundle!.Load<AudioClip>("music"), player.Clip);
        Assert.True(player.Clip!.Length > 1f);
        Assert.True(player.Loop);
        Assert.Equal(playing, player.IsPlaying);
        Assert.Equal(volume, player.Volume);
        // A single looping voice shows that loading did not start the music twice.
        if (playing) Assert.True(Assert.Single(w.Host.Audio.Voices).Loop);
    }

    /// <summary>
    /// Stopping or an unknown level keeps the volume of the level before: from 2 to 4 the music
    /// plays on at 0.065, and from 1 to 7 it stays silent at 0.26.
    /// </summary>
    public static TheoryData<int, bool, int, bool, bool, float> Changes => new()
    {
        // first level, stopped?, then level, stopped? -> playing, volume
        { 0, true, 0, false, true, 0.26f },
        { 1, false, 0, false, true, 0.26f },
        { 1, false, 3, false, true, 0.46799996f },
        { 0, false, 2, false, true, 0.065f },
        { 0, false, 1, false, false, 0.26f },
        { 2, false, 0, true, false, 0.065f },
        { 2, false, 4, false, true, 0.065f },
        { 1, false, 7, false, false, 0.26f },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Changing_the_setting_applies_to_the_player(int from, bool stopFirst, int to, bool stop, bool playing, float volume)
    {
        using var w = new BundleWorld().With("music");
        appg.cfg.music = from;
        var loader = Loaded(w);
        appg.cfg.play_music(stopFirst);

        appg.cfg.music = to;
        appg.cfg.play_music(stop);

        Assert.Equal(playing, loader.audio_source!.IsPlaying);
        Assert.Equal(volume, loader.audio_source.Volume);
    }

    [Fact]
    public void Play_and_pause_act_only_once_the_player_exists()
    {
        using var w = new BundleWorld().With("music");
        // With the setting off, loading does not start the player, so what is heard later comes
        // from the calls to play, which do not look at the setting.
        appg.cfg.music = 1;
        var loader = w.Add<MusicLoader>("music");
        loader.play();
        loader.pause();
        appg.cfg.play_music(false);
        Assert.Null(loader.audio_source);

        w.Settle(loader);
        var player = loader.audio_source!;
        loader.play();
        Assert.True(player.IsPlaying);
        loader.pause();
        Assert.False(player.IsPlaying);
        loader.play();
        Assert.True(player.IsPlaying);
        Assert.Single(w.Host.Audio.Voices);
    }

    [Fact]
    public void Without_the_music_bundle_the_error_is_logged_and_nothing_else_happens()
    {
        using var w = new BundleWorld();
        var loader = w.Add<MusicLoader>("music");
        w.Settle(loader);
        // Runs on for a while after the failure, so that an error logged again in later frames
        // would break the check for a single line.
        w.Host.Advance(0.5f);

        Assert.Contains("No such file or directory", Assert.Single(w.Host.LogLines).Message, StringComparison.Ordinal);
        Assert.Equal(LogType.Error, w.Host.LogLines[0].Type);
        Assert.Null(loader.audio_source);
        Assert.Empty(w.World.Gui.Labels);
    }

    [Fact]
    public void A_music_track_gets_a_looping_player_that_waits_at_the_normal_volume()
    {
        using var w = new BundleWorld();
        var track = w.Add<MusicTrack>("track");
        w.Host.Step();

        var player = track.audio_source!;
        Assert.Same(player, track.Node.GetComponent<AudioSource>());
        Assert.True(player.Loop);
        Assert.Equal(0.26f, player.Volume);
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// Adds the loader and waits for it to finish. The music level must be set before this call,
    /// because loading applies it to the new player.
    /// </summary>
    private static MusicLoader Loaded(BundleWorld w)
    {
        var loader = w.Add<MusicLoader>("music");
        w.Settle(loader);
        Assert.Empty(w.Host.LogLines);
        return loader;
    }
}
