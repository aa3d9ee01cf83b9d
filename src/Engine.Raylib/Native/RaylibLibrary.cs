using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Peekaboo.Engine.Raylib.Native;

/// <summary>
/// Finds functions inside the loaded raylib library, exported or not: first among its exports
/// (where a build exports the GLFW it links in), then, on Linux, through its ELF symbol table
/// and the address it was loaded at, checked against one known export.
/// </summary>
internal static class RaylibLibrary
{
    private const string KnownExport = "InitWindow";

    /// <summary>The addresses of <paramref name="names"/>, or null with a reason when one cannot be found.</summary>
    public static Dictionary<string, nint>? Resolve(string[] names, out string why)
    {
        why = "";
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out nint handle))
        {
            why = "the raylib library is not loaded";
            return null;
        }
        var result = new Dictionary<string, nint>(StringComparer.Ordinal);
        foreach (var name in names)
            if (NativeLibrary.TryGetExport(handle, name, out nint address)) result[name] = address;
        if (result.Count == names.Length) return result;
        if (!OperatingSystem.IsLinux())
        {
            why = "raylib does not export " + string.Join(", ", names.Where(n => !result.ContainsKey(n)));
            return null;
        }
        return FromSymbolTable(handle, names, out why);
    }

    private static Dictionary<string, nint>? FromSymbolTable(nint handle, string[] names, out string why)
    {
        why = "";
        if (!NativeLibrary.TryGetExport(handle, KnownExport, out nint known) || MappedFile(known) is not { } mapping)
        {
            why = "the raylib library's file was not found among the process's mappings";
            return null;
        }
        var wanted = new HashSet<string>(names, StringComparer.Ordinal) { KnownExport };
        var offsets = ElfSymbols.Find(File.ReadAllBytes(mapping.Path), wanted);
        if (!offsets.TryGetValue(KnownExport, out ulong knownOffset) || mapping.Base + (nint)knownOffset != known)
        {
            why = mapping.Path + " has no symbol table that matches the loaded library";
            return null;
        }
        var result = new Dictionary<string, nint>(StringComparer.Ordinal);
        foreach (var name in names)
        {
            if (!offsets.TryGetValue(name, out ulong offset))
            {
                why = mapping.Path + " has no symbol " + name;
                return null;
            }
            result[name] = mapping.Base + (nint)offset;
        }
        return result;
    }

    // The file mapped at the address, and where its first page (file offset 0) was mapped.
    private static (string Path, nint Base)? MappedFile(nint address)
    {
        string? path = null;
        var lines = File.ReadAllLines("/proc/self/maps");
        foreach (var line in lines)
        {
            var f = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (f.Length < 6) continue;
            var range = f[0].Split('-');
            long start = long.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            long end = long.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            if (address >= start && address < end) { path = f[5].Trim(); break; }
        }
        if (path is null) return null;
        foreach (var line in lines)
        {
            var f = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (f.Length < 6 || f[5].Trim() != path || long.Parse(f[2], NumberStyles.HexNumber, CultureInfo.InvariantCulture) != 0) continue;
            return (path, (nint)long.Parse(f[0].Split('-')[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        }
        return null;
    }
}
