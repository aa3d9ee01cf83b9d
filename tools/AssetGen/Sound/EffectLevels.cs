namespace Peekaboo.AssetGen.Sound;

/// <summary>Loudness targets: effects peak a little below full scale, the music lower, as it plays under them.</summary>
public static class EffectLevels
{
    public const double EffectPeakDbfs = -3.0;
    public const double MusicPeakDbfs = -6.0;
}
