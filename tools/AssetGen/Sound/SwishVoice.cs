namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// A paper swish: noise through a band-pass that sweeps up to the note's frequency at the middle of the
/// gate and back down, swelling in and out, with a slow flutter of the paper riding on top.
/// </summary>
public sealed class SwishVoice(double lowestHz, double flutterHz, ulong seed) : IInstrument
{
    private const int SweepStep = 32;
    private readonly Prng _noise = new(seed);

    public float[] Render(double frequency, double gate, double velocity)
    {
        int length = AudioFormat.Samples(gate);
        var output = new float[length];
        var band = new Biquad();
        Biquad soften = Biquad.LowPass(5000.0, 0.7);
        double swell = gate * 0.3;
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            if (i % SweepStep == 0)
            {
                double lift = Math.Sin(Math.PI * t / gate);
                band.SetBandPass(lowestHz + ((frequency - lowestHz) * lift), 1.1);
            }
            double envelope = Curves.Rise(t, swell) * Curves.Fall(t - swell, gate - swell)
                * (0.85 + (0.15 * Math.Sin(2.0 * Math.PI * flutterHz * t)));
            output[i] = (float)(velocity * envelope * soften.Process(band.Process(_noise.NextBipolar())));
        }
        return output;
    }
}
