namespace Peekaboo.AssetGen.Sound;

/// <summary>One-pole low-pass filter: a gentle 6 dB per octave roll-off.</summary>
public struct OnePole
{
    private readonly double _a;
    private double _y;

    public OnePole(double cutoffHz)
    {
        _a = 1.0 - Math.Exp(-2.0 * Math.PI * cutoffHz / AudioFormat.SampleRate);
        _y = 0.0;
    }

    public double LowPass(double x)
    {
        _y += _a * (x - _y);
        return _y;
    }
}
