/*
 * Parses a PE image held in memory, without loading it, so Windows files can be inspected on other
 * systems. The constructor checks the signatures and records the section table and the position of
 * the data directories. Exports and Resources then start from a directory entry and follow its
 * addresses. Those are relative virtual addresses (RVAs), which Offset must turn into file
 * positions through the section table before a read.
 */
using System.Buffers.Binary;
using System.Text;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>
/// Reads what the tests check of a 64-bit Windows executable or library: the names it exports
/// and the types of the resources it carries, with the raw bytes of each resource.
/// </summary>
internal sealed class PeFile
{
    private readonly byte[] _file;
    /// <summary>
    /// Per section: its start in memory, its size in memory and where its bytes begin in the file.
    /// </summary>
    private readonly List<(uint Rva, uint Size, uint Raw)> _sections = [];
    private readonly int _directories;

    public PeFile(byte[] file)
    {
        _file = file;
        // The field at 0x3C of the DOS header holds the position of the PE signature. The 4-byte
        // signature and the 20-byte COFF header come before the optional header, hence pe + 24.
        int pe = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(0x3C));
        if (!file.AsSpan(pe, 4).SequenceEqual("PE\0\0"u8)) throw new InvalidDataException("Not a PE file");
        int sections = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pe + 6));
        int optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pe + 20));
        int optional = pe + 24;
        // The check must come before the directories are located: offset 112 holds for the 64-bit
        // layout only, as the 32-bit one places them at 96.
        if (BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(optional)) != 0x20B) throw new InvalidDataException("Not a 64-bit PE file");
        Subsystem = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(optional + 68));
        _directories = optional + 112;
        // Uses the size the header declares, since the optional header's length can vary.
        int table = optional + optionalSize;
        for (int i = 0; i < sections; i++)
        {
            var s = file.AsSpan(table + i * 40);
            _sections.Add((BinaryPrimitives.ReadUInt32LittleEndian(s[12..]), BinaryPrimitives.ReadUInt32LittleEndian(s[8..]), BinaryPrimitives.ReadUInt32LittleEndian(s[20..])));
        }
    }

    /// <summary>2 for a windowed program, 3 for a console one.</summary>
    public int Subsystem { get; }

    /// <summary>
    /// Returns the exported names, or an empty set when there is no export directory. Functions
    /// exported by ordinal alone have no name and do not appear.
    /// </summary>
    public HashSet<string> Exports()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var (rva, size) = Directory(0);
        if (size == 0) return names;
        int dir = Offset(rva);
        // Offset 24 holds the number of names and offset 32 the RVA of an array of 4-byte RVAs,
        // one per name.
        int count = BinaryPrimitives.ReadInt32LittleEndian(_file.AsSpan(dir + 24));
        int table = Offset(BinaryPrimitives.ReadUInt32LittleEndian(_file.AsSpan(dir + 32)));
        for (int i = 0; i < count; i++)
            names.Add(ZeroEnded(Offset(BinaryPrimitives.ReadUInt32LittleEndian(_file.AsSpan(table + i * 4)))));
        return names;
    }

    /// <summary>The data of every resource by numeric type (3 icon, 14 icon group, 16 version), in the file's order.</summary>
    public Dictionary<int, List<byte[]>> Resources()
    {
        var found = new Dictionary<int, List<byte[]>>();
        var (rva, size) = Directory(2);
        if (size == 0) return found;
        int root = Offset(rva);
        // The tree has three levels: type, name, language. Positions inside it count from its
        // root, but a leaf gives its data as an RVA, so only that goes through Offset.
        foreach (var (type, typeDir) in Entries(root, root))
            foreach (var (_, nameDir) in Entries(root, typeDir))
                foreach (var (_, leaf) in Entries(root, nameDir))
                {
                    uint dataRva = BinaryPrimitives.ReadUInt32LittleEndian(_file.AsSpan(leaf));
                    int dataSize = BinaryPrimitives.ReadInt32LittleEndian(_file.AsSpan(leaf + 4));
                    if (!found.TryGetValue(type, out var list)) found[type] = list = [];
                    list.Add(_file.AsSpan(Offset(dataRva), dataSize).ToArray());
                }
        return found;
    }

    /// <summary>
    /// Lists a directory's entries, which follow a 16-byte header at 8 bytes each, the named ones
    /// before the numbered ones.
    /// </summary>
    private IEnumerable<(int Id, int Target)> Entries(int root, int directory)
    {
        int named = BinaryPrimitives.ReadUInt16LittleEndian(_file.AsSpan(directory + 12));
        int ids = BinaryPrimitives.ReadUInt16LittleEndian(_file.AsSpan(directory + 14));
        for (int i = 0; i < named + ids; i++)
        {
            int entry = directory + 16 + i * 8;
            uint id = BinaryPrimitives.ReadUInt32LittleEndian(_file.AsSpan(entry));
            uint target = BinaryPrimitives.ReadUInt32LittleEndian(_file.AsSpan(entry + 4));
            // A set high bit in the id marks a name instead of a number, reported as -1. In the
            // target it marks a subdirectory and is masked off to leave the position.
            yield return ((id & 0x8000_0000) != 0 ? -1 : (int)id, root + (int)(target & 0x7FFF_FFFF));
        }
    }

    private (uint Rva, uint Size) Directory(int index) =>
        (BinaryPrimitives.ReadUInt32LittleEndian(_file.AsSpan(_directories + index * 8)), BinaryPrimitives.ReadUInt32LittleEndian(_file.AsSpan(_directories + index * 8 + 4)));

    /// <summary>
    /// With a section at RVA 0x1000, size 0x500 and raw position 0x400, RVA 0x1010 gives 0x410. The
    /// end is exclusive, so 0x1500 is outside.
    /// </summary>
    private int Offset(uint rva)
    {
        foreach (var (start, size, raw) in _sections)
            if (rva >= start && rva < start + size) return (int)(rva - start + raw);
        throw new InvalidDataException($"RVA 0x{rva:X} lies in no section");
    }

    /// <summary>
    /// Without a closing zero IndexOf gives -1, the length turns negative and GetString throws.
    /// </summary>
    private string ZeroEnded(int at) => Encoding.ASCII.GetString(_file, at, Array.IndexOf(_file, (byte)0, at) - at);
}
