using System.Buffers.Binary;
using System.Text;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>
/// Reads a Windows version resource (VS_VERSIONINFO): the numeric file version of its fixed part
/// and the strings of its StringFileInfo tables, which the file's properties show.
/// </summary>
internal sealed class VersionBlock
{
    public VersionBlock(byte[] resource)
    {
        var (key, value, children) = Node(resource, 0);
        if (key != "VS_VERSION_INFO") throw new InvalidDataException("Not a version resource: " + key);
        if (value.Length < 52 || BinaryPrimitives.ReadUInt32LittleEndian(value) != 0xFEEF04BD) throw new InvalidDataException("No fixed file info");
        uint high = BinaryPrimitives.ReadUInt32LittleEndian(value.AsSpan(8)), low = BinaryPrimitives.ReadUInt32LittleEndian(value.AsSpan(12));
        FileVersion = new Version((int)(high >> 16), (int)(high & 0xFFFF), (int)(low >> 16), (int)(low & 0xFFFF));
        foreach (int table in children.Where(c => Node(resource, c).Key == "StringFileInfo").SelectMany(c => Node(resource, c).Children))
            foreach (int entry in Node(resource, table).Children)
            {
                var (name, text, _) = Node(resource, entry);
                Strings[name] = Encoding.Unicode.GetString(text).TrimEnd('\0');
            }
    }

    public Version FileVersion { get; }

    public Dictionary<string, string> Strings { get; } = new(StringComparer.Ordinal);

    // A node: its length, its value's length (in characters for text), its type (1 text), its
    // zero-ended UTF-16 key, then its value and its children, each on a 4-byte boundary.
    private static (string Key, byte[] Value, List<int> Children) Node(byte[] data, int at)
    {
        int length = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at));
        int valueLength = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 2));
        bool text = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 4)) == 1;
        int keyStart = at + 6, keyEnd = keyStart;
        while (BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(keyEnd)) != 0) keyEnd += 2;
        string key = Encoding.Unicode.GetString(data, keyStart, keyEnd - keyStart);
        int value = Align(keyEnd + 2);
        int valueBytes = text ? valueLength * 2 : valueLength;
        var children = new List<int>();
        for (int child = Align(value + valueBytes); child < at + length; child = Align(child + BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(child))))
            children.Add(child);
        return (key, data.AsSpan(value, Math.Min(valueBytes, at + length - value)).ToArray(), children);
    }

    private static int Align(int offset) => (offset + 3) & ~3;
}
