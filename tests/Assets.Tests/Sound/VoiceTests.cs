/*
 * Tests the instruments on their rendered samples: tuning of the plucked string, removal of
 * partials too high for the sample rate, and silence at both ends of a note. Tuning is measured
 * from the waveform by MeasuredHz, so it does not rely on the voice's own arithmetic.
 */
using Peekaboo.AssetGen.Sound;

namespace Peekaboo.Assets.Tests.Sound;

public class VoiceTests
{
    /// <summary>Pitch by autocorrelation around the expected period, refined by a parabola through the peak.</summary>
    private static double MeasuredHz(float[] x, int from, int window, double expectedHz)
    {
        double period = AudioFormat.SampleRate / expectedHz;
        // Staying within 0.8 to 1.25 periods keeps out lags of half or double the period, which
        // could match as well. One extra lag on each side gives the parabola its neighbours, so x
        // must reach from + window + hi + 1 samples.
        int lo = (int)(period * 0.8), hi = (int)(period * 1.25) + 1;
        var correlation = new double[hi + 2];
        for (int lag = lo - 1; lag <= hi + 1; lag++)
        {
            for (int i = from; i < from + window; i++)
            {
                correlation[lag] += x[i] * x[i + lag];
            }
        }
        int best = lo;
        for (int lag = lo; lag <= hi; lag++)
        {
            best = correlation[lag] > correlation[best] ? lag : best;
        }
        double a = correlation[best - 1], b = correlation[best], c = correlation[best + 1];
        // The vertex lies a fraction of a sample from the best lag: a = 8, b = 10, c = 9 gives
        // +0.17. Whole lags are too coarse, since near 1397 Hz the period is about 31.6 samples
        // and one sample is some 55 cents.
        return AudioFormat.SampleRate / (best + (0.5 * (a - c) / (a - (2 * b) + c)));
    }

    [Theory]
    [InlineData(110.0)]
    [InlineData(349.23)]
    [InlineData(698.46)]
    [InlineData(1396.9)]
    public void Plucked_string_is_in_tune(double hz)
    {
        var harp = new PluckVoice(brightness: 4.0, ringSeconds: 2.0, release: 0.1, seed: 7);

        float[] note = harp.Render(hz, 0.8, 1.0);

        // Measuring from sample 8000 skips the pluck's onset; 100 cents make a semitone.
        double cents = 1200.0 * Math.Log2(MeasuredHz(note, 8000, 16000, hz) / hz);
        Assert.InRange(cents, -3.0, 3.0);
    }

    [Fact]
    public void Partials_above_the_alias_limit_are_left_out()
    {
        Mode fundamental = new(1.0, 1.0, 0.2);
        var clean = new ModalVoice([fundamental], attack: 0.002, release: 0.05);
        var withHighMode = new ModalVoice([fundamental, new Mode(30.0, 0.5, 0.2)], attack: 0.002, release: 0.05);

        // At 1 kHz the 30th partial would fold back to 14.1 kHz; at 500 Hz it is legal and must sound.
        Assert.Equal(clean.Render(1000.0, 0.1, 1.0), withHighMode.Render(1000.0, 0.1, 1.0));
        Assert.NotEqual(clean.Render(500.0, 0.1, 1.0), withHighMode.Render(500.0, 0.1, 1.0));
    }

    public static TheoryData<string, IInstrument> Voices => new()
    {
        { "bell", Timbres.Bell },
        { "pluck", new PluckVoice(brightness: 4.0, ringSeconds: 2.0, release: 0.1, seed: 7) },
        { "pad", new PadVoice(new Adsr(0.2, 0.5, 0.7, 0.3), cutoffHz: 1500.0, detuneCents: 6.0) },
        { "horn", new BrassVoice(new Adsr(0.02, 0.1, 0.8, 0.1), maxBrightness: 5.0) },
        { "noise", new NoiseBurstVoice(q: 1.0, attack: 0.003, decay: 0.05, seed: 3) },
        { "swish", new SwishVoice(lowestHz: 900.0, flutterHz: 24.0, seed: 5) },
    };

    [Theory]
    [MemberData(nameof(Voices))]
    public void Every_voice_starts_and_ends_at_silence(string name, IInstrument voice)
    {
        float[] note = voice.Render(440.0, 0.3, 1.0);

        // The peak check is needed because an all-zero note would pass the silence check.
        Assert.True(Math.Abs(note[0]) < 1e-3 && Math.Abs(note[^1]) < 1e-3, $"{name}: {note[0]} … {note[^1]}");
        Assert.True(Mix.Peak(note) > 0.01, $"{name} is silent");
    }
}
