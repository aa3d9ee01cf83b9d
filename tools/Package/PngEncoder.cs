/*
 * Builds the whole PNG in memory: signature, then IHDR, a single IDAT and an empty IEND, in the
 * order the format demands. Encode compresses the rows and hands each chunk body to Chunk, which
 * frames it with its length and a checksum from Crc. The checksum table is filled once, at type
 * initialization.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Package;

/// <summary>Writes an RGBA picture as a PNG file (8 bits per channel, no filtering).</summary>
internal static class PngEncoder
{
    private static readonly uint[] _crcTable = MakeCrcTable();

    public static byte[] Encode(Texture picture)
    {
        using var output = new MemoryStream();
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), picture.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(output, "IHDR", header);
        using var raw = new MemoryStream();
        // Disposing the zlib stream writes its last block and trailer, so it must close before raw
        // is read; leaveOpen keeps raw usable.
        using (var z = new ZLibStream(raw, CompressionLevel.SmallestSize, leaveOpen: true))
            for (int y = 0; y < picture.Height; y++)
            {
                // Filter type 0 precedes each row, so a 2-pixel row takes 1 + 8 bytes.
                z.WriteByte(0);
                z.Write(picture.Pixels, y * picture.Width * 4, picture.Width * 4);
            }
        Chunk(output, "IDAT", raw.ToArray());
        Chunk(output, "IEND", []);
        return output.ToArray();
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        // The checksum covers type and data but not the length.
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        output.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(typed));
        output.Write(word);
    }

    private static uint Crc(byte[] bytes)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte b in bytes) c = _crcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFF;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Bits are taken lowest first: 128 shifts down to 1 in seven steps, and the eighth
            // yields 0xEDB88320.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
