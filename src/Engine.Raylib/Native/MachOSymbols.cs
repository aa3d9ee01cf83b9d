using System.Buffers.Binary;
using System.Text;

namespace Peekaboo.Engine.Raylib.Native;

/// <summary>
/// Reads the values of named functions from the symbol table (LC_SYMTAB) of a 64-bit
/// little-endian Mach-O library, thin or one slice of a universal file. Raylib's macOS library
/// links GLFW in as local symbols: they are not exported, but the symbol table still lists them.
/// Names are given without the leading underscore that Mach-O adds to C names.
/// </summary>
internal static class MachOSymbols
{
    private const uint Magic64 = 0xFEEDFACF;
    private const uint FatMagic = 0xCAFEBABE;
    private const uint SymtabCommand = 0x2;
    private const int HeaderSize = 32;
    private const int NlistSize = 16;
    private const byte StabMask = 0xE0;
    private const byte TypeMask = 0x0E;
    private const byte DefinedInSection = 0x0E;
    private const byte External = 0x01;

    /// <summary>A CPU type of a universal file's slice: arm64 or x86_64.</summary>
    public const int Arm64 = 0x0100000C;

    /// <inheritdoc cref="Arm64"/>
    public const int X64 = 0x01000007;

    /// <summary>
    /// The symbol values (addresses before the library's slide) of <paramref name="names"/>
    /// defined in the file, with whether each is external (exported); the slice of
    /// <paramref name="cpu"/> in a universal file.
    /// </summary>
    public static Dictionary<string, (ulong Value, bool Exported)> Find(ReadOnlySpan<byte> file, IReadOnlyList<string> names, int cpu)
    {
        var found = new Dictionary<string, (ulong, bool)>(StringComparer.Ordinal);
        var image = Slice(file, cpu);
        if (image.Length < HeaderSize || BinaryPrimitives.ReadUInt32LittleEndian(image) != Magic64) return found;
        var wanted = names.Select(n => Encoding.UTF8.GetBytes("_" + n)).ToArray();
        int commands = (int)BinaryPrimitives.ReadUInt32LittleEndian(image[16..]);
        int at = HeaderSize;
        for (int c = 0; c < commands && at + 8 <= image.Length; c++)
        {
            uint cmd = BinaryPrimitives.ReadUInt32LittleEndian(image[at..]);
            int size = (int)BinaryPrimitives.ReadUInt32LittleEndian(image[(at + 4)..]);
            if (size < 8) break;
            if (cmd == SymtabCommand) Read(image, image.Slice(at, 24), wanted, names, found);
            at += size;
        }
        return found;
    }

    private static void Read(ReadOnlySpan<byte> image, ReadOnlySpan<byte> command, byte[][] wanted, IReadOnlyList<string> names, Dictionary<string, (ulong, bool)> found)
    {
        int symbolsAt = checked((int)BinaryPrimitives.ReadUInt32LittleEndian(command[8..]));
        int count = checked((int)BinaryPrimitives.ReadUInt32LittleEndian(command[12..]));
        int stringsAt = checked((int)BinaryPrimitives.ReadUInt32LittleEndian(command[16..]));
        int stringsSize = checked((int)BinaryPrimitives.ReadUInt32LittleEndian(command[20..]));
        var symbols = image.Slice(symbolsAt, checked(count * NlistSize));
        var strings = image.Slice(stringsAt, stringsSize);
        for (int off = 0; off < symbols.Length; off += NlistSize)
        {
            var sym = symbols.Slice(off, NlistSize);
            byte type = sym[4];
            if ((type & StabMask) != 0 || (type & TypeMask) != DefinedInSection) continue;
            int index = SymbolNames.IndexOf(wanted, SymbolNames.At(strings, (int)BinaryPrimitives.ReadUInt32LittleEndian(sym)));
            if (index < 0) continue;
            found[names[index]] = (BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]), (type & External) != 0);
        }
    }

    // A universal file's header and slice table are big-endian.
    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, int cpu)
    {
        if (file.Length < 8 || BinaryPrimitives.ReadUInt32BigEndian(file) != FatMagic) return file;
        int slices = (int)BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
        for (int i = 0; i < slices && 8 + (i + 1) * 20 <= file.Length; i++)
        {
            var entry = file.Slice(8 + i * 20, 20);
            if (BinaryPrimitives.ReadInt32BigEndian(entry) != cpu) continue;
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            int size = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            return file.Slice(offset, size);
        }
        return [];
    }

}
