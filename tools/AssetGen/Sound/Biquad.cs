/*
 * Filters a signal one sample per Process call, from coefficients already divided by a0 and two
 * delay values carried between calls. The setters replace the coefficients but keep the delays, so
 * a sweep carries on from the running state. Each signal therefore needs its own instance, fed in
 * order.
 */
namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// Second-order filter (the well-known cookbook low-pass and band-pass designs), transposed direct
/// form II. The coefficients can be changed while running, for sweeps.
/// </summary>
public sealed class Biquad
{
    private double _b0, _b1, _b2, _a1, _a2;
    private double _z1, _z2;

    public static Biquad LowPass(double cutoffHz, double q)
    {
        var f = new Biquad();
        f.SetLowPass(cutoffHz, q);
        return f;
    }

    public static Biquad BandPass(double centreHz, double q)
    {
        var f = new Biquad();
        f.SetBandPass(centreHz, q);
        return f;
    }

    public void SetLowPass(double cutoffHz, double q)
    {
        (double cos, double alpha) = Prewarp(cutoffHz, q);
        double a0 = 1.0 + alpha;
        _b0 = (1.0 - cos) / 2.0 / a0;
        _b1 = (1.0 - cos) / a0;
        _b2 = _b0;
        _a1 = -2.0 * cos / a0;
        _a2 = (1.0 - alpha) / a0;
    }

    /// <summary>Band-pass with 0 dB gain at the centre.</summary>
    public void SetBandPass(double centreHz, double q)
    {
        (double cos, double alpha) = Prewarp(centreHz, q);
        double a0 = 1.0 + alpha;
        _b0 = alpha / a0;
        _b1 = 0.0;
        _b2 = -alpha / a0;
        _a1 = -2.0 * cos / a0;
        _a2 = (1.0 - alpha) / a0;
    }

    public double Process(double x)
    {
        double y = (_b0 * x) + _z1;
        // Needs the old _z2, so it must run before the next line overwrites that.
        _z1 = (_b1 * x) - (_a1 * y) + _z2;
        _z2 = (_b2 * x) - (_a2 * y);
        return y;
    }

    private static (double Cos, double Alpha) Prewarp(double hz, double q)
    {
        // Capped at 0.45 of the sample rate, 19845 Hz, which keeps the angle below π, where the
        // sine, and so alpha, would reach zero.
        double w = 2.0 * Math.PI * Math.Min(hz, AudioFormat.MaxPartialHz) / AudioFormat.SampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2.0 * q));
    }
}
