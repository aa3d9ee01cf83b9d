using System.Diagnostics;
using System.Globalization;

namespace Peekaboo.E2E;

/// <summary>
/// An Amazon build of the app, made once per test run into a folder of its own (its own bin and
/// obj, so the tree's shared build is not touched), started as a process on the test's display
/// with a chosen language and a seeded preference file. Disposing ends it and removes its folder.
/// </summary>
public sealed class GuardedLinkApp : IDisposable
{
    private static readonly Lazy<Task<string>> amazon = new(() => Build("amazon"));
    private readonly Process _process;

    private GuardedLinkApp(string folder, Process process)
    {
        Folder = folder;
        _process = process;
    }

    public string Folder { get; }
    public string Window { get; private set; } = "";
    private string LogPath => Path.Combine(Folder, "app.log");

    /// <summary>
    /// Starts the Amazon build in <paramref name="language"/> (a LANG value) on page 1, the page of
    /// four cards, as a returning player whose stored page it is.
    /// </summary>
    public static async Task<GuardedLinkApp> StartAmazon(string language = "en_US.UTF-8")
    {
        Display.Require();
        string dll = await amazon.Value;
        string folder = Directory.CreateTempSubdirectory("peekaboo-e2e-amazon-").FullName;
        string prefs = Path.Combine(folder, "data", "PeekabooPairs");
        Directory.CreateDirectory(prefs);
        await File.WriteAllTextAsync(Path.Combine(prefs, "prefs.json"),
            """{"format":"peekaboo-prefs","version":1,"entries":{"version":{"int":2},"page":{"int":1}}}""",
            TestContext.Current.CancellationToken);

        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = folder };
        foreach (var a in new[] { "exec", dll, "--size", "1280x720", "--log", Path.Combine(folder, "app.log") }) info.ArgumentList.Add(a);
        info.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        info.Environment["LANG"] = language;
        info.Environment["LC_ALL"] = language;
        var process = Process.Start(info) ?? throw new InvalidOperationException("The app did not start");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var app = new GuardedLinkApp(folder, process);
        app.Window = await app.FindWindow();
        return app;
    }

    public string[] LogLines()
    {
        if (!File.Exists(LogPath)) return [];
        using var stream = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    public string Log => string.Join("\n", LogLines());

    /// <summary>A press on this app's window at <paramref name="p"/>.</summary>
    public Task Click((int X, int Y) p) => Click(Window, p);

    /// <summary>A press at pixel <paramref name="p"/> of <paramref name="window"/>, held for a few frames; then the mouse moves off to a corner.</summary>
    public static async Task Click(string window, (int X, int Y) p)
    {
        await Move(window, p.X, p.Y);
        await Task.Delay(100, TestContext.Current.CancellationToken);
        await XDoTool.Run("mousedown", "1");
        await Task.Delay(60, TestContext.Current.CancellationToken);
        await XDoTool.Run("mouseup", "1");
        await Move(window, 5, 700);
    }

    private static Task<string> Move(string window, int x, int y) =>
        XDoTool.Run("mousemove", "--sync", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));

    private async Task<string> FindWindow()
    {
        for (int attempt = 0; attempt < 600; attempt++)
        {
            string found = (await XDoTool.Run("search", "--all", "--pid", _process.Id.ToString(CultureInfo.InvariantCulture), "--name", "Peekaboo Pairs")).Split('\n')[0].Trim();
            if (found.Length > 0) return found;
            Assert.False(_process.HasExited, "The app ended before its window showed. Log:\n" + Log);
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
        Assert.Fail("The window \"Peekaboo Pairs\" was not found. Log:\n" + Log);
        return "";
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
            _process.WaitForExit(10_000);
        }
        catch (InvalidOperationException)
        {
        }
        _process.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>Builds the app for <paramref name="store"/> into a temporary artifacts folder and returns its main assembly.</summary>
    private static async Task<string> Build(string store)
    {
        string root = RepoRoot();
        string artifacts = Directory.CreateTempSubdirectory("peekaboo-build-" + store + "-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(artifacts, recursive: true); }
            catch (IOException) { }
        };
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = root };
        foreach (var a in new[] { "build", Path.Combine(root, "src", "App", "App.csproj"), "-nologo", "-p:GameStore=" + store, "--artifacts-path", artifacts })
            info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("dotnet build did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        using var cts = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        await process.WaitForExitAsync(cts.Token);
        Assert.True(process.ExitCode == 0, "The " + store + " build failed:\n" + await output + await error);
        return Directory.GetFiles(Path.Combine(artifacts, "bin", "App"), "peekaboo-pairs.dll", SearchOption.AllDirectories).Single();
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "PeekabooPairs.sln"))) return dir.FullName;
        throw new InvalidOperationException("The repository root (PeekabooPairs.sln) was not found above " + AppContext.BaseDirectory);
    }
}
