using Peekaboo.Engine.Audio;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Audio;

/// <summary>
/// The loaded copies of one clip for one-shots: the sound itself and aliases that share its
/// samples, so the same clip can overlap itself up to <see cref="MaxOverlap"/> times (then the
/// copy started longest ago starts again).
/// </summary>
internal sealed unsafe class SoundPool : IDisposable
{
    private const int MaxOverlap = 8;
    private readonly List<Sound> _copies = [];
    private int _next;

    public SoundPool(AudioClip clip)
    {
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(clip.Samples.Length / clip.Channels),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            // Raylib converts the samples into a buffer of its own, so the pin ends here.
            _copies.Add(RL.LoadSoundFromWave(wave));
        }
    }

    /// <summary>Plays a free copy at the output gain's share of <paramref name="volume"/>.</summary>
    public void Play(float volume)
    {
        var sound = FreeCopy();
        RL.SetSoundVolume(sound, OutputGain.Of(volume));
        RL.PlaySound(sound);
    }

    private Sound FreeCopy()
    {
        foreach (var s in _copies)
            if (!RL.IsSoundPlaying(s)) return s;
        if (_copies.Count < MaxOverlap)
        {
            var alias = RL.LoadSoundAlias(_copies[0]);
            _copies.Add(alias);
            return alias;
        }
        var oldest = _copies[_next];
        _next = (_next + 1) % _copies.Count;
        RL.StopSound(oldest);
        return oldest;
    }

    public void Dispose()
    {
        for (int i = _copies.Count - 1; i > 0; i--) RL.UnloadSoundAlias(_copies[i]);
        if (_copies.Count > 0) RL.UnloadSound(_copies[0]);
        _copies.Clear();
    }
}
