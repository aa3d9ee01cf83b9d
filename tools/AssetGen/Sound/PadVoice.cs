namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// A soft pad: three slightly detuned oscillators of a rounded wave (sine with a little second and
/// third harmonic), a slow envelope and a low-pass. The detuning gives a gentle, slow chorus.
/// </summary>
public sealed class PadVoice(Adsr envelope, double cutoffHz, double detuneCents) : IInstrument
{
    private static readonly double[] _spread = [-1.0, 0.0, 1.0];
    private static readonly double[] _harmonics = [1.0, 0.25, 0.08];

    public float[] Render(double frequency, double gate, double velocity)
    {
        int length = AudioFormat.Samples(envelope.Length(gate));
        var sum = new double[length];
        for (int v = 0; v < _spread.Length; v++)
        {
            double hz = frequency * Math.Pow(2.0, _spread[v] * detuneCents / 1200.0);
            for (int h = 0; h < _harmonics.Length; h++)
            {
                double partialHz = hz * (h + 1);
                if (partialHz >= AudioFormat.MaxPartialHz)
                {
                    break;
                }
                var osc = new SineOscillator(partialHz, startPhase: 2.1 * v);
                double amplitude = _harmonics[h] / _spread.Length;
                for (int i = 0; i < length; i++)
                {
                    sum[i] += amplitude * osc.Next();
                }
            }
        }
        var output = new float[length];
        var lowPass = new OnePole(cutoffHz);
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            output[i] = (float)(velocity * envelope.Level(t, gate) * lowPass.LowPass(sum[i]));
        }
        return output;
    }
}
