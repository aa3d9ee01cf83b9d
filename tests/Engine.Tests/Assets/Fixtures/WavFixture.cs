using System.Buffers.Binary;
using System.Text;

namespace Peekaboo.Engine.Tests.Assets.Fixtures;

/// <summary>Writes RIFF WAVE files with any header values, for reader fixtures.</summary>
internal static class WavFixture
{
    /// <summary>16-bit PCM samples with an extra odd-sized chunk before the data, as some tools write.</summary>
    public static byte[] Pcm16(short[] samples, int channels, int rate)
    {
        var data = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(2 * i), samples[i]);
        return Build(Format(1, channels, rate, 16), ("LIST", [1, 2, 3]), ("data", data));
    }

    /// <summary>The 16-byte body of a format chunk.</summary>
    public static byte[] Format(int formatTag, int channels, int rate, int bits)
    {
        var fmt = new byte[16];
        int block = channels * bits / 8;
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, (ushort)formatTag);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), rate);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), rate * block);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)block);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        return fmt;
    }

    /// <summary>A RIFF WAVE file of a format chunk and the given chunks (padded to even sizes).</summary>
    public static byte[] Build(byte[] format, params (string Id, byte[] Body)[] chunks)
    {
        using var file = new MemoryStream();
        file.Write(Encoding.ASCII.GetBytes("RIFF"));
        file.Write(new byte[4]);
        file.Write(Encoding.ASCII.GetBytes("WAVE"));
        Span<byte> size = stackalloc byte[4];
        foreach (var (id, body) in chunks.Prepend(("fmt ", format)))
        {
            file.Write(Encoding.ASCII.GetBytes(id));
            BinaryPrimitives.WriteInt32LittleEndian(size, body.Length);
            file.Write(size);
            file.Write(body);
            if (body.Length % 2 == 1) file.WriteByte(0);
        }
        var bytes = file.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }
}
