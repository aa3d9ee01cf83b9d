using Peekaboo.Engine.Audio;

namespace Peekaboo.Game;

public partial class glg
{
    /// <summary>
    /// One of the four pair-found clips, drawn from the bag <see cref="DOTS_SOUND"/> that is
    /// refilled with 0 to 3 whenever it is empty: every run of four draws gives each clip once.
    /// </summary>
    public static AudioClip? get_sound() => l.draw_from_bag(DOTS_SOUND, 1, 0, 3, descending: false) switch
    {
        0 => app.snd_dot1,
        1 => app.snd_dot2,
        2 => app.snd_dot3,
        _ => app.snd_dot4,
    };
}
