using System.Numerics;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Platform;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Audio;

/// <summary>
/// Sound through raylib's audio device. One-shots play from a pool of loaded copies per clip;
/// voices are music streams. Without a sound device it logs one warning and plays nothing, and
/// the game runs on unchanged. Positions are not used: the game's sound is not spatial.
/// </summary>
public sealed class RaylibAudio : IAudioOutput, IDisposable
{
    // Frames per stream buffer half: long enough that a slow frame does not starve a stream.
    private const int StreamBufferFrames = 4096;
    private readonly Dictionary<AudioClip, SoundPool> _pools = [];
    private readonly List<MusicVoice> _voices = [];

    public RaylibAudio(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        RL.InitAudioDevice();
        IsReady = RL.IsAudioDeviceReady();
        if (!IsReady)
        {
            log.Warning("No sound device: the game plays silently");
            return;
        }
        RL.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
    }

    /// <summary>Whether a sound device was found.</summary>
    public bool IsReady { get; }

    public void PlayOneShot(AudioClip clip, Vector3 position, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsReady || clip.Samples.Length == 0) return;
        if (!_pools.TryGetValue(clip, out var pool)) _pools[clip] = pool = new SoundPool(clip);
        pool.Play(volume);
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsReady || clip.Samples.Length == 0) return new SilentVoice();
        var voice = new MusicVoice(clip);
        _voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsDisposed) _voices.RemoveAt(i);
            else _voices[i].Update();
        }
    }

    public void Dispose()
    {
        foreach (var v in _voices) v.Dispose();
        _voices.Clear();
        foreach (var p in _pools.Values) p.Dispose();
        _pools.Clear();
        if (IsReady) RL.CloseAudioDevice();
    }
}
