using System.Buffers.Binary;
using System.Text;

namespace Peekaboo.Engine.Tests.Text;

/// <summary>
/// A minimal TrueType file of 5 glyphs, 1000 units per em: .notdef 500, 'A' 600, 'B' 700,
/// 'C' 800 and 'Ж', which lies past the advance table and so takes the last advance (800).
/// 'A'..'C' map by delta, 'Ж' through the glyph-id array; the pair A,B kerns by -100.
/// </summary>
internal static class TinyFontFixture
{
    public static byte[] Build()
    {
        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["cmap"] = Cmap(),
            ["head"] = Head(),
            ["hhea"] = Hhea(),
            ["hmtx"] = Words(500, 0, 600, 0, 700, 0, 800, 0),
            ["kern"] = Words(0, 1, 0, 14 + 6, 0x0001, 1, 6, 0, 0, 1, 2, unchecked((ushort)-100)),
            ["maxp"] = Words(0, 0x5000, 5),
        };
        using var file = new MemoryStream();
        file.Write(Words(1, 0, tables.Count, 0, 0, 0));
        int offset = 12 + 16 * tables.Count;
        foreach (var (tag, body) in tables)
        {
            file.Write(Encoding.ASCII.GetBytes(tag));
            file.Write(Words(0, 0, offset >> 16, offset & 0xFFFF, 0, body.Length));
            offset += (body.Length + 3) & ~3;
        }
        foreach (var body in tables.Values)
        {
            file.Write(body);
            file.Write(new byte[((body.Length + 3) & ~3) - body.Length]);
        }
        return file.ToArray();
    }

    private static byte[] Cmap()
    {
        // Segments: 'A'..'C' by delta; 'Ж' by the glyph-id array; the closing 0xFFFF.
        byte[] format4 = Words(
            4, 16 + 8 * 3 + 2, 0, 2 * 3, 4, 1, 2,
            'C', 0x416, 0xFFFF, 0,
            'A', 0x416, 0xFFFF,
            unchecked((ushort)(1 - 'A')), 0, 1,
            0, 4, 0,
            4);
        return [.. Words(0, 1, 3, 1, 0, 12), .. format4];
    }

    private static byte[] Head()
    {
        var head = new byte[54];
        BinaryPrimitives.WriteUInt32BigEndian(head, 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(12), 0x5F0F3CF5);
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), 1000);
        return head;
    }

    private static byte[] Hhea()
    {
        var hhea = new byte[36];
        BinaryPrimitives.WriteUInt32BigEndian(hhea, 0x00010000);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), 800);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), -200);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(8), 90);
        BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), 4);
        return hhea;
    }

    private static byte[] Words(params int[] words)
    {
        var bytes = new byte[2 * words.Length];
        for (int i = 0; i < words.Length; i++) BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(2 * i), (ushort)words[i]);
        return bytes;
    }
}
