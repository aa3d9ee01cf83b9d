using System.Numerics;
using Peekaboo.Engine.Audio;

namespace Peekaboo.Engine.Hosting;

/// <summary>An audio output that plays nothing and keeps the state a test wants to see.</summary>
public sealed class HeadlessAudio : IAudioOutput
{
    private readonly List<Voice> _voices = [];

    public IReadOnlyList<IAudioVoice> Voices => _voices;

    public void PlayOneShot(AudioClip clip, Vector3 position, float volume)
    {
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var v = new Voice(clip);
        _voices.Add(v);
        return v;
    }

    public void Update()
    {
    }

    private sealed class Voice(AudioClip clip) : IAudioVoice
    {
        public AudioClip Clip { get; } = clip;
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1;
        public bool IsPlaying { get; private set; }
        public void Play() => IsPlaying = true;
        public void Pause() => IsPlaying = false;
        public void Resume() => IsPlaying = true;
        public void Stop() => IsPlaying = false;
        public void Dispose() => IsPlaying = false;
    }
}
