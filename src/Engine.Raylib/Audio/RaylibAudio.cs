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
    private readonly Log _log;

    /// <summary>How long the device's teardown may take before the game ends without it.</summary>
    public static readonly TimeSpan TeardownLimit = TimeSpan.FromSeconds(3);

    public RaylibAudio(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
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

    /// <summary>
    /// How often <see cref="Update"/> must run while a voice plays, or null when none plays. A
    /// stream holds two halves of <see cref="StreamBufferFrames"/>; a half played out is refilled
    /// on the next update, which must come while the other half still plays: within half of that.
    /// </summary>
    public TimeSpan? FeedEvery
    {
        get
        {
            TimeSpan? every = null;
            foreach (var v in _voices)
                if (v.IsPlaying && v.SampleRate > 0)
                {
                    var half = TimeSpan.FromSeconds(StreamBufferFrames / (double)v.SampleRate / 2);
                    if (every is null || half < every) every = half;
                }
            return every;
        }
    }

    public void Update()
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsDisposed) _voices.RemoveAt(i);
            else _voices[i].Update();
        }
    }

    /// <summary>
    /// Unloads every sound and closes the device, on a thread of its own: a sound server that went
    /// away during play can leave the teardown waiting for ever, and the game must still end. After
    /// <see cref="TeardownLimit"/> the teardown is left behind with a warning.
    /// </summary>
    public void Dispose()
    {
        var teardown = new Thread(Close) { IsBackground = true, Name = "sound teardown" };
        teardown.Start();
        if (!teardown.Join(TeardownLimit))
            _log.Warning("The sound device did not close within " + TeardownLimit.TotalSeconds + " s (has the sound server gone?); the game ends without it");
    }

    private void Close()
    {
        foreach (var v in _voices) v.Dispose();
        _voices.Clear();
        foreach (var p in _pools.Values) p.Dispose();
        _pools.Clear();
        if (IsReady) RL.CloseAudioDevice();
    }
}
