namespace Peekaboo.AssetGen.Sound;

/// <summary>One note of a piece: when it starts and how long it is held (seconds), its pitch, loudness and voice.</summary>
public readonly record struct Note(double Start, double Gate, double Frequency, double Velocity, IInstrument Instrument);
