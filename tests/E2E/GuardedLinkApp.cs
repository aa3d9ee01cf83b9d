using System.Diagnostics;

namespace Peekaboo.E2E;

/// <summary>
/// An Amazon build of the app, made once per test run into a folder of its own (its own bin and
/// obj, so the tree's shared build is not touched), started as a process on the test's display
/// with a chosen language and a seeded preference file. Disposing ends it and removes its folder.
/// </summary>
public sealed class GuardedLinkApp : IDisposable
{
    private static readonly Lazy<Task<string>> amazon = new(() => Build("amazon", "-p:GameStore=amazon"));
    private readonly AppProcess _app;

    private GuardedLinkApp(AppProcess app) => _app = app;

    public string Folder => _app.Folder;
    public string Window { get; private set; } = "";

    /// <summary>
    /// Starts the Amazon build in <paramref name="language"/> (a LANG value) on page 1, the page of
    /// four cards, as a returning player whose stored page it is.
    /// </summary>
    public static async Task<GuardedLinkApp> StartAmazon(string language = "en_US.UTF-8")
    {
        Display.Require();
        string dll = await amazon.Value;
        var environment = new Dictionary<string, string> { ["LANG"] = language, ["LC_ALL"] = language };
        var app = new GuardedLinkApp(AppProcess.Start(dll, environment, SeedPageOne, "--size", GameScreen.Size));
        app.Window = await Windows.Find(app._app);
        return app;
    }

    /// <summary>Seeds a returning player's preference file whose stored page is page 1 (four cards).</summary>
    internal static void SeedPageOne(string folder)
    {
        string prefs = Path.Combine(folder, "data", "PeekabooPairs");
        Directory.CreateDirectory(prefs);
        File.WriteAllText(Path.Combine(prefs, "prefs.json"),
            """{"format":"peekaboo-prefs","version":1,"entries":{"version":{"int":2},"page":{"int":1}}}""");
    }

    public string[] LogLines() => _app.LogLines();

    /// <inheritdoc cref="AppProcess.WaitForLog"/>
    public Task<string> WaitForLog(Func<string, bool> match, string what, TimeSpan timeout) => _app.WaitForLog(match, what, timeout);

    public string Log => string.Join("\n", LogLines());

    /// <summary>A press on this app's window at <paramref name="p"/>.</summary>
    public Task Click((int X, int Y) p) => Click(Window, p);

    /// <summary>A press at pixel <paramref name="p"/> of <paramref name="window"/>, held for a few frames; then the mouse moves off to a corner.</summary>
    public static Task Click(string window, (int X, int Y) p) => XDoTool.Press(window, p, (5, 700));

    public void Dispose() => _app.Dispose();

    /// <summary>Builds the app with the build property <paramref name="property"/> (-p:NAME=VALUE) into a temporary artifacts folder and returns its main assembly.</summary>
    internal static async Task<string> Build(string label, string property)
    {
        string root = Repository.Root;
        string artifacts = Directory.CreateTempSubdirectory("peekaboo-build-" + label + "-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(artifacts, recursive: true); }
            catch (IOException) { }
        };
        var info = new ProcessStartInfo(AppProcess.DotnetHost) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = root };
        foreach (var a in new[] { "build", Path.Combine(root, "src", "App", "App.csproj"), "-nologo", property, "--artifacts-path", artifacts })
            info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("dotnet build did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        using var cts = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        await process.WaitForExitAsync(cts.Token);
        Assert.True(process.ExitCode == 0, "The " + label + " build failed:\n" + await output + await error);
        return Directory.GetFiles(Path.Combine(artifacts, "bin", "App"), "peekaboo-pairs.dll", SearchOption.AllDirectories).Single();
    }
}
