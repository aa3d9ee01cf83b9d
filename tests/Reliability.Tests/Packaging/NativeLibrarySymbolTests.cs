using System.Runtime.InteropServices;
using Peekaboo.Engine.Raylib.Native;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>
/// The window library ships as a different native build per system, and each hides different
/// GLFW functions. Read from the libraries in the package (ELF, PE, Mach-O), every function the
/// backend looks up is found there by the backend's own search on that system, or the use that
/// needs it has a fallback there; the raylib functions the fallbacks call are exported everywhere.
/// </summary>
public sealed class NativeLibrarySymbolTests
{
    private static readonly string[] FallbackCalls = ["InitWindow", "GetWindowHandle", "HideCursor", "ShowCursor", "SetWindowIcons", "WaitTime"];

    public static TheoryData<string> Libraries() => ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];

    [Theory]
    [MemberData(nameof(Libraries))]
    public void Every_glfw_use_is_found_or_has_its_fallback(string rid)
    {
        var (platform, found, exported) = Read(rid);
        var gaps = GlfwUses.All
            .Select(u => (Use: u, Missing: u.Functions.Where(f => !found.Contains(f)).ToArray()))
            .Where(u => u.Missing.Length > 0 && !u.Use.HasFallbackOn(platform))
            .Select(u => $"{u.Use.Feature}: {string.Join(", ", u.Missing)}")
            .ToList();
        Assert.True(gaps.Count == 0, $"{rid}: found neither the functions nor a fallback for {string.Join("; ", gaps)}");
        var unexported = FallbackCalls.Where(f => !exported.Contains(f)).ToList();
        Assert.True(unexported.Count == 0, rid + " does not export " + string.Join(", ", unexported));
    }

    [Fact]
    public void The_windows_library_hides_glfw_so_clicks_use_the_window_procedure()
    {
        // If a new package exported GLFW on Windows too, the window procedure would be the
        // weaker of two sources and should give way: this says when that happens.
        var (_, found, _) = Read("win-x64");
        Assert.DoesNotContain("glfwSetMouseButtonCallback", found);
        Assert.True(GlfwUses.MouseButtons.HasFallbackOn(OSPlatform.Windows));
    }

    /// <summary>What the backend's search finds in a library on its system: exports, and the symbol table where it reads one.</summary>
    private static (OSPlatform Platform, HashSet<string> Found, HashSet<string> Exported) Read(string rid)
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native");
        string[] names = [.. GlfwUses.Functions, .. FallbackCalls];
        switch (rid.Split('-')[0])
        {
            case "linux":
            {
                var bytes = File.ReadAllBytes(Path.Combine(folder, "libraylib.so"));
                // Every name the fallbacks call is exported; GLFW's lie in the full symbol table.
                var all = ElfSymbols.Find(bytes, names).Keys.ToHashSet(StringComparer.Ordinal);
                return (OSPlatform.Linux, all, all.Where(n => FallbackCalls.Contains(n)).ToHashSet(StringComparer.Ordinal));
            }
            case "win":
            {
                var exports = new PeFile(File.ReadAllBytes(Path.Combine(folder, "raylib.dll"))).Exports();
                return (OSPlatform.Windows, exports, exports);
            }
            default:
            {
                int cpu = rid.EndsWith("arm64", StringComparison.Ordinal) ? MachOSymbols.Arm64 : MachOSymbols.X64;
                var symbols = MachOSymbols.Find(File.ReadAllBytes(Path.Combine(folder, "libraylib.dylib")), names, cpu);
                Assert.True(symbols.Count > 0, rid + ": the Mach-O reader found no symbols");
                return (OSPlatform.OSX, symbols.Keys.ToHashSet(StringComparer.Ordinal), symbols.Where(s => s.Value.Exported).Select(s => s.Key).ToHashSet(StringComparer.Ordinal));
            }
        }
    }
}
