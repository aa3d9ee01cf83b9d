namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// A toy horn: a band-limited sawtooth (harmonics up to <see cref="AudioFormat.MaxPartialHz"/>) whose
/// brightness follows its envelope, as a real horn's does, with a little vibrato once the note settles.
/// </summary>
public sealed class BrassVoice(Adsr envelope, double maxBrightness) : IInstrument
{
    private const double VibratoHz = 5.2;
    private const double VibratoCents = 7.0;
    private const double VibratoDelay = 0.18;

    public float[] Render(double frequency, double gate, double velocity)
    {
        int length = AudioFormat.Samples(envelope.Length(gate));
        int harmonics = Math.Max(1, (int)(AudioFormat.MaxPartialHz / frequency));
        var output = new float[length];
        double phase = 0.0;
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            double level = envelope.Level(t, gate);
            double vibrato = Curves.Rise(t - VibratoDelay, 0.2) * VibratoCents
                * Math.Sin(2.0 * Math.PI * VibratoHz * t);
            phase += 2.0 * Math.PI * frequency * Math.Pow(2.0, vibrato / 1200.0) / AudioFormat.SampleRate;

            // Brightness 1 leaves almost a sine; the horn opens up as it gets louder.
            double brightness = 1.0 + ((maxBrightness - 1.0) * level);
            double sample = 0.0;
            for (int k = 1; k <= harmonics; k++)
            {
                sample += Math.Exp(-(k - 1) / brightness) / k * Math.Sin(k * phase);
            }
            output[i] = (float)(velocity * level * sample);
        }
        return output;
    }
}
