using System.Diagnostics;
using Peekaboo.Reliability.Tests.Packaging;

namespace Peekaboo.Reliability.Tests.Hostile;

/// <summary>
/// A terminal closed (SIGHUP), Ctrl+\ (SIGQUIT), a logout (SIGTERM) or Ctrl+C (SIGINT): the game
/// quits as when its window is closed, exit code 0, and its settings are saved.
/// </summary>
public sealed class QuitSignalTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("HUP")]
    [InlineData("QUIT")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task A_quit_signal_saves_the_settings_and_ends_the_run(string signal)
    {
        Assert.SkipUnless(GameProcess.CanRun(asNobody: false) && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }, "Needs Linux and an X display");
        var cancel = TestContext.Current.CancellationToken;
        string data = Path.Combine(_folder.Path, "data");
        // A display of the test's own: on the suite's display its window could cover another test's.
        using var display = VirtualDisplay.Start();
        using var game = await StartUntilFirstFrame(_folder.Path, new Dictionary<string, string> { ["DISPLAY"] = display.Name });
        try
        {
            GameProcess.Tool("kill", "-" + signal, game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            limit.CancelAfter(TimeSpan.FromSeconds(30));
            await game.WaitForExitAsync(limit.Token);
            Assert.Equal(0, game.ExitCode);
            Assert.True(File.Exists(Path.Combine(data, "PeekabooPairs", "prefs.json")), "The settings were not saved");
        }
        finally
        {
            if (!game.HasExited) game.Kill();
        }
    }

    /// <summary>
    /// Starts the game with its data and log in <paramref name="folder"/> (and the extra
    /// <paramref name="environment"/>) and returns it once it has shown its first frame.
    /// </summary>
    internal static async Task<Process> StartUntilFirstFrame(string folder, IReadOnlyDictionary<string, string> environment)
    {
        var cancel = TestContext.Current.CancellationToken;
        string log = Path.Combine(folder, "game.log");
        var info = new ProcessStartInfo(Built.DotnetHost) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { "exec", Built.App, "--log", log }) info.ArgumentList.Add(a);
        info.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        info.Environment["PEEKABOO_STARTUP_PROBE"] = "1";
        foreach (var (key, value) in environment) info.Environment[key] = value;
        var game = Process.Start(info)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        while (!File.Exists(log) || !(await Lines(log)).Any(l => l.Contains("first frame with", StringComparison.Ordinal)))
        {
            if (game.HasExited || clock.Elapsed > TimeSpan.FromSeconds(60))
            {
                if (!game.HasExited) game.Kill();
                game.Dispose();
                Assert.Fail("The game did not show its first frame");
            }
            await Task.Delay(100, cancel);
        }
        return game;
    }

    internal static async Task<string[]> Lines(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return (await reader.ReadToEndAsync()).Split('\n');
    }
}
