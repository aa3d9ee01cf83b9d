/*
 * Builds the whole file in one array sized up front: a 44-byte header written field by field at
 * fixed offsets, then the samples, each converted by ToPcm16. Numbers are little-endian, as RIFF
 * requires.
 */
using System.Buffers.Binary;

namespace Peekaboo.AssetGen.Sound;

/// <summary>Encodes a mono float buffer as a RIFF PCM 16-bit WAV file.</summary>
public static class WavWriter
{
    private const int HeaderSize = 44;
    private const short BitsPerSample = 16;
    private const short Channels = 1;

    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        int dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        Span<byte> b = bytes;
        "RIFF"u8.CopyTo(b);
        // The RIFF size leaves out the 8 bytes of its own tag and length field, hence 44 - 8 = 36
        // plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(b[8..]);
        "fmt "u8.CopyTo(b[12..]);
        // Length of the format block's body, which fills offsets 20 to 35; the 1 after it means
        // uncompressed PCM.
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], sampleRate * Channels * BitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], Channels * BitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], BitsPerSample);
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], dataSize);
        for (int i = 0; i < samples.Length; i++)
        {
            // Sample i takes bytes 44 + 2i and 45 + 2i: 0.5 is stored as 16384, while 1.5 is
            // clamped to 32767.
            BinaryPrimitives.WriteInt16LittleEndian(b[(HeaderSize + (2 * i))..], ToPcm16(samples[i]));
        }
        return bytes;
    }

    /// <summary>Rounds to the nearest 16-bit step, clamping anything beyond full scale.</summary>
    public static short ToPcm16(float sample) =>
        (short)Math.Clamp(Math.Round(sample * 32767.0), -32767.0, 32767.0);
}
