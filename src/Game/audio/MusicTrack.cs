using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>Gives its own node a looping music player at the normal music volume that does not start by itself.</summary>
public sealed class MusicTrack : Component
{
    public AudioSource? audio_source;

    protected override void OnCreated()
    {
        audio_source = Node.AddComponent<AudioSource>();
        set_up(audio_source);
    }

    /// <summary>Makes <paramref name="player"/> a music player: looping, at the normal music volume, not started.</summary>
    internal static void set_up(AudioSource player)
    {
        player.Volume = ShareConfig.music_volume;
        player.Loop = true;
    }
}
