/*
 * Checks the two helpers behind the game's effects: l.play, which scales a clip's volume by the
 * sound setting, and glg.get_sound, which deals out the pair-found clips. The world's audio
 * records what was played, so volume, clip name and position are read from that record.
 */
using System.Numerics;
using Peekaboo.Engine.Audio;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Audio;

/// <summary>Effects played at the sound level, and the bag of the four pair-found clips.</summary>
public sealed class SoundTests
{
    /// <summary>
    /// The level picks a factor: 1 for level 0, silence for 1, a half for 2, double for 3, and 1
    /// again for numbers outside these. So 0.95 becomes 0.475 at level 2 and 1.9 at level 3, which
    /// is not cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f)]
    [InlineData(0, 0.95f, 0.95f)]
    [InlineData(1, 1f, null)]
    [InlineData(1, 0.95f, null)]
    [InlineData(2, 1f, 0.5f)]
    [InlineData(2, 0.95f, 0.475f)]
    [InlineData(3, 1f, 2f)]
    [InlineData(3, 0.95f, 1.9f)]
    [InlineData(5, 1f, 1f)]
    [InlineData(-1, 0.95f, 0.95f)]
    public void An_effect_plays_once_at_the_camera_scaled_by_the_sound_level(int level, float volume, float? played)
    {
        using var w = new BundleWorld();
        appg.cfg.sound = level;
        var clip = new AudioClip("scena", new short[100], 44100, 1);

        l.play(clip, volume);

        if (played is null)
        {
            Assert.Empty(w.World.Audio.Played);
            return;
        }
        var sound = Assert.Single(w.World.Audio.Played);
        Assert.Equal("scena", sound.Clip);
        Assert.Equal(played.Value, sound.Volume);
        Assert.Equal(new Vector3(0f, 0f, -100f), sound.Position);
    }

    [Fact]
    public void A_clip_given_by_name_is_loaded_from_the_sound_folder_of_the_resources()
    {
        using var w = new BundleWorld();
        appg.cfg.sound = 2;

        l.play("button", 1f);

        var sound = Assert.Single(w.World.Audio.Played);
        Assert.Equal(w.World.Resources!.Load<AudioClip>("sound.pak/button")!.Name, sound.Clip);
        Assert.Equal(0.5f, sound.Volume);
    }

    [Fact]
    public void Every_run_of_four_pair_sounds_plays_each_clip_once_in_a_shuffled_order()
    {
        using var w = new BundleWorld();
        // A fixed seed makes the 80 draws below the same in each test run.
        w.World.Random.Seed(7);
        var clips = new[] { "dot1", "dot2", "dot3", "dot4" }.Select(n => new AudioClip(n, new short[10], 44100, 1)).ToArray();
        (app.snd_dot1, app.snd_dot2, app.snd_dot3, app.snd_dot4) = (clips[0], clips[1], clips[2], clips[3]);

        var orders = new HashSet<string>();
        for (int run = 0; run < 20; run++)
        {
            // ToArray draws the four clips once; a lazy query would draw again both when sorted
            // and when joined.
            var drawn = Enumerable.Range(0, 4).Select(_ => glg.get_sound()!.Name).ToArray();
            Assert.Equal(["dot1", "dot2", "dot3", "dot4"], drawn.Order());
            orders.Add(string.Join(",", drawn));
        }
        // Four clips can come in 24 orders, so more than five different ones in 20 runs rules out
        // a fixed order or a short cycle.
        Assert.True(orders.Count > 5, "the order changes from run to run");
    }
}
