/*
 * Encodes float samples and reads them back through WavClip, which also checks the header.
 */
using Peekaboo.AssetGen.Sound;

namespace Peekaboo.Assets.Tests.Sound;

public class WavWriterTests
{
    [Fact]
    public void Header_and_samples_round_trip_with_clamping()
    {
        float[] samples = [0f, 0.5f, -0.25f, 1.5f, -1.5f, 1f / 32767f];

        WavClip clip = WavClip.Read(WavWriter.Encode(samples, 22050));

        Assert.Equal((22050, 1, 16), (clip.SampleRate, clip.Channels, clip.BitsPerSample));
        // Full scale is 32767 both ways: 0.5 gives 16383.5, rounded to 16384, and ±1.5 is clamped
        // to ±32767.
        Assert.Equal(new short[] { 0, 16384, -8192, 32767, -32767, 1 }, clip.Samples);
    }

    [Fact]
    public void An_empty_buffer_still_makes_a_valid_file()
    {
        WavClip clip = WavClip.Read(WavWriter.Encode([], 44100));

        Assert.Empty(clip.Samples);
    }
}
