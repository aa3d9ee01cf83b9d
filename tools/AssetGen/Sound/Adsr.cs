namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// Attack-decay-sustain-release envelope. The attack and release are raised cosines (no corners to
/// click); the decay towards the sustain level is exponential with time constant <see cref="Decay"/>.
/// </summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>Length of a note held for <paramref name="gate"/> seconds, release included.</summary>
    public double Length(double gate) => gate + Release;

    /// <summary>Level at time <paramref name="t"/> of a note whose key is held for <paramref name="gate"/> seconds.</summary>
    public double Level(double t, double gate)
    {
        if (t < gate)
        {
            return Held(t);
        }
        return Held(gate) * Curves.Fall(t - gate, Release);
    }

    private double Held(double t)
    {
        if (t < Attack)
        {
            return Curves.Rise(t, Attack);
        }
        return Sustain + ((1.0 - Sustain) * Curves.Decay(t - Attack, Decay));
    }
}
