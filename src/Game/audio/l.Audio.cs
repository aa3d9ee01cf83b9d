using System.Numerics;
using Peekaboo.Engine.Audio;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>Where every effect is played: the camera's position.</summary>
    private static readonly Vector3 EffectPoint = new(0f, 0f, -100f);

    /// <summary>
    /// Plays <paramref name="clip"/> once at the player's sound level times <paramref name="volume"/>;
    /// nothing while sound is off (level 1) or without a clip.
    /// </summary>
    public static void play(AudioClip? clip, float volume)
    {
        if (appg.cfg.sound == 1) return;
        // The loud level asks for up to twice the volume; the backend's output gain halves every volume, so loud plays at full volume.
        world.Audio.PlayClipAtPoint(clip, EffectPoint, appg.cfg.level_sound() * volume);
    }

    /// <summary>Plays the resource clip "sound.pak/" + <paramref name="name"/>, loaded anew at each call.</summary>
    public static void play(string name, float volume) => play(resource<AudioClip>("sound.pak/" + name), volume);
}
