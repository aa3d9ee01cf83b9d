/*
 * Starts a private Xvfb server, runs the game on it up to its first frame, then kills the server
 * under the running game. The game must exit by itself within the time limit, leaving prefs.json
 * in the data folder and a line about the loss in game.log. Data and log live in a temporary
 * folder that is deleted with the test class.
 */
using System.Diagnostics;

namespace Peekaboo.Reliability.Tests.Hostile;

/// <summary>The X server gone while the game runs: the game still saves its settings on the way out.</summary>
public sealed class XConnectionTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_lost_x_connection_saves_the_settings_before_the_game_ends()
    {
        Assert.SkipUnless(GameProcess.CanRun(asNobody: false) && File.Exists("/usr/bin/Xvfb"), "Needs Linux and Xvfb");
        var cancel = TestContext.Current.CancellationToken;
        // An X server of the test's own, which the test then ends.
        var start = new ProcessStartInfo("/usr/bin/Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        using var xvfb = Process.Start(start)!;
        // The empty handler, with the asynchronous read below, drains stderr, so a full pipe
        // cannot block the server.
        xvfb.ErrorDataReceived += (_, _) => { };
        xvfb.BeginErrorReadLine();
        // Xvfb writes its chosen number to descriptor 1 once it is ready, so this read also waits
        // for startup. A line "12" becomes DISPLAY ":12"; null means the output closed first.
        string? number = await xvfb.StandardOutput.ReadLineAsync(cancel);
        Assert.False(string.IsNullOrWhiteSpace(number), "The test's X server did not start");

        using var game = await QuitSignalTests.StartUntilFirstFrame(_folder.Path, new Dictionary<string, string> { ["DISPLAY"] = ":" + number!.Trim() });
        try
        {
            string prefs = Path.Combine(_folder.Path, "data", "PeekabooPairs", "prefs.json");
            // Without this check, a file written during startup would satisfy the final one.
            Assert.False(File.Exists(prefs), "The settings were saved before the test ended the X server");
            xvfb.Kill();
            // Ends the wait after 20 seconds or when the test run is cancelled; the wait then
            // throws and the finally block kills the game.
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            limit.CancelAfter(TimeSpan.FromSeconds(20));
            await game.WaitForExitAsync(limit.Token);
            Assert.True(File.Exists(prefs), "The settings were not saved when the X connection was lost");
            Assert.Contains(await QuitSignalTests.Lines(Path.Combine(_folder.Path, "game.log")), l => l.Contains("The X connection was lost", StringComparison.Ordinal));
        }
        finally
        {
            if (!game.HasExited) game.Kill();
            if (!xvfb.HasExited) xvfb.Kill();
        }
    }
}
