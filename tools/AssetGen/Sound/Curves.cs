namespace Peekaboo.AssetGen.Sound;

/// <summary>Smooth envelope shapes shared by the voices and the mixer.</summary>
public static class Curves
{
    /// <summary>Raised-cosine rise from 0 at t = 0 to 1 at t = length: starts and ends with zero slope.</summary>
    public static double Rise(double t, double length)
    {
        if (t <= 0.0)
        {
            return 0.0;
        }
        return t >= length ? 1.0 : 0.5 - (0.5 * Math.Cos(Math.PI * t / length));
    }

    /// <summary>Raised-cosine fall from 1 at t = 0 to 0 at t = length.</summary>
    public static double Fall(double t, double length) => 1.0 - Rise(t, length);

    /// <summary>1 while the key is held (t before <paramref name="gate"/>), then a <see cref="Fall"/> over <paramref name="release"/>.</summary>
    public static double Gated(double t, double gate, double release) => t < gate ? 1.0 : Fall(t - gate, release);

    /// <summary>Exponential decay with time constant tau (seconds).</summary>
    public static double Decay(double t, double tau) => t <= 0.0 ? 1.0 : Math.Exp(-t / tau);

    public static double DbToGain(double db) => Math.Pow(10.0, db / 20.0);
}
