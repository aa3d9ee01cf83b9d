namespace Peekaboo.Game;

public partial class l
{
    /// <summary>
    /// Switches the music between on and off, as every music switch does. Off (1) goes on (0):
    /// the music resumes, at the on level even if a stored quiet or loud level had set the
    /// player's volume. Any other level goes off (1) and the music pauses. Without the music
    /// player (its bundle not read yet) only the setting changes, which the player takes up when
    /// it is made. Returns the new level.
    /// </summary>
    public static int toggle_music()
    {
        var music = world.Scene.Find("music")?.GetComponent<MusicLoader>();
        if (appg.cfg.music == 1)
        {
            appg.cfg.music = 0;
            music?.play();
            appg.cfg.play_music(false);
        }
        else
        {
            appg.cfg.music = 1;
            music?.pause();
        }
        return appg.cfg.music;
    }

    /// <summary>Switches sound effects between on (0) and off (1); any level but off goes off. Returns the new level.</summary>
    public static int toggle_sound() => appg.cfg.sound = appg.cfg.sound == 1 ? 0 : 1;
}
