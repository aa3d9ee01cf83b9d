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

    /// <summary>The loudness of a short sound as it is heard: the RMS level of its loudest window (50 ms), in dBFS.</summary>
    public static double LoudestWindowDbfs(ReadOnlySpan<float> samples, double windowSeconds = LoudnessWindow)
    {
        int window = Math.Min(AudioFormat.Samples(windowSeconds), samples.Length);
        if (window == 0)
        {
            return double.NegativeInfinity;
        }
        double sum = 0.0, loudest = 0.0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * (double)samples[i];
            if (i >= window)
            {
                sum -= samples[i - window] * (double)samples[i - window];
            }
            if (i >= window - 1)
            {
                loudest = Math.Max(loudest, sum);
            }
        }
        return 10.0 * Math.Log10(Math.Max(loudest, 1e-30) / window);
    }

    /// <summary>The window of <see cref="LoudestWindowDbfs"/>.</summary>
    public const double LoudnessWindow = 0.05;

    /// <summary>Scales the buffer so that its loudest window (see <see cref="LoudestWindowDbfs"/>) lies at <paramref name="windowDbfs"/>.</summary>
    public static void NormaliseLoudness(Span<float> samples, double windowDbfs)
    {
        double now = LoudestWindowDbfs(samples);
        if (double.IsNegativeInfinity(now))
        {
            return;
        }
        float gain = (float)Curves.DbToGain(windowDbfs - now);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>
    /// A soft limiter: scales the buffer so its peak lies at <paramref name="drive"/> and passes it
    /// through tanh, which leaves quiet passages as they are and rounds the loudest peaks off
    /// without a corner, so a full chord can be made louder without clipping.
    /// </summary>
    public static void SoftLimit(Span<float> samples, double drive)
    {
        double peak = Peak(samples);
        if (peak <= 0.0)
        {
            return;
        }
        double gain = drive / peak;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)Math.Tanh(samples[i] * gain);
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
