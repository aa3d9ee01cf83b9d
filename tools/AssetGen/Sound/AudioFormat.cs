namespace Peekaboo.AssetGen.Sound;

/// <summary>The sample rate every sound of the game is rendered at.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;

    /// <summary>Highest partial frequency a voice may produce; keeps every partial clear of aliasing.</summary>
    public const double MaxPartialHz = 0.45 * SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
