using System.Numerics;
using Peekaboo.Engine.Audio;

namespace Peekaboo.Engine.Hosting;

/// <summary>An audio output that plays nothing and keeps the state a test wants to see.</summary>
public sealed class HeadlessAudio : IAudioOutput
{
    private readonly List<SilentVoice> _voices = [];

    public IReadOnlyList<IAudioVoice> Voices => _voices;

    public void PlayOneShot(AudioClip clip, Vector3 position, float volume)
    {
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var v = new SilentVoice();
        _voices.Add(v);
        return v;
    }

    public void Update()
    {
    }
}
