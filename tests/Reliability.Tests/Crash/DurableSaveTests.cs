using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Peekaboo.Reliability.Tests.Crash;

/// <summary>
/// A save survives a power cut only once the rename that put it in place is on disk too: the
/// save child's system calls, traced, show every rename onto the preference file followed by an
/// fsync of its folder.
/// </summary>
public sealed partial class DurableSaveTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Every_rename_onto_the_preference_file_is_followed_by_a_flush_of_its_folder()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists("/usr/bin/strace"), "Needs Linux with strace");
        var cancel = TestContext.Current.CancellationToken;
        string trace = Path.Combine(_folder.Path, "trace");
        var info = new ProcessStartInfo("/usr/bin/strace") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { "-f", "-e", "trace=openat,rename,renameat,renameat2,fsync", "-o", trace, Built.DotnetHost, "exec", Built.SaveChild, "1" })
            info.ArgumentList.Add(a);
        info.Environment["XDG_DATA_HOME"] = Path.Combine(_folder.Path, "data");
        using var child = Process.Start(info)!;
        _ = child.StandardError.ReadToEndAsync(cancel);
        string store = (await child.StandardOutput.ReadLineAsync(cancel))!["store ".Length..];
        for (int i = 0; i < 5; i++) Assert.NotNull(await child.StandardOutput.ReadLineAsync(cancel));
        // The traced save child is killed; strace then writes out its trace and ends.
        string traced = File.ReadAllText("/proc/" + child.Id + "/task/" + child.Id + "/children").Trim();
        Hostile.GameProcess.Tool("kill", "-KILL", traced);
        await child.WaitForExitAsync(cancel);

        string folder = Path.GetDirectoryName(store)!;
        var lines = (await File.ReadAllLinesAsync(trace, cancel)).Select(l => l.Split(' ', 2)).Where(p => p.Length == 2).Select(p => new[] { p[0], p[1].TrimStart() }).ToList();
        int renames = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            if (!lines[i][1].StartsWith("rename", StringComparison.Ordinal) || !lines[i][1].Contains("\"" + store + "\") = 0", StringComparison.Ordinal)) continue;
            // The same thread's calls up to its next save: the folder opened, then flushed.
            var after = lines.Skip(i + 1).Where(p => p[0] == lines[i][0]).Select(p => p[1])
                .TakeWhile(c => !c.StartsWith("rename", StringComparison.Ordinal) && !c.Contains(".tmp\"", StringComparison.Ordinal)).ToList();
            // The save the kill cut short proves nothing either way.
            if (after.Exists(c => c.StartsWith("+++ killed", StringComparison.Ordinal))) continue;
            renames++;
            int open = after.FindIndex(c => OpenedFolder().Match(c) is { Success: true } m && m.Groups[1].Value == folder);
            Assert.True(open >= 0, "The folder was not opened after the rename: " + string.Join(" | ", after));
            string fd = OpenedFolder().Match(after[open]).Groups[2].Value;
            Assert.Contains(after.Skip(open + 1), c => c.StartsWith("fsync(" + fd + ")", StringComparison.Ordinal) && c.EndsWith("= 0", StringComparison.Ordinal));
        }
        Assert.True(renames >= 5, renames.ToString(CultureInfo.InvariantCulture) + " renames onto " + store + " traced: "
            + string.Join(" | ", lines.Where(p => p[1].Contains("rename", StringComparison.Ordinal)).Take(3).Select(p => p[1])));
    }

    [GeneratedRegex("""^openat\(AT_FDCWD, "([^"]+)", O_RDONLY[^)]*\)\s+= (\d+)""")]
    private static partial Regex OpenedFolder();
}
