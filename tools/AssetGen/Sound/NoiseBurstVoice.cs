namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// Band-passed noise with a short rise and an exponential decay: shakers, brushes and paper.
/// The note's frequency is the centre of the band; a low-pass above the band keeps the hiss away.
/// </summary>
public sealed class NoiseBurstVoice(double q, double attack, double decay, ulong seed) : IInstrument
{
    private readonly Prng _noise = new(seed);

    public float[] Render(double frequency, double gate, double velocity)
    {
        const double Release = 0.01;
        int length = AudioFormat.Samples(gate + Release);
        var output = new float[length];
        Biquad band = Biquad.BandPass(frequency, q);
        var soften = new OnePole(Math.Min(3.0 * frequency, AudioFormat.MaxPartialHz));
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            double envelope = Curves.Rise(t, attack) * Curves.Decay(t - attack, decay) * Curves.Gated(t, gate, Release);
            output[i] = (float)(velocity * envelope * soften.LowPass(band.Process(_noise.NextBipolar())));
        }
        return output;
    }
}
