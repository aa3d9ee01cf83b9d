/*
 * Runs the real game against a private PulseAudio server and virtual display, kills the server,
 * then asks the game to quit with SIGTERM. The order carries the test: the server's socket must
 * exist before the game starts, and the game must have its sound device open before the server
 * dies. Starting the game and reading its log are left to the helpers of QuitSignalTests.
 */
using System.Diagnostics;
using Peekaboo.Reliability.Tests.Packaging;

namespace Peekaboo.Reliability.Tests.Hostile;

/// <summary>
/// The sound server killed while the game plays: the game still quits when asked, within a few
/// seconds, its settings saved, instead of waiting for ever in the sound device's teardown.
/// </summary>
public sealed class SoundServerTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_killed_sound_server_does_not_keep_the_game_from_quitting()
    {
        Assert.SkipUnless(GameProcess.CanRun(asNobody: false) && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }, "Needs Linux and an X display");
        Assert.SkipUnless(File.Exists("/usr/bin/pulseaudio"), "Needs PulseAudio (the test script installs it)");
        var cancel = TestContext.Current.CancellationToken;
        // A sound server of the test's own, reached through its own runtime folder.
        string runtime = Path.Combine(_folder.Path, "runtime");
        Directory.CreateDirectory(runtime);
        var server = new ProcessStartInfo("/usr/bin/pulseaudio") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // With -n no default configuration is loaded, only the two modules named here; the null
        // sink needs no sound hardware. Without daemonizing, the child process is the server
        // itself, so killing it later hits the right one.
        foreach (string a in new[] { "-n", "--daemonize=no", "--exit-idle-time=-1", "--system=false", "--load=module-native-protocol-unix auth-anonymous=1", "--load=module-null-sink sink_name=game rate=44100 channels=2" })
            server.ArgumentList.Add(a);
        server.Environment["XDG_RUNTIME_DIR"] = runtime;
        server.Environment["HOME"] = _folder.Path;
        using var pulse = Process.Start(server)!;
        // The empty handlers keep both pipes drained; a full pipe would block the server.
        pulse.OutputDataReceived += (_, _) => { };
        pulse.ErrorDataReceived += (_, _) => { };
        pulse.BeginOutputReadLine();
        pulse.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(runtime, "pulse", "native")) && clock.Elapsed < TimeSpan.FromSeconds(20)) await Task.Delay(100, cancel);
        // The loop above also ends after 20 seconds without a socket, so the file is checked
        // again.
        Assert.True(File.Exists(Path.Combine(runtime, "pulse", "native")), "The test's sound server did not start");

        using var display = VirtualDisplay.Start();
        using var game = await QuitSignalTests.StartUntilFirstFrame(_folder.Path, new Dictionary<string, string> { ["XDG_RUNTIME_DIR"] = runtime, ["DISPLAY"] = display.Name });
        try
        {
            string[] log = await QuitSignalTests.Lines(Path.Combine(_folder.Path, "game.log"));
            // Without an open device the game would quit easily and the test would prove nothing.
            Assert.DoesNotContain(log, l => l.Contains("No sound device", StringComparison.Ordinal));
            await Task.Delay(1000, cancel);
            pulse.Kill();
            await Task.Delay(1000, cancel);

            GameProcess.Tool("kill", "-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            // A game stuck in teardown cancels the wait after 20 seconds, which fails the test by
            // an exception.
            limit.CancelAfter(TimeSpan.FromSeconds(20));
            await game.WaitForExitAsync(limit.Token);
            Assert.Equal(0, game.ExitCode);
            Assert.True(File.Exists(Path.Combine(_folder.Path, "data", "PeekabooPairs", "prefs.json")), "The settings were not saved");
        }
        finally
        {
            // Disposing a Process only releases its handle, so whatever still runs after a failure
            // is killed here.
            if (!game.HasExited) game.Kill();
            if (!pulse.HasExited) pulse.Kill();
        }
    }
}
