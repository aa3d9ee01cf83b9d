/*
 * Drives one output voice for its clip, created by the first Play that finds a clip and no voice.
 * Loop and volume live in fields, so they can be set before a voice exists; Play copies them to a
 * new voice and the setters pass on later changes. The paused flag decides whether Play resumes or
 * starts the existing voice.
 */
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Audio;

/// <summary>A player of one clip on a node: play, pause, volume, loop, is-playing.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private IAudioVoice? _voice;
    private float _volume = 1f;
    private bool _loop;
    private bool _paused;

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            // Assigning the same clip object again leaves its voice playing; another clip, or
            // null, disposes the voice because a voice is bound to the clip it was created with.
            if (value == _clip) return;
            _voice?.Dispose();
            _voice = null;
            _clip = value;
        }
    }

    public bool Loop
    {
        get => _loop;
        set { _loop = value; if (_voice is not null) _voice.Loop = value; }
    }

    public float Volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0f, 1f); if (_voice is not null) _voice.Volume = _volume; }
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    /// <summary>Number of <see cref="Play"/> calls, for tests.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts the clip, or resumes it where it was paused.</summary>
    public void Play()
    {
        if (_clip is null) return;
        PlayCount++;
        if (_voice is null)
        {
            _voice = World.Audio.Output.CreateVoice(_clip);
            _voice.Loop = _loop;
            _voice.Volume = _volume;
            _voice.Play();
            return;
        }
        if (_paused) _voice.Resume(); else _voice.Play();
        _paused = false;
    }

    public void Pause()
    {
        // A voice that isn't playing doesn't get the paused flag, so a later Play won't try to
        // resume it.
        if (_voice is null || !_voice.IsPlaying) return;
        _voice.Pause();
        _paused = true;
    }

    public void Stop()
    {
        _voice?.Stop();
        _paused = false;
    }

    protected override void OnDestroyed()
    {
        _voice?.Dispose();
        _voice = null;
    }
}
