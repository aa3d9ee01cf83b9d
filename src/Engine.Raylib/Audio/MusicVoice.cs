using Peekaboo.Engine.Audio;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Audio;

/// <summary>
/// A voice played as a raylib music stream over the clip's own samples, which raylib loops
/// seamlessly when <see cref="Loop"/> is set. <see cref="Update"/> must run every frame to keep
/// the stream fed (and to notice the end of a clip that does not loop).
/// </summary>
internal sealed unsafe class MusicVoice : IAudioVoice
{
    private readonly WavImage _file;
    private Music _music;
    private float _volume = 1f;

    public MusicVoice(AudioClip clip)
    {
        _file = new WavImage(clip);
        fixed (byte* type = ".wav\0"u8)
            _music = RL.LoadMusicStreamFromMemory((sbyte*)type, _file.Pointer, _file.Size);
        Valid = RL.IsMusicValid(_music);
        _music.Looping = false;
    }

    /// <summary>False when raylib could not open the stream; the voice then plays nothing.</summary>
    public bool Valid { get; }

    public bool IsDisposed { get; private set; }

    public bool Loop
    {
        get => _music.Looping;
        set => _music.Looping = value;
    }

    /// <summary>The requested volume; the device gets the output gain's share of it.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            if (Valid) RL.SetMusicVolume(_music, OutputGain.Of(value));
        }
    }

    /// <summary>Frames a second of the stream (0 when raylib could not open it).</summary>
    public uint SampleRate => Valid ? _music.Stream.SampleRate : 0;

    public bool IsPlaying => Valid && !IsDisposed && RL.IsMusicStreamPlaying(_music);

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        if (!Valid || IsDisposed) return;
        RL.StopMusicStream(_music);
        RL.PlayMusicStream(_music);
    }

    public void Pause()
    {
        if (Valid && !IsDisposed) RL.PauseMusicStream(_music);
    }

    public void Resume()
    {
        if (Valid && !IsDisposed) RL.ResumeMusicStream(_music);
    }

    public void Stop()
    {
        if (Valid && !IsDisposed) RL.StopMusicStream(_music);
    }

    public void Update()
    {
        if (Valid && !IsDisposed) RL.UpdateMusicStream(_music);
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        if (Valid) RL.UnloadMusicStream(_music);
        _file.Dispose();
    }
}
