/*
 * Publishes the Windows build, starts it under Wine on a private X server and plays one move with
 * xdotool. The test waits for the window, then for the grid of card backs, moves the pointer over
 * the first card, checks that the system's pointer is invisible, and clicks. Results are judged
 * from screen captures, by the share of orange near the card's corner before and after. The game's
 * log is added to failure messages and is itself checked at the end.
 */
using System.Diagnostics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Reliability.Tests.Publish;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>
/// The Windows build, published here and run under Wine on a display of its own: it opens page
/// 3 (4 × 3 card backs), the system's pointer is hidden over the window (the game draws its own),
/// and a bare click, whose press and release fall into one frame, turns the card under it.
/// </summary>
[Collection(PublishedBuilds.Name)]
public sealed class WindowsBuildTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task The_windows_build_draws_page_3_and_a_bare_click_turns_a_card()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/Xvfb")) Assert.Skip("Needs Linux with Xvfb");
        // The Wine prefix lies in the temporary folder, so this run does not share one with the
        // user's own.
        var wine = Wine.Require(Path.Combine(_folder.Path, "prefix"));
        var cancel = TestContext.Current.CancellationToken;
        string published = Path.Combine(_folder.Path, "win-x64");
        var (publishExit, publishLog) = await Command.Run(PublishCommand.For("win-x64", published), TimeSpan.FromMinutes(10), cancel);
        Assert.True(publishExit == 0, "The publish failed:\n" + publishLog);

        // Declared before the game, so it is disposed last: the finally block stops the game and
        // Wine while their X server still runs.
        using var display = VirtualDisplay.Start();
        string log = Path.Combine(_folder.Path, "app.log");
        // The game under Wine gets the log's path in Windows form, while the test reads the same
        // file by its Linux path.
        using var game = wine.Start(Path.Combine(published, "peekaboo-pairs.exe"), display.Name, "--log", Wine.WindowsPath(log));
        try
        {
            string window = await FindWindow(display, game, log);
            var page = await Until(display, s => Screenshot.CardGrid(s) == (4, 3), TimeSpan.FromSeconds(60))
                ?? throw new Xunit.Sdk.XunitException("Page 3's twelve card backs never showed. Log:\n" + Read(log));
            var (columns, rows) = Screenshot.CardBands(page);
            var (x, y) = (columns[0], rows[0]);
            // The card's corner, away from the medallion in its middle: orange on the back.
            var corner = (X: x - 40, Y: y - 35);
            // A baseline for the click: at least half the sample must be orange now, so that a
            // share under 0.1 later means a change and not a badly placed sample.
            Assert.InRange(Screenshot.OrangeShare(page, corner.X, corner.Y, 15), 0.5, 1.0);

            // --sync holds xdotool until the pointer has moved; the delay after it leaves the game
            // time to react before the pointer is inspected.
            await display.Tool("xdotool", "mousemove", "--sync", x.ToString(), y.ToString());
            await Task.Delay(500, cancel);
            Assert.True(XCursorImage.VisiblePixels(display.Name) == 0, "The system's pointer shows over the window beside the game's own. Log:\n" + Read(log));

            // Sends press and release with no hold between them, the case where a game that only
            // polls the button state once a frame could see nothing.
            await display.Tool("xdotool", "click", "1");
            var turned = await Until(display, s => Screenshot.OrangeShare(s, corner.X, corner.Y, 15) < 0.1, TimeSpan.FromSeconds(10));
            Assert.True(turned is not null, "A bare click did not turn the card under it. Log:\n" + Read(log));
            Assert.DoesNotContain("Mouse clicks shorter than a frame may be missed", Read(log), StringComparison.Ordinal);
        }
        finally
        {
            // Takes the child processes along, as killing the started process alone could leave
            // others running.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
            wine.Stop();
        }
    }

    /// <summary>
    /// Polls until xdotool finds the window and returns the first id, as several matches come one
    /// per line. Fails early if the game has ended, and otherwise after three minutes.
    /// </summary>
    private static async Task<string> FindWindow(VirtualDisplay display, Process game, string log)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromMinutes(3))
        {
            // Goes through Command.Run because display.Tool fails the test on a non-zero exit,
            // which is what xdotool's search gives while no window matches.
            var info = new ProcessStartInfo("xdotool");
            foreach (var a in new[] { "search", "--name", "Peekaboo Pairs" }) info.ArgumentList.Add(a);
            info.Environment["DISPLAY"] = display.Name;
            var (exit, output) = await Command.Run(info, TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
            if (exit == 0 && output.Trim().Length > 0) return output.Split('\n')[0].Trim();
            Assert.False(game.HasExited, "The game ended before its window showed. Log:\n" + Read(log));
            await Task.Delay(500, TestContext.Current.CancellationToken);
        }
        throw new Xunit.Sdk.XunitException("The window never showed. Log:\n" + Read(log));
    }

    /// <summary>
    /// Captures overwrite one file; the returned texture was already decoded from it, so a later
    /// capture does not disturb it.
    /// </summary>
    private async Task<Texture?> Until(VirtualDisplay display, Func<Texture, bool> condition, TimeSpan limit) =>
        await display.Until(condition, limit, Path.Combine(_folder.Path, "screen.png"));

    private static string Read(string log) => LogFile.Read(log);
}
