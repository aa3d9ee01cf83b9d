/*
 * Checks how notes are summed into a buffer, either a loop of fixed length or a one-shot as long
 * as its notes need. The notes play a constant-level voice at velocity 1, so each output sample
 * equals the number of notes sounding there.
 */
using Peekaboo.AssetGen.Sound;

namespace Peekaboo.Assets.Tests.Sound;

public class SequencerTests
{
    /// <summary>A voice that sounds 1.0 for exactly gate × rate samples, so coverage is easy to read.</summary>
    private sealed class FlatVoice : IInstrument
    {
        public float[] Render(double frequency, double gate, double velocity) =>
            Enumerable.Repeat((float)velocity, AudioFormat.Samples(gate)).ToArray();
    }

    /// <summary>
    /// Takes positions in samples and hands them over in seconds, as Note expects; the expected
    /// runs hold only if they convert back to the same whole samples.
    /// </summary>
    private static Note Flat(int startSample, int samples) =>
        new((double)startSample / AudioFormat.SampleRate, (double)samples / AudioFormat.SampleRate, 440.0, 1.0, new FlatVoice());

    // Expected levels as runs "first-last:level" over a loop of 100 samples.
    [Theory]
    [InlineData(10, 20, "0-9:0 10-29:1 30-99:0")]
    [InlineData(0, 100, "0-99:1")]
    [InlineData(90, 20, "0-9:1 10-89:0 90-99:1")]
    [InlineData(99, 2, "0-0:1 1-98:0 99-99:1")]
    [InlineData(50, 150, "0-49:1 50-99:2")]
    public void Loop_wraps_the_ring_past_the_end_into_the_start(int start, int length, string expected)
    {
        float[] loop = Sequencer.RenderLoop([Flat(start, length)], 100);

        foreach (string run in expected.Split(' '))
        {
            // "90-99:1" splits into 90, 99 and 1; the last index is inclusive, hence the + 1 in
            // the slice below.
            string[] parts = run.Split('-', ':');
            int first = int.Parse(parts[0]), last = int.Parse(parts[1]);
            float level = float.Parse(parts[2]);
            Assert.All(loop[first..(last + 1)], s => Assert.Equal(level, s));
        }
    }

    /// <summary>
    /// Only the ring may pass the end: 100 is already one past the last sample of the loop.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(250)]
    public void Loop_rejects_a_note_starting_outside_it(int start) =>
        Assert.Throws<ArgumentException>(() => Sequencer.RenderLoop([Flat(start, 5)], 100));

    [Fact]
    public void One_shot_lasts_until_the_last_ring_and_adds_overlaps()
    {
        float[] mix = Sequencer.Render([Flat(0, 30), Flat(20, 30)]);

        // The notes cover 0-29 and 20-49, so only 20-29 holds both.
        Assert.Equal(50, mix.Length);
        Assert.Equal(1f, mix[19]);
        Assert.Equal(2f, mix[25]);
        Assert.Equal(1f, mix[49]);
    }
}
