namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// One vibrating mode of a struck or plucked body: its frequency as a ratio of the note's pitch,
/// its starting amplitude and the time constant of its exponential decay in seconds.
/// </summary>
public readonly record struct Mode(double Ratio, double Amplitude, double Decay);
