using System.Diagnostics;
using Peekaboo.Reliability.Tests.Publish;

namespace Peekaboo.Reliability.Tests.Hostile;

/// <summary>
/// The app's own build run to its end on a hostile machine: with a virtual display of its own or
/// none, as the unprivileged user 65534 (root, as in CI, ignores file modes), with nothing of the
/// test's environment but what the case sets. Its output is collected, its log written to a file.
/// </summary>
internal sealed record GameProcess
{
    public const int Nobody = 65534;

    public IReadOnlyList<string> Args { get; init; } = [];

    /// <summary>The environment beyond PATH; a null value leaves the variable unset.</summary>
    public IReadOnlyDictionary<string, string?> Environment { get; init; } = new Dictionary<string, string?>();

    /// <summary>Whether the app gets a virtual display of its own (xvfb-run).</summary>
    public bool Display { get; init; } = true;

    public bool AsNobody { get; init; }

    /// <summary>The app's main assembly; the test's build by default, or a copy to change.</summary>
    public string App { get; init; } = Built.App;

    public TimeSpan Limit { get; init; } = TimeSpan.FromSeconds(90);

    /// <summary>True when the machine can run these cases: Linux, xvfb-run, and setpriv as root for the unprivileged ones.</summary>
    public static bool CanRun(bool asNobody) =>
        OperatingSystem.IsLinux() && File.Exists("/usr/bin/xvfb-run") && (!asNobody || (System.Environment.UserName == "root" && File.Exists("/usr/bin/setpriv")));

    /// <summary>Runs the app with its log in <paramref name="logFile"/>; the exit code, what it printed, and its log.</summary>
    public async Task<(int Exit, string Output, string[] Log)> Run(string logFile)
    {
        var info = new ProcessStartInfo(AsNobody ? "/usr/bin/setpriv" : Display ? "/usr/bin/xvfb-run" : Built.DotnetHost);
        var args = new List<string>();
        if (AsNobody) args.AddRange(["--reuid=" + Nobody, "--regid=" + Nobody, "--clear-groups"]);
        if (AsNobody && Display) args.Add("/usr/bin/xvfb-run");
        if (Display) args.AddRange(["-a", "-s", "-screen 0 1280x720x24"]);
        if (AsNobody || Display) args.Add(Built.DotnetHost);
        args.AddRange(["exec", App, .. Args, "--log", logFile]);
        foreach (string a in args) info.ArgumentList.Add(a);
        info.Environment.Clear();
        info.Environment["PATH"] = "/usr/bin:/bin";
        info.Environment["HOME"] = Path.GetDirectoryName(logFile);
        foreach (var (key, value) in Environment)
        {
            if (value is null) info.Environment.Remove(key);
            else info.Environment[key] = value;
        }
        var (exit, output) = await Command.Run(info, Limit, TestContext.Current.CancellationToken);
        string[] log = File.Exists(logFile) ? await File.ReadAllLinesAsync(logFile, TestContext.Current.CancellationToken) : [];
        return (exit, output, log);
    }

    /// <summary>Gives a file or folder to the user 65534.</summary>
    public static void GiveToNobody(string path) => Tool("chown", "-R", Nobody + ":" + Nobody, path);

    /// <summary>Runs a system tool and fails when it does.</summary>
    public static void Tool(string name, params string[] args)
    {
        var info = new ProcessStartInfo(name) { UseShellExecute = false, RedirectStandardError = true };
        foreach (string a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException(name + " " + string.Join(' ', args) + " failed: " + errors);
    }

    /// <summary>A copy of the app's build folder in <paramref name="folder"/>, to put hostile files into; its main assembly.</summary>
    public static string CopyOfApp(string folder)
    {
        string from = Path.GetDirectoryName(Built.App)!;
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(folder, Path.GetRelativePath(from, dir)));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(folder, Path.GetRelativePath(from, file)));
        return Path.Combine(folder, Path.GetFileName(Built.App));
    }
}
