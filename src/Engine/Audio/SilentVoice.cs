namespace Peekaboo.Engine.Audio;

/// <summary>A voice that keeps its state and plays nothing: the headless host's, and a machine's without a sound device.</summary>
public sealed class SilentVoice : IAudioVoice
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
