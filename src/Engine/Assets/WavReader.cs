/*
 * Walks the chunks that follow the 12-byte RIFF header and turns the first data chunk into an
 * AudioClip. Read moves from chunk to chunk, ReadFormat checks the format chunk and yields
 * channels and rate, and ReadSamples decodes the bytes. The format chunk must come before the data
 * chunk, and nothing after the data is looked at. Input that can't be used ends in an
 * InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;
using Peekaboo.Engine.Audio;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// Reads a RIFF WAVE file of 16-bit PCM samples, mono or stereo, at any rate. Other sample
/// formats are refused with a message that says what the file holds.
/// </summary>
internal static class WavReader
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    public static AudioClip Read(ReadOnlySpan<byte> file, string name)
    {
        if (file.Length < 12 || !Tag(file, 0, "RIFF") || !Tag(file, 8, "WAVE"))
            throw new InvalidDataException("not a RIFF WAVE file");

        int channels = 0, rate = 0;
        int at = 12;
        while (at + 8 <= file.Length)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            int body = at + 8;
            // The loop condition keeps file.Length - body at zero or more, so the cast to uint is
            // sound. Passing this check also proves that size fits an int for the casts below.
            if (size > (uint)(file.Length - body))
                throw new InvalidDataException("the \"" + Encoding.ASCII.GetString(file.Slice(at, 4)) + "\" chunk is truncated (declares " + size + " bytes, " + (file.Length - body) + " present)");
            var chunk = file.Slice(body, (int)size);
            if (Tag(file, at, "fmt ")) (channels, rate) = ReadFormat(chunk);
            else if (Tag(file, at, "data"))
            {
                // Zero channels means no format chunk was read yet, since ReadFormat never returns
                // fewer than one.
                if (channels == 0) throw new InvalidDataException("the data chunk comes before the format chunk");
                return new AudioClip(name, ReadSamples(chunk, channels), rate, channels);
            }
            // Chunks are padded to an even length that size doesn't count: a 3-byte chunk at 12
            // has its body at 20, and the next header is at 24.
            at = body + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException(channels == 0 ? "there is no format chunk" : "there is no data chunk");
    }

    private static (int Channels, int Rate) ReadFormat(ReadOnlySpan<byte> fmt)
    {
        if (fmt.Length < 16) throw new InvalidDataException("the format chunk is too short");
        ushort format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        // The extensible form keeps the real format code at byte 24. A chunk too short to hold it
        // keeps 0xFFFE and is refused below.
        if (format == FormatExtensible && fmt.Length >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);

        if (format != FormatPcm || bits != 16)
        {
            string kind = format switch { FormatPcm => "PCM", FormatFloat => "floating-point", _ => "format " + format };
            throw new InvalidDataException("only 16-bit PCM is supported; this file holds " + bits + "-bit " + kind + " samples");
        }
        if (channels is < 1 or > 2) throw new InvalidDataException("only mono or stereo is supported; this file has " + channels + " channels");
        if (rate < 1) throw new InvalidDataException("the sample rate " + rate + " is not valid");
        return (channels, rate);
    }

    /// <summary>
    /// Ten bytes of stereo give 10 / 4 = 2 frames, so 4 samples, and the last 2 bytes are ignored.
    /// </summary>
    private static short[] ReadSamples(ReadOnlySpan<byte> data, int channels)
    {
        // A trailing partial frame is dropped so that every channel has the same length.
        int frames = data.Length / (2 * channels);
        var samples = new short[frames * channels];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]);
        return samples;
    }

    private static bool Tag(ReadOnlySpan<byte> file, int at, string tag) =>
        file[at] == tag[0] && file[at + 1] == tag[1] && file[at + 2] == tag[2] && file[at + 3] == tag[3];
}
