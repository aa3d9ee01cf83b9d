/*
 * Parses a WAV file held in memory and derives its length, peak and mean from the samples. Read
 * checks the header with test assertions, so a malformed file fails the calling test at the field
 * that is wrong.
 */
using System.Buffers.Binary;
using System.Text;

namespace Peekaboo.Assets.Tests.Sound;

/// <summary>A strict reader of the canonical 44-byte-header PCM WAV files our generator writes.</summary>
public sealed record WavClip(int SampleRate, int Channels, int BitsPerSample, short[] Samples)
{
    /// <summary>
    /// Samples counts the values of all channels together, so dividing by Channels gives frames.
    /// </summary>
    public double Seconds => (double)Samples.Length / Channels / SampleRate;

    /// <summary>
    /// Widened to int first because Math.Abs throws on the short -32768. Pure silence gives
    /// negative infinity, and an empty clip throws.
    /// </summary>
    public double PeakDbfs => 20.0 * Math.Log10(Samples.Max(s => Math.Abs((int)s)) / 32768.0);

    public double Mean => Samples.Average(s => (double)s) / 32768.0;

    public static WavClip Read(byte[] bytes)
    {
        ReadOnlySpan<byte> b = bytes;
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out the 8 bytes of the tag and the size field itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b[4..]));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(bytes, 8, 4));
        Assert.Equal("fmt ", Encoding.ASCII.GetString(bytes, 12, 4));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(b[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b[20..]));
        int channels = BinaryPrimitives.ReadInt16LittleEndian(b[22..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(b[24..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(b[34..]);
        // Bytes per frame: mono at 16 bits gives 2, hence a byte rate of 88200 at 44100 Hz.
        int align = channels * bits / 8;
        Assert.Equal(rate * align, BinaryPrimitives.ReadInt32LittleEndian(b[28..]));
        Assert.Equal(align, BinaryPrimitives.ReadInt16LittleEndian(b[32..]));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        int dataSize = BinaryPrimitives.ReadInt32LittleEndian(b[40..]);
        // The samples must fill the rest of the file, so a trailing chunk is refused.
        Assert.Equal(bytes.Length - 44, dataSize);
        var samples = new short[dataSize / 2];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(b[(44 + (2 * i))..]);
        }
        return new WavClip(rate, channels, bits, samples);
    }
}
