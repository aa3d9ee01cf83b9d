namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// A plucked string by the Karplus-Strong method: a burst of soft noise circulates in a delay line one
/// period long, through a two-point average that darkens it as it rings. A first-order all-pass supplies
/// the fractional part of the period, so every note is in tune.
/// </summary>
/// <param name="brightness">Cut-off of the pluck's noise as a multiple of the pitch: low values sound like a harp's finger, high ones like a pick.</param>
/// <param name="ringSeconds">Time for the string to fall by 60 dB.</param>
/// <param name="release">Damping time after the gate.</param>
/// <param name="seed">Seed of the pluck noise.</param>
public sealed class PluckVoice(double brightness, double ringSeconds, double release, ulong seed) : IInstrument
{
    private const double PluckAttack = 0.003;
    private readonly Prng _noise = new(seed);

    public float[] Render(double frequency, double gate, double velocity)
    {
        double period = AudioFormat.SampleRate / frequency;
        int delay = (int)Math.Floor(period - 0.5);
        double fraction = period - 0.5 - delay;
        if (fraction < 0.1)
        {
            delay--;
            fraction += 1.0;
        }
        double allPass = (1.0 - fraction) / (1.0 + fraction);
        double loopGain = Math.Pow(10.0, -3.0 * period / AudioFormat.SampleRate / ringSeconds);

        double[] line = Excitation(delay, frequency);
        int length = AudioFormat.Samples(gate + release);
        var output = new float[length];
        double previous = 0.0, apIn = 0.0, apOut = 0.0;
        int index = 0;
        for (int i = 0; i < length; i++)
        {
            double current = line[index];
            double averaged = loopGain * 0.5 * (current + previous);
            previous = current;
            apOut = (allPass * averaged) + apIn - (allPass * apOut);
            apIn = averaged;
            line[index] = apOut;
            index = index + 1 == delay ? 0 : index + 1;

            double t = (double)i / AudioFormat.SampleRate;
            double envelope = Curves.Rise(t, PluckAttack) * Curves.Gated(t, gate, release);
            output[i] = (float)(velocity * envelope * current);
        }
        return output;
    }

    /// <summary>
    /// One period of noise, low-passed twice (12 dB per octave: a soft finger, not a click), with its
    /// mean removed so the string holds no DC.
    /// </summary>
    private double[] Excitation(int delay, double frequency)
    {
        var line = new double[delay];
        double cutoff = Math.Min(brightness * frequency, AudioFormat.MaxPartialHz);
        var first = new OnePole(cutoff);
        var second = new OnePole(cutoff);
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < delay; i++)
            {
                // The first pass only settles the filters; the second fills the line.
                line[i] = second.LowPass(first.LowPass(_noise.NextBipolar()));
            }
        }
        double mean = line.Average();
        double peak = 1e-9;
        for (int i = 0; i < delay; i++)
        {
            line[i] -= mean;
            peak = Math.Max(peak, Math.Abs(line[i]));
        }
        for (int i = 0; i < delay; i++)
        {
            line[i] /= peak;
        }
        return line;
    }
}
