using Peekaboo.Engine.Audio;

namespace Peekaboo.Engine.Raylib.Audio;

/// <summary>The voice of a machine without a sound device: it keeps its state and plays nothing.</summary>
internal sealed class SilentVoice : IAudioVoice
{
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1f;
    public bool IsPlaying { get; private set; }
    public void Play() => IsPlaying = true;
    public void Pause() => IsPlaying = false;
    public void Resume() => IsPlaying = true;
    public void Stop() => IsPlaying = false;
    public void Dispose() => IsPlaying = false;
}
