/*
 * Checks WavReader against WAVE files built in memory by WavFixture. Good files must give back
 * their samples, channels, rate and name; the rest must raise InvalidDataException with an exact
 * message.
 */
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Tests.Assets.Fixtures;

namespace Peekaboo.Engine.Tests.Assets;

public sealed class WavReaderTests
{
    /// <summary>
    /// Pcm16 puts a 3-byte chunk and its padding byte before the data, so a reader that ignored the
    /// padding would miss the data chunk.
    /// </summary>
    [Theory]
    [InlineData(1, 44100)]
    [InlineData(2, 22050)]
    public void Reads_16_bit_pcm_samples_past_other_chunks(int channels, int rate)
    {
        // The values include both 16-bit limits, and six samples divide evenly into one or two
        // channels.
        short[] samples = [0, short.MaxValue, short.MinValue, -2, 300, -300];

        var clip = WavReader.Read(WavFixture.Pcm16(samples, channels, rate), "turn");

        Assert.Equal((channels, rate), (clip.Channels, clip.SampleRate));
        Assert.Equal(samples, clip.Samples);
        Assert.Equal("turn", clip.Name);
    }

    /// <summary>
    /// Four samples take 8 bytes, and cutting 3 from the end leaves the 5 reported as present. The
    /// last row has WAVE in the right place, so only its first four bytes give it away.
    /// </summary>
    public static TheoryData<string, byte[], string> BadFiles => new()
    {
        { "8-bit", WavFixture.Build(WavFixture.Format(1, 1, 8000, 8), ("data", [1, 2])), "only 16-bit PCM is supported; this file holds 8-bit PCM samples" },
        { "24-bit", WavFixture.Build(WavFixture.Format(1, 2, 48000, 24), ("data", new byte[6])), "only 16-bit PCM is supported; this file holds 24-bit PCM samples" },
        { "float", WavFixture.Build(WavFixture.Format(3, 1, 48000, 32), ("data", new byte[4])), "only 16-bit PCM is supported; this file holds 32-bit floating-point samples" },
        { "surround", WavFixture.Build(WavFixture.Format(1, 6, 48000, 16), ("data", new byte[12])), "only mono or stereo is supported; this file has 6 channels" },
        { "no data", WavFixture.Build(WavFixture.Format(1, 1, 8000, 16)), "there is no data chunk" },
        { "truncated", WavFixture.Pcm16([1, 2, 3, 4], 1, 8000)[..^3], "the \"data\" chunk is truncated (declares 8 bytes, 5 present)" },
        { "not RIFF", "OggS\0\0\0\0WAVE"u8.ToArray(), "not a RIFF WAVE file" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Other_files_are_refused_with_what_they_hold(string kind, byte[] file, string reason)
    {
        // The case name only labels the row in test results; the discard marks it as deliberately
        // unused.
        _ = kind;
        var e = Assert.Throws<InvalidDataException>(() => WavReader.Read(file, "clip"));
        Assert.Equal(reason, e.Message);
    }
}
