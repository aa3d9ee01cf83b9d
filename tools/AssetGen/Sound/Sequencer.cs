namespace Peekaboo.AssetGen.Sound;

/// <summary>Renders notes through their voices and mixes them into one buffer.</summary>
public static class Sequencer
{
    /// <summary>Renders a one-shot: the buffer is as long as the last note's ring.</summary>
    public static float[] Render(IEnumerable<Note> notes)
    {
        List<(int Start, float[] Sound)> rendered = RenderAll(notes);
        int length = rendered.Count == 0 ? 0 : rendered.Max(r => r.Start + r.Sound.Length);
        var mix = new float[length];
        foreach ((int start, float[] sound) in rendered)
        {
            AddAt(mix, start, sound);
        }
        return mix;
    }

    /// <summary>
    /// Renders a loop of exactly <paramref name="loopSamples"/> samples. Whatever rings past the end is
    /// wrapped round and added to the beginning, so the last sample flows into the first when the loop repeats.
    /// </summary>
    public static float[] RenderLoop(IEnumerable<Note> notes, int loopSamples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(loopSamples);
        var mix = new float[loopSamples];
        foreach ((int start, float[] sound) in RenderAll(notes))
        {
            if (start < 0 || start >= loopSamples)
            {
                throw new ArgumentException($"A note starts at sample {start}, outside the loop of {loopSamples} samples.", nameof(notes));
            }
            for (int i = 0; i < sound.Length; i++)
            {
                mix[(start + i) % loopSamples] += sound[i];
            }
        }
        return mix;
    }

    private static List<(int Start, float[] Sound)> RenderAll(IEnumerable<Note> notes) =>
        notes.Select(n => (AudioFormat.Samples(n.Start), n.Instrument.Render(n.Frequency, n.Gate, n.Velocity))).ToList();

    private static void AddAt(float[] mix, int start, float[] sound)
    {
        for (int i = 0; i < sound.Length; i++)
        {
            mix[start + i] += sound[i];
        }
    }
}
