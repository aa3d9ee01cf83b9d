using System.Buffers.Binary;

namespace Peekaboo.Package.Mac;

/// <summary>The oldest macOS a thin 64-bit Mach-O file says it runs on, from its load commands.</summary>
internal static class MachO
{
    private const uint Magic64 = 0xFEEDFACF;
    private const uint BuildVersion = 0x32, VersionMinMacOs = 0x24;
    private const uint PlatformMacOs = 1;

    /// <summary>The lowest macOS version as (major, minor), or null when the file is no 64-bit Mach-O or names none.</summary>
    public static (int Major, int Minor)? MinimumSystem(string file)
    {
        byte[] head;
        using (var stream = File.OpenRead(file))
        {
            if (stream.Length < 32) return null;
            var magic = new byte[4];
            stream.ReadExactly(magic);
            if (BinaryPrimitives.ReadUInt32LittleEndian(magic) != Magic64) return null;
            stream.Position = 0;
            head = new byte[Math.Min(stream.Length, 64 * 1024)];
            stream.ReadExactly(head);
        }
        uint count = BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(16));
        int at = 32;
        for (uint i = 0; i < count && at + 8 <= head.Length; i++)
        {
            uint command = BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(at));
            int size = (int)BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(at + 4));
            if (size < 8 || at + size > head.Length) return null;
            if (command == BuildVersion && BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(at + 8)) == PlatformMacOs)
                return Version(BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(at + 12)));
            if (command == VersionMinMacOs)
                return Version(BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(at + 8)));
            at += size;
        }
        return null;
    }

    // Packed as xxxx.yy.zz in the high, middle and low bits.
    private static (int, int) Version(uint packed) => ((int)(packed >> 16), (int)((packed >> 8) & 0xFF));
}
