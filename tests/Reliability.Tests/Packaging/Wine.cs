using System.Diagnostics;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>
/// Wine, to run the Windows build on this system: its loader and server, with a prefix (its
/// Windows folder tree) of the test's own. .NET needs write-xor-execute off under Wine.
/// </summary>
internal sealed class Wine(string loader, string prefix)
{
    private static readonly string[] Loaders = ["/usr/lib/wine/wine64", "/usr/bin/wine64", "/usr/bin/wine"];

    /// <summary>Wine, or a skip (locally) / a failure (in CI, whose script installs it) naming the package to install.</summary>
    public static Wine Require(string prefix)
    {
        if (Loaders.FirstOrDefault(File.Exists) is { } loader) return new Wine(loader, prefix);
        const string why = "Running the Windows build needs Wine: apt-get install wine64";
        if (System.Environment.GetEnvironmentVariable("CI") == "true") Assert.Fail(why + " (.ci/run installs it)");
        Assert.Skip(why);
        return null!;
    }

    /// <summary>Starts the Windows program <paramref name="exe"/> on <paramref name="display"/>.</summary>
    public Process Start(string exe, string display, params string[] args)
    {
        var info = new ProcessStartInfo(loader) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = Path.GetDirectoryName(exe)! };
        info.ArgumentList.Add(exe);
        foreach (var a in args) info.ArgumentList.Add(a);
        SetEnvironment(info, display);
        var process = Process.Start(info) ?? throw new InvalidOperationException("Wine did not start");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>A Unix path as the Windows program sees it (Wine maps the root to drive Z:).</summary>
    public static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

    /// <summary>Ends every Wine process of this prefix (the program and the Wine server it started).</summary>
    public void Stop()
    {
        string server = Path.Combine(Path.GetDirectoryName(loader)!, "wineserver");
        if (!File.Exists(server)) return;
        var info = new ProcessStartInfo(server) { UseShellExecute = false };
        info.ArgumentList.Add("-k");
        SetEnvironment(info, null);
        using var p = Process.Start(info);
        p?.WaitForExit(10_000);
    }

    private void SetEnvironment(ProcessStartInfo info, string? display)
    {
        info.Environment["WINEPREFIX"] = prefix;
        info.Environment["WINEDEBUG"] = "-all";
        // No web engine: a new prefix would otherwise offer to install one.
        info.Environment["WINEDLLOVERRIDES"] = "mshtml=";
        info.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        if (display is not null) info.Environment["DISPLAY"] = display;
    }
}
