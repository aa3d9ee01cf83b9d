using System.Buffers.Binary;
using System.Text;

namespace Peekaboo.Engine.Raylib.Native;

/// <summary>
/// Reads the offsets of named functions from the full symbol table (.symtab) of a 64-bit
/// little-endian ELF shared object. Raylib's Linux library links GLFW in but keeps its functions
/// out of the dynamic symbol table; its .symtab still lists them.
/// </summary>
internal static class ElfSymbols
{
    private const int SymtabType = 2;
    private const int SymbolSize = 24;

    /// <summary>The symbol values (offsets from the load base) of <paramref name="names"/> found in the file.</summary>
    public static Dictionary<string, ulong> Find(ReadOnlySpan<byte> elf, IReadOnlyList<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // The table holds thousands of names: they are compared as bytes, not made into strings.
        var wanted = names.Select(n => Encoding.UTF8.GetBytes(n)).ToArray();
        if (elf.Length < 64 || !elf[..4].SequenceEqual("\u007fELF"u8) || elf[4] != 2 || elf[5] != 1) return found;
        long sectionTable = (long)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3A..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        for (int s = 0; s < count; s++)
        {
            var header = elf.Slice(checked((int)(sectionTable + (long)s * entrySize)), 64);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymtabType) continue;
            var symbols = Section(elf, header);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            var strings = Section(elf, elf.Slice(checked((int)(sectionTable + (long)link * entrySize)), 64));
            for (int off = 0; off + SymbolSize <= symbols.Length; off += SymbolSize)
            {
                var sym = symbols.Slice(off, SymbolSize);
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]);
                if (value == 0) continue;
                int at = SymbolNames.IndexOf(wanted, SymbolNames.At(strings, (int)BinaryPrimitives.ReadUInt32LittleEndian(sym)));
                if (at >= 0) found[names[at]] = value;
            }
        }
        return found;
    }

    private static ReadOnlySpan<byte> Section(ReadOnlySpan<byte> elf, ReadOnlySpan<byte> header)
    {
        long offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
        long size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
        return elf.Slice(checked((int)offset), checked((int)size));
    }
}
