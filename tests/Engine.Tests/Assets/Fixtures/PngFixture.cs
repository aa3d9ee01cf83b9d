using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Peekaboo.Engine.Tests.Assets.Fixtures;

/// <summary>Encodes small images as PNG files, for decoder fixtures.</summary>
internal static class PngFixture
{
    /// <summary>A PNG of <paramref name="width"/> × <paramref name="height"/> pixels, rgba top row first, rows unfiltered.</summary>
    public static byte[] Encode(int width, int height, byte[] rgba) => Write(width, height, 6, rgba, _ => 0);

    /// <summary>
    /// A PNG of raw <paramref name="samples"/> (rows of equal length, top first) in colour type
    /// <paramref name="colourType"/>, each row filtered as <paramref name="filterOfRow"/> says; with a
    /// 256-entry palette and partial transparency when asked, optionally with its image data cut
    /// to <paramref name="cutImageData"/> bytes (0: no image data at all).
    /// </summary>
    public static byte[] Write(int width, int height, int colourType, byte[] samples, Func<int, byte> filterOfRow, bool palette = false, int depth = 8, int? cutImageData = null)
    {
        int rowBytes = samples.Length / height, bpp = Math.Max(1, rowBytes / width);
        var raw = new MemoryStream();
        for (int y = 0; y < height; y++)
        {
            byte filter = filterOfRow(y);
            raw.WriteByte(filter);
            var row = samples.AsSpan(y * rowBytes, rowBytes);
            var prior = y == 0 ? new byte[rowBytes] : samples.AsSpan((y - 1) * rowBytes, rowBytes);
            for (int i = 0; i < rowBytes; i++)
            {
                int a = i >= bpp ? row[i - bpp] : 0, b = prior[i], c = i >= bpp ? prior[i - bpp] : 0;
                raw.WriteByte((byte)(row[i] - Predict(filter, a, b, c)));
            }
        }
        var compressed = new MemoryStream();
        using (var z = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true)) raw.WriteTo(z);
        byte[] data = compressed.ToArray();
        if (cutImageData is int cut) data = data[..Math.Min(cut, data.Length)];

        var file = new MemoryStream();
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)depth;
        header[9] = (byte)colourType;
        Chunk(file, "IHDR", header);
        if (palette)
        {
            Chunk(file, "PLTE", [.. Enumerable.Range(0, 256).SelectMany(i => new[] { (byte)i, (byte)(255 - i), (byte)(i * 3) })]);
            Chunk(file, "tRNS", [.. Enumerable.Range(0, 200).Select(i => (byte)(i + 40))]);
        }
        if (data.Length > 0) Chunk(file, "IDAT", data);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static int Predict(byte filter, int a, int b, int c) => filter switch
    {
        1 => a,
        2 => b,
        3 => (a + b) / 2,
        4 => Math.Abs(b - c) <= Math.Abs(a - c) && Math.Abs(b - c) <= Math.Abs(a + b - 2 * c) ? a : Math.Abs(a - c) <= Math.Abs(a + b - 2 * c) ? b : c,
        _ => 0,
    };

    /// <summary>A 2×2 image: red, green / blue, white.</summary>
    public static byte[] TwoByTwo() => Encode(2, 2, [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255]);

    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32(typed));
        png.Write(word);
    }

    private static uint Crc32(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
