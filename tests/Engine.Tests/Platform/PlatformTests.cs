/*
 * Tests what the engine reports about its surroundings: the system language, and the sound a
 * headless host records in place of playing it. Small components start the sounds from inside the
 * frame loop, and the tests read the recorded sounds or voices afterwards.
 */
using System.Globalization;
using System.Numerics;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Tests.Platform;

public class PlatformTests
{
    /// <summary>
    /// Region and script must not matter: zh-Hans-CN and zh-TW both give Chinese.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "German")]
    [InlineData("fr-CA", "French")]
    [InlineData("ru", "Russian")]
    [InlineData("es-MX", "Spanish")]
    [InlineData("zh-Hans-CN", "Chinese")]
    [InlineData("zh-TW", "Chinese")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("", "English")]
    public void The_system_language_is_the_english_name_of_the_culture_language(string culture, string expected) =>
        Assert.Equal(expected, Engine.Platform.SystemLanguage.FromCulture(new CultureInfo(culture)));

    private sealed class Chime : Component
    {
        public AudioClip Clip { get; } = new("dot1", new short[441], 44100, 1);
        protected override void OnTick() => World.Audio.PlayClipAtPoint(Clip, new Vector3(0, 0, -100), 2f);
    }

    [Fact]
    public void The_headless_host_records_every_one_shot_with_clip_volume_and_time()
    {
        var host = new HeadlessHost();
        // A step of 0.5 s puts the two ticks at 0.5 and 1.0: the clock has already moved on when a
        // component ticks, so the first sound is not at 0.
        host.FrameStep = 0.5f;
        new Node(host.World, "n").AddComponent<Chime>();
        host.Step();
        host.Step();
        Assert.Equal(
            [new PlayedSound("dot1", 2f, new Vector3(0, 0, -100), 0.5f), new PlayedSound("dot1", 2f, new Vector3(0, 0, -100), 1f)],
            host.World.Audio.Played);
    }

    private sealed class Music : Component
    {
        public AudioSource Source { get; private set; } = null!;
        /// <summary>
        /// Must run within AddComponent, because the test reads Source straight from the returned
        /// component.
        /// </summary>
        protected override void OnCreated()
        {
            Source = Node.AddComponent<AudioSource>();
            Source.Clip = new AudioClip("music", new short[44100], 44100, 1);
            Source.Loop = true;
        }
    }

    [Fact]
    public void A_looping_player_plays_pauses_and_resumes_through_the_output()
    {
        var host = new HeadlessHost();
        var music = new Node(host.World, "music").AddComponent<Music>().Source;
        Assert.False(music.IsPlaying);
        music.Play();
        Assert.True(music.IsPlaying);
        music.Pause();
        Assert.False(music.IsPlaying);
        music.Play();
        Assert.True(music.IsPlaying);
        // Single also proves that resuming reuses the paused voice and does not open a second one.
        Assert.True(host.Audio.Voices.Single().Loop);
        // Destroying the node must stop its voice by the next frame; the stopped voice stays in
        // the list.
        music.Node.Destroy();
        host.Step();
        Assert.False(host.Audio.Voices.Single().IsPlaying);
    }
}
