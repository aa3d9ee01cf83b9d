using System.Globalization;
using System.Runtime.InteropServices;

namespace Peekaboo.Engine.Raylib.Native;

/// <summary>
/// Finds functions inside the loaded raylib library, exported or not: first among its exports
/// (where a build exports the GLFW it links in), then through its symbol table and where it was
/// loaded: on Linux the ELF symbol table and the load address from the process's mappings,
/// checked against one known export; on macOS the Mach-O symbol table, placed by the known
/// export's address. The library is searched once, on first use from any thread, for every
/// function in <see cref="GlfwUses"/>.
/// </summary>
internal static class RaylibLibrary
{
    private const string KnownExport = "InitWindow";

    /// <summary>Every GLFW function the backend asks for: one read of the symbol table finds them all.</summary>
    private static readonly string[] _glfwFunctions = GlfwUses.Functions;

    private static readonly Lazy<Search> _search = new(Find, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>
    /// The addresses of <paramref name="names"/> (all from <see cref="_glfwFunctions"/>), or null
    /// with a reason when one cannot be found.
    /// </summary>
    public static Dictionary<string, nint>? Resolve(string[] names, out string why)
    {
        if (Array.Find(names, n => Array.IndexOf(_glfwFunctions, n) < 0) is { } unlisted)
            throw new ArgumentException(unlisted + " is not among the functions the raylib library is searched for", nameof(names));
        var search = _search.Value;
        var result = new Dictionary<string, nint>(StringComparer.Ordinal);
        foreach (var name in names)
            if (search.Found.TryGetValue(name, out nint address)) result[name] = address;
        if (result.Count == names.Length)
        {
            why = "";
            return result;
        }
        why = search.Failure
            ?? (search.SymbolFile is { } file
                ? file + " has no symbol " + names.First(n => !result.ContainsKey(n))
                : "raylib does not export " + string.Join(", ", names.Where(n => !result.ContainsKey(n))));
        return null;
    }

    /// <summary>
    /// The functions found; for the others, <see cref="Failure"/> when the search itself failed,
    /// else the file whose symbol table lacks them (Linux, macOS) or nothing (they are not exported).
    /// </summary>
    private sealed record Search(Dictionary<string, nint> Found, string? Failure, string? SymbolFile);

    private static Search Find()
    {
        var found = new Dictionary<string, nint>(StringComparer.Ordinal);
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out nint handle))
            return new Search(found, "the raylib library is not loaded", null);
        foreach (var name in _glfwFunctions)
            if (NativeLibrary.TryGetExport(handle, name, out nint address)) found[name] = address;
        if (found.Count == _glfwFunctions.Length) return new Search(found, null, null);
        if (OperatingSystem.IsMacOS()) return FindInMachO(handle, found);
        if (!OperatingSystem.IsLinux()) return new Search(found, null, null);

        if (!NativeLibrary.TryGetExport(handle, KnownExport, out nint known) || MappedFile(known) is not { } mapping)
            return new Search(found, "the raylib library's file was not found among the process's mappings", null);
        var offsets = ElfSymbols.Find(File.ReadAllBytes(mapping.Path), [KnownExport, .. _glfwFunctions]);
        if (!offsets.TryGetValue(KnownExport, out ulong knownOffset) || mapping.Base + (nint)knownOffset != known)
            return new Search(found, mapping.Path + " has no symbol table that matches the loaded library", null);
        foreach (var (name, offset) in offsets)
            if (name != KnownExport) found.TryAdd(name, mapping.Base + (nint)offset);
        return new Search(found, null, mapping.Path);
    }

    // Mach-O symbol values are addresses before the library's slide: the known export's real
    // address minus its value is that slide.
    private static Search FindInMachO(nint handle, Dictionary<string, nint> found)
    {
        if (!NativeLibrary.TryGetExport(handle, KnownExport, out nint known) || LoadedImage.PathOf(known) is not { } path)
            return new Search(found, "the raylib library's file was not found from its loaded address", null);
        int cpu = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? MachOSymbols.Arm64 : MachOSymbols.X64;
        var symbols = MachOSymbols.Find(File.ReadAllBytes(path), [KnownExport, .. _glfwFunctions], cpu);
        if (!symbols.TryGetValue(KnownExport, out var knownSymbol))
            return new Search(found, path + " has no symbol table that lists " + KnownExport, null);
        nint slide = known - (nint)knownSymbol.Value;
        foreach (var (name, symbol) in symbols)
            if (name != KnownExport) found.TryAdd(name, slide + (nint)symbol.Value);
        return new Search(found, null, path);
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
