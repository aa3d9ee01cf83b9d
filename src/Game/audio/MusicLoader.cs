using Peekaboo.Engine.Audio;

namespace Peekaboo.Game;

/// <summary>
/// The music bundle's loader on the node "music". Once the bundle is open it gives the node the
/// looping music player with the bundle's clip "music" and applies the music setting to it.
/// </summary>
public class MusicLoader : BundleLoader
{
    /// <summary>The music player, or null until the bundle is loaded.</summary>
    public AudioSource? audio_source;

    /// <summary>The music bundle's file name.</summary>
    public const string file = "music" + BundleAddress.extension;

    public override string name() => file;

    public override void post_load()
    {
        audio_source = Node.AddComponent<AudioSource>();
        MusicTrack.set_up(audio_source);
        audio_source.Clip = load<AudioClip>("music");
        appg.cfg.play_music(false);
    }

    /// <summary>Starts or resumes the music; nothing before the player exists.</summary>
    public void play() => audio_source?.Play();

    /// <summary>Pauses the music; nothing before the player exists.</summary>
    public void pause() => audio_source?.Pause();
}
