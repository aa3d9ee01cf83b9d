using Peekaboo.Engine.Audio;

namespace Peekaboo.Game;

public partial class ShareConfig
{
    /// <summary>The music volume at level 0 (on).</summary>
    public const float music_volume = 0.26f;

    /// <summary>The music volume at level 2 (quiet).</summary>
    public const float music_volume_quiet = 0.065f;

    /// <summary>The music volume at level 3 (loud): the 32-bit product 0.26 × 1.8, one step below 0.468.</summary>
    public const float music_volume_loud = 0.46799996f;

    /// <summary>The factor of every effect's volume: 0.5 when quiet (2), 2 when loud (3), otherwise 1.</summary>
    public float level_sound() => sound switch
    {
        2 => 0.5f,
        3 => 2f,
        _ => 1f,
    };

    /// <summary>
    /// Applies the music level to the player on the node "music": pauses it when music is off
    /// (1) or <paramref name="stop"/> is true, otherwise sets the level's volume and starts it if
    /// it is not playing. A level outside 0 to 3, or no player yet, leaves everything as it is.
    /// </summary>
    public void play_music(bool stop)
    {
        var player = l.world.Scene.Find("music")?.GetComponent<AudioSource>();
        if (player is null) return;
        if (music == 1 || stop)
        {
            if (player.IsPlaying) player.Pause();
            return;
        }
        float? volume = music switch
        {
            0 => music_volume,
            2 => music_volume_quiet,
            3 => music_volume_loud,
            _ => null,
        };
        if (volume is not { } v) return;
        player.Volume = v;
        if (!player.IsPlaying) player.Play();
    }
}
