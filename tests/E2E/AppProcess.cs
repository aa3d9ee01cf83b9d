using System.Diagnostics;
using System.Reflection;

namespace Peekaboo.E2E;

/// <summary>
/// The real app (or the program of test scenes) started as its own process on the test's X display, with its log in a file and
/// its user data in a temporary folder. Disposing ends it if it still runs and removes the folder.
/// </summary>
public sealed class AppProcess : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(90);
    private readonly Process _process;

    private AppProcess(string folder, Process process)
    {
        Folder = folder;
        _process = process;
    }

    public string Folder { get; }
    public string LogPath => Path.Combine(Folder, "app.log");
    public int Id => _process.Id;

    /// <summary>Starts the app with <paramref name="args"/> plus a log file, working in a folder of its own (relative paths land there).</summary>
    public static AppProcess Start(params string[] args) => Start(AppPath(), (IReadOnlyDictionary<string, string>?)null, null, args);

    /// <summary>Starts the app with <paramref name="args"/> after <paramref name="prepare"/> has had its new folder (to seed its user data below "data").</summary>
    public static AppProcess Start(Action<string>? prepare, params string[] args) => Start(AppPath(), (IReadOnlyDictionary<string, string>?)null, prepare, args);

    /// <summary>Starts the program of test scenes with <paramref name="args"/> (the scene with <c>--scene</c>), as <see cref="Start(string[])"/> starts the app.</summary>
    public static AppProcess StartTestScene(params string[] args) =>
        Start(BuiltPath("PeekabooTestScenesPath", "test scenes"), (IReadOnlyDictionary<string, string>?)null, null, args);

    /// <summary>
    /// Starts the app's main assembly <paramref name="appPath"/> the same way, with extra
    /// environment variables, after <paramref name="prepare"/> has had the new folder (for example
    /// to seed the user data below its "data" folder).
    /// </summary>
    public static AppProcess Start(string appPath, IReadOnlyDictionary<string, string>? environment, Action<string>? prepare, params string[] args) =>
        Start(appPath, _ => environment, prepare, args);

    /// <summary>As above, with environment variables that depend on the app's new folder.</summary>
    public static AppProcess Start(string appPath, Func<string, IReadOnlyDictionary<string, string>?> environmentOf, Action<string>? prepare, params string[] args)
    {
        ArgumentNullException.ThrowIfNull(environmentOf);
        ArgumentNullException.ThrowIfNull(args);
        Display.Require();
        string folder = Directory.CreateTempSubdirectory("peekaboo-e2e-").FullName;
        prepare?.Invoke(folder);
        var info = new ProcessStartInfo(DotnetHost)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(appPath);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.ArgumentList.Add("--log");
        info.ArgumentList.Add(Path.Combine(folder, "app.log"));
        info.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        var environment = environmentOf(folder);
        if (environment is not null)
            foreach (var (key, value) in environment) info.Environment[key] = value;
        var process = Process.Start(info) ?? throw new InvalidOperationException("The app did not start");
        // Drained so that a chatty app never blocks on a full pipe.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new AppProcess(folder, process);
    }

    /// <summary>True once the app has ended.</summary>
    public bool HasExited => _process.HasExited;

    /// <summary>The log's lines so far.</summary>
    public string[] LogLines()
    {
        if (!File.Exists(LogPath)) return [];
        using var stream = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    /// <summary>Waits until a log line satisfies <paramref name="match"/>; fails with the log when the app ends or time runs out first.</summary>
    public async Task<string> WaitForLog(Func<string, bool> match, string what, TimeSpan? timeout = null)
    {
        var limit = timeout ?? StartTimeout;
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var found = LogLines().FirstOrDefault(match);
            if (found is not null) return found;
            if (_process.HasExited || clock.Elapsed > limit)
                Assert.Fail($"No log line {what} (app {(_process.HasExited ? "exited with " + _process.ExitCode : "still running")}). Log:\n" + string.Join("\n", LogLines()));
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
    }

    /// <summary>Waits for the app to end by itself and returns its exit code.</summary>
    public async Task<int> WaitForExit()
    {
        using var cts = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        cts.CancelAfter(StartTimeout);
        await _process.WaitForExitAsync(cts.Token);
        return _process.ExitCode;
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

    /// <summary>The dotnet host that runs these tests, to run the app and builds with.</summary>
    public static string DotnetHost =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";

    /// <summary>The font the app ships, beside its build.</summary>
    public static string ShippedFontPath => Path.Combine(Path.GetDirectoryName(AppPath())!, "Resources", "fonts", "Arial.ttf");

    private static string AppPath() => BuiltPath("PeekabooAppPath", "app");

    /// <summary>The main assembly that the build recorded under <paramref name="key"/>.</summary>
    internal static string BuiltPath(string key, string what)
    {
        var path = typeof(AppProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == key)?.Value;
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) throw new InvalidOperationException("The " + what + "'s build was not found at \"" + path + "\"; build the solution first.");
        return path;
    }
}
