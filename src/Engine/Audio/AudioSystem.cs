using System.Numerics;

namespace Peekaboo.Engine.Audio;

/// <summary>A one-shot play request as recorded for tests.</summary>
public readonly record struct PlayedSound(string Clip, float Volume, Vector3 Position, float GameTime);

/// <summary>
/// The world's audio: one-shots and the voices of audio sources, played through the host's output.
/// Every one-shot is also recorded (clip, volume, position, game time), bounded, for tests.
/// </summary>
public sealed class AudioSystem
{
    private const int HistoryLimit = 4096;
    private readonly List<PlayedSound> _played = [];
    private readonly Func<float> _clock;

    internal AudioSystem(IAudioOutput output, Func<float> clock)
    {
        Output = output;
        _clock = clock;
    }

    public IAudioOutput Output { get; }

    /// <summary>The newest one-shots, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>Plays <paramref name="clip"/> once at a world point; a null clip plays nothing.</summary>
    public void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is null) return;
        if (_played.Count == HistoryLimit) _played.RemoveAt(0);
        _played.Add(new PlayedSound(clip.Name, volume, position, _clock()));
        Output.PlayOneShot(clip, position, volume);
    }
}
