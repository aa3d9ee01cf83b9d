namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// A sine oscillator by complex rotation: one multiply-add pair a sample instead of a call to Math.Sin.
/// Starts at phase 0, so a note begins at a zero crossing.
/// </summary>
public struct SineOscillator
{
    private readonly double _cos;
    private readonly double _sin;
    private double _re;
    private double _im;

    public SineOscillator(double frequency, double startPhase = 0.0)
    {
        double w = 2.0 * Math.PI * frequency / AudioFormat.SampleRate;
        _cos = Math.Cos(w);
        _sin = Math.Sin(w);
        _re = Math.Cos(startPhase);
        _im = Math.Sin(startPhase);
    }

    /// <summary>Returns the current value and advances one sample.</summary>
    public double Next()
    {
        double value = _im;
        double re = (_re * _cos) - (_im * _sin);
        _im = (_re * _sin) + (_im * _cos);
        _re = re;
        return value;
    }
}
