namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// Loudness targets: effects peak a little below full scale, the music lower, as it plays under
/// them. The card turn, heard on every press, is set by its loudest 50 ms instead, about 7 dB
/// below the pair chimes', so the chimes and the fanfare stand out as the rewards they are.
/// </summary>
public static class EffectLevels
{
    /// <summary>The card turn's loudest 50 ms window.</summary>
    public const double TurnLoudestDbfs = -19.0;

    public const double EffectPeakDbfs = -3.0;
    public const double MusicPeakDbfs = -6.0;
}
