namespace Peekaboo.Game;

public partial class l
{
    /// <summary>The music level before the switch last turned it off; on again restores it.</summary>
    private static int music_before_off;

    /// <summary>The sound level before the switch last turned it off.</summary>
    private static int sound_before_off;

    /// <summary>
    /// Switches the music between on and off, as every music switch does. Off (1) goes back on,
    /// to the level it had before it was switched off (normal, quiet or loud; normal when it was
    /// off from the start); any other level goes off and the music pauses. Without the music
    /// player (its bundle not read yet) only the setting changes, which the player takes up when
    /// it is made. Returns the new level.
    /// </summary>
    public static int toggle_music()
    {
        var music = world.Scene.Find("music")?.GetComponent<MusicLoader>();
        if (appg.cfg.music == 1)
        {
            appg.cfg.music = music_before_off;
            music?.play();
            appg.cfg.play_music(false);
        }
        else
        {
            music_before_off = appg.cfg.music;
            appg.cfg.music = 1;
            music?.pause();
        }
        return appg.cfg.music;
    }

    /// <summary>Switches sound effects off, or back on to the level they had before; returns the new level.</summary>
    public static int toggle_sound()
    {
        if (appg.cfg.sound == 1) return appg.cfg.sound = sound_before_off;
        sound_before_off = appg.cfg.sound;
        return appg.cfg.sound = 1;
    }

    /// <summary>True for every level at which the switch shows "on": normal, quiet and loud.</summary>
    public static bool audio_on(int level) => level != 1;

    /// <summary>Forgets the levels remembered by the switches, for tests that share the process.</summary>
    internal static void reset_audio_toggles() => music_before_off = sound_before_off = 0;
}
