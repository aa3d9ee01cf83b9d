namespace Peekaboo.AssetGen.Sound;

/// <summary>Buffer operations of the final mix: DC removal, edge fades, gain and peak normalisation.</summary>
public static class Mix
{
    public static double Peak(ReadOnlySpan<float> samples)
    {
        double peak = 0.0;
        foreach (float s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }
        return peak;
    }

    /// <summary>Subtracts the mean. Unlike a high-pass filter this leaves a loop's seam untouched.</summary>
    public static void RemoveDc(Span<float> samples)
    {
        if (samples.IsEmpty)
        {
            return;
        }
        double sum = 0.0;
        foreach (float s in samples)
        {
            sum += s;
        }
        float mean = (float)(sum / samples.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] -= mean;
        }
    }

    /// <summary>Raised-cosine fade-in and fade-out, so a one-shot starts and ends at silence.</summary>
    public static void FadeEdges(Span<float> samples, double fadeInSeconds, double fadeOutSeconds)
    {
        int fadeIn = Math.Min(AudioFormat.Samples(fadeInSeconds), samples.Length);
        int fadeOut = Math.Min(AudioFormat.Samples(fadeOutSeconds), samples.Length);
        for (int i = 0; i < fadeIn; i++)
        {
            samples[i] *= (float)Curves.Rise(i, fadeIn);
        }
        for (int i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= (float)Curves.Rise(i, fadeOut);
        }
    }

    /// <summary>Scales the buffer so that its highest peak lies at <paramref name="peakDbfs"/>.</summary>
    public static void Normalise(Span<float> samples, double peakDbfs)
    {
        double peak = Peak(samples);
        if (peak <= 0.0)
        {
            return;
        }
        float gain = (float)(Curves.DbToGain(peakDbfs) / peak);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>Cuts or pads a buffer to an exact length.</summary>
    public static float[] Fit(float[] samples, double seconds)
    {
        var fitted = new float[AudioFormat.Samples(seconds)];
        Array.Copy(samples, fitted, Math.Min(samples.Length, fitted.Length));
        return fitted;
    }

    /// <summary>The last stage of every effect: exact length, no DC, soft edges, peak at the given level.</summary>
    public static float[] MasterEffect(float[] samples, double seconds, double fadeOutSeconds, double peakDbfs)
    {
        float[] fitted = Fit(samples, seconds);
        RemoveDc(fitted);
        FadeEdges(fitted, 0.003, fadeOutSeconds);
        Normalise(fitted, peakDbfs);
        return fitted;
    }
}
