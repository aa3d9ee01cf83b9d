using System.Numerics;

namespace Peekaboo.Engine.Audio;

/// <summary>The sound device as the engine sees it; the headless host records instead of playing.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip once; volumes above 1 are the output's to limit.</summary>
    void PlayOneShot(AudioClip clip, Vector3 position, float volume);

    /// <summary>A voice for a looping or long-playing clip.</summary>
    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Called once per frame so streaming outputs can refill their buffers.</summary>
    void Update();
}

/// <summary>One playing clip of an <see cref="AudioSource"/>.</summary>
public interface IAudioVoice : IDisposable
{
    bool Loop { get; set; }
    float Volume { get; set; }
    bool IsPlaying { get; }
    void Play();
    void Pause();
    void Resume();
    void Stop();
}
