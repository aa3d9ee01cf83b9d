namespace Peekaboo.Engine.Raylib.Audio;

/// <summary>
/// The gain between a requested volume and the device. Raylib's volume stops at 1, and the game
/// asks for up to twice its normal volume (its loud level), so every requested volume is halved:
/// normal plays at 0.5, loud at 1, and nothing is clipped. The clips keep their own levels.
/// </summary>
internal static class OutputGain
{
    public const float Factor = 0.5f;

    /// <summary>The device volume for a requested <paramref name="volume"/>.</summary>
    public static float Of(float volume) => Math.Clamp(volume * Factor, 0f, 1f);
}
