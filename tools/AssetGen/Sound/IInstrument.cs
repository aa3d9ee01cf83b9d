namespace Peekaboo.AssetGen.Sound;

/// <summary>A voice that renders one note, from its first sample to the end of its ring.</summary>
public interface IInstrument
{
    /// <param name="frequency">Pitch in Hz (for noise voices, the centre of the band).</param>
    /// <param name="gate">How long the note is held, in seconds; the voice may ring on after it.</param>
    /// <param name="velocity">Loudness, 0..1.</param>
    float[] Render(double frequency, double gate, double velocity);
}
