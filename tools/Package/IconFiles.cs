using System.Buffers.Binary;
using System.Text;

namespace Peekaboo.Package;

/// <summary>The icon containers of Windows (.ico) and macOS (.icns), both holding PNG pictures.</summary>
internal static class IconFiles
{
    /// <summary>An .ico with one PNG entry per size (at most 256, which the header writes as 0).</summary>
    public static byte[] Ico(IEnumerable<KeyValuePair<int, byte[]>> pngs)
    {
        var entries = pngs.OrderBy(p => p.Key).ToList();
        using var output = new MemoryStream();
        var w = new BinaryWriter(output);
        w.Write((ushort)0);
        w.Write((ushort)1); // icon
        w.Write((ushort)entries.Count);
        int offset = 6 + 16 * entries.Count;
        foreach (var (size, png) in entries)
        {
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0); // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // planes
            w.Write((ushort)32); // bits per pixel
            w.Write(png.Length);
            w.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in entries) w.Write(png);
        w.Flush();
        return output.ToArray();
    }

    // The PNG entry types of an .icns by pixel size.
    private static readonly (int Size, string Type)[] _icnsTypes = [(16, "icp4"), (32, "icp5"), (64, "icp6"), (128, "ic07"), (256, "ic08"), (512, "ic09")];

    /// <summary>An .icns with a PNG entry for each size it has a type for; sizes, lengths and the total are big-endian.</summary>
    public static byte[] Icns(IReadOnlyDictionary<int, byte[]> pngs)
    {
        var entries = _icnsTypes.Where(t => pngs.ContainsKey(t.Size)).Select(t => (t.Type, Png: pngs[t.Size])).ToList();
        int total = 8 + entries.Sum(e => 8 + e.Png.Length);
        var file = new byte[total];
        Encoding.ASCII.GetBytes("icns").CopyTo(file, 0);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), total);
        int at = 8;
        foreach (var (type, png) in entries)
        {
            Encoding.ASCII.GetBytes(type).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }
        return file;
    }
}
