namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// Additive synthesis of a struck body: a sum of sine modes, each with its own exponential decay
/// (bells, glockenspiel, marimba, music box, wood). Modes above <see cref="AudioFormat.MaxPartialHz"/>
/// are left out, so high notes never alias. After the gate the note is damped by a raised-cosine release.
/// </summary>
public sealed class ModalVoice(IReadOnlyList<Mode> modes, double attack, double release) : IInstrument
{
    public float[] Render(double frequency, double gate, double velocity)
    {
        int length = AudioFormat.Samples(gate + release);
        var output = new float[length];
        var partial = new double[length];
        foreach (Mode mode in modes)
        {
            double hz = frequency * mode.Ratio;
            if (hz >= AudioFormat.MaxPartialHz)
            {
                continue;
            }
            var osc = new SineOscillator(hz);
            double level = mode.Amplitude;
            double fall = Math.Exp(-1.0 / (mode.Decay * AudioFormat.SampleRate));
            for (int i = 0; i < length; i++)
            {
                partial[i] += level * osc.Next();
                level *= fall;
            }
        }
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            double envelope = Curves.Rise(t, attack) * Curves.Gated(t, gate, release);
            output[i] = (float)(velocity * envelope * partial[i]);
        }
        return output;
    }
}
