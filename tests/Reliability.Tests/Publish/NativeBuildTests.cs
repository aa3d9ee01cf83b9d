using System.Diagnostics;
using Peekaboo.Reliability.Tests.Packaging;

namespace Peekaboo.Reliability.Tests.Publish;

/// <summary>
/// The Linux download compiled ahead of time (<c>-p:PublishAot=true</c>): one native executable with
/// no managed assemblies and no runtime beside it, copied alone into another folder, shows page 3
/// (4 × 3 card backs) on a display of its own, and a click turns the card under it, which needs the
/// messages that find their receivers by name to survive trimming.
/// </summary>
[Collection(PublishedBuilds.Name)]
public sealed class NativeBuildTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task The_native_linux_build_runs_from_a_copied_folder_and_a_click_turns_a_card()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/Xvfb")) Assert.Skip("Needs Linux with Xvfb");
        if (!File.Exists("/usr/bin/clang")) Assert.Skip("The native compiler links with clang, which is not installed (apt-get install clang; test.sh installs it)");
        var cancel = TestContext.Current.CancellationToken;

        string published = Path.Combine(_folder.Path, "publish");
        var (publishExit, publishLog) = await Command.Run(PublishCommand.For("linux-x64", published, "PublishAot=true"), TimeSpan.FromMinutes(15), cancel);
        Assert.True(publishExit == 0, "The publish failed:\n" + publishLog);
        Assert.Empty(Directory.GetFiles(published, "*.dll"));
        Assert.False(File.Exists(Path.Combine(published, "libcoreclr.so")), "The runtime was shipped beside a native executable");

        string installed = Path.Combine(_folder.Path, "Peekaboo Pairs");
        Folders.CopyTree(published, installed);
        Directory.Delete(published, recursive: true);

        using var display = VirtualDisplay.Start();
        string log = Path.Combine(_folder.Path, "game.log");
        using var game = Process.Start(Start(installed, display.Name, log)) ?? throw new InvalidOperationException("The game did not start");
        try
        {
            string shots = Path.Combine(_folder.Path, "screen.png");
            var page = await display.Until(s => Screenshot.CardGrid(s) == (4, 3), TimeSpan.FromSeconds(60), shots)
                ?? throw new Xunit.Sdk.XunitException("Page 3's twelve card backs never showed. Log:\n" + LogFile.Read(log));
            Assert.InRange(Screenshot.Colours(page), 500, int.MaxValue);
            var (columns, rows) = Screenshot.CardBands(page);
            var (x, y) = (columns[0], rows[0]);
            // The card's corner, away from the medallion in its middle: orange on the back.
            var corner = (X: x - 40, Y: y - 35);
            Assert.InRange(Screenshot.OrangeShare(page, corner.X, corner.Y, 15), 0.5, 1.0);

            await display.Tool("xdotool", "mousemove", "--sync", x.ToString(), y.ToString());
            await display.Tool("xdotool", "mousedown", "1");
            await Task.Delay(200, cancel);
            await display.Tool("xdotool", "mouseup", "1");
            var turned = await display.Until(s => Screenshot.OrangeShare(s, corner.X, corner.Y, 15) < 0.1, TimeSpan.FromSeconds(10), shots);
            Assert.True(turned is not null, "A click did not turn the card under it. Log:\n" + LogFile.Read(log));
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The game in its folder on <paramref name="display"/>, with nothing of the test's environment but the basics.</summary>
    private ProcessStartInfo Start(string folder, string display, string log)
    {
        var info = new ProcessStartInfo(Path.Combine(folder, "peekaboo-pairs")) { WorkingDirectory = folder, UseShellExecute = false };
        foreach (string a in new[] { "--log", log }) info.ArgumentList.Add(a);
        info.Environment.Clear();
        info.Environment["PATH"] = "/usr/bin:/bin";
        info.Environment["DISPLAY"] = display;
        info.Environment["HOME"] = Path.Combine(_folder.Path, "user-data");
        info.Environment["XDG_DATA_HOME"] = Path.Combine(_folder.Path, "user-data");
        info.Environment["DOTNET_ROOT"] = "/nonexistent";
        return info;
    }
}
