using System.Diagnostics;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Reliability.Tests.Publish;

/// <summary>
/// The Linux build a user downloads: published self-contained, then copied alone into another
/// folder (no SDK, no repository and no shared runtime in reach), it starts under a virtual
/// display, shows the first page's twelve card backs and keeps its settings in the user's data
/// folder, not beside itself.
/// </summary>
[Collection(PublishedBuilds.Name)]
public sealed class DownloadableBuildTests : IDisposable
{
    private const string Executable = "peekaboo-pairs";
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task The_published_linux_build_runs_from_a_copied_folder()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/xvfb-run")) Assert.Skip("Needs Linux with xvfb-run");
        var output = TestContext.Current.TestOutputHelper!;
        var cancel = TestContext.Current.CancellationToken;

        string published = Path.Combine(_folder.Path, "publish");
        var (publishExit, log) = await Command.Run(PublishCommand.For("linux-x64", published), TimeSpan.FromMinutes(10), cancel);
        Assert.True(publishExit == 0, "The publish failed:\n" + log);
        ExpectShippedFiles(published);
        var files = Directory.GetFiles(published, "*", SearchOption.AllDirectories);
        output.WriteLine($"linux-x64: {files.Length} files, {files.Sum(f => new FileInfo(f).Length) / 1e6:0.0} MB");

        // Moved alone into a folder of its own, as a user unpacks a download.
        string installed = Path.Combine(_folder.Path, "Peekaboo Pairs");
        Folders.CopyTree(published, installed);
        Directory.Delete(published, recursive: true);
        string data = Path.Combine(_folder.Path, "user-data");
        var (exit, run) = await Command.Run(Start(installed, data), TimeSpan.FromMinutes(2), cancel);
        Assert.True(exit == 0, "The game ended with " + exit + ":\n" + run);

        var shot = Texture.FromEncoded(File.ReadAllBytes(Path.Combine(installed, "shot.png")));
        Assert.NotNull(shot);
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        Assert.InRange(Screenshot.Colours(shot), 500, int.MaxValue);
        Assert.Equal((4, 3), Screenshot.CardGrid(shot));
        Assert.True(File.Exists(Path.Combine(data, "PeekabooPairs", "prefs.json")), "The settings were not saved in the user's data folder");
    }

    /// <summary>The game in its folder under a virtual display, with nothing of the test's environment but the basics.</summary>
    private static ProcessStartInfo Start(string folder, string data)
    {
        var info = new ProcessStartInfo("/usr/bin/xvfb-run") { WorkingDirectory = folder };
        foreach (string a in new[] { "-a", "-s", "-screen 0 1280x720x24", Path.Combine(folder, Executable), "--frames", "60", "--screenshot", "shot.png" })
            info.ArgumentList.Add(a);
        info.Environment.Clear();
        info.Environment["PATH"] = "/usr/bin:/bin";
        info.Environment["HOME"] = data;
        info.Environment["XDG_DATA_HOME"] = data;
        // A self-contained build must not look for an installed runtime.
        info.Environment["DOTNET_ROOT"] = "/nonexistent";
        return info;
    }

    /// <summary>
    /// Every shipped asset of the default edition (the shared ones and the edition's own) lies beside
    /// the executable byte for byte, with the font, its licence and the window library.
    /// </summary>
    private static void ExpectShippedFiles(string folder)
    {
        string edition = Path.Combine(Built.RepoRoot, "assets", "editions", "oskeri");
        foreach (var (from, target) in new[]
        {
            (Path.Combine(Built.RepoRoot, "assets", "Resources"), "Resources"),
            (Path.Combine(edition, "Resources"), "Resources"),
            (Path.Combine(edition, "bundles"), "bundles"),
        })
        {
            foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            {
                string shipped = Path.Combine(folder, target, Path.GetRelativePath(from, file));
                Assert.True(File.Exists(shipped), shipped + " is missing");
                Assert.True(File.ReadAllBytes(file).AsSpan().SequenceEqual(File.ReadAllBytes(shipped)), shipped + " differs from " + file);
            }
        }
        foreach (string file in new[] { Executable, "libraylib.so", "libSkiaSharp.so", "Resources/fonts/Arial.ttf", "licenses/Inter-OFL.txt", "licenses/SkiaSharp-MIT.txt" })
            Assert.True(File.Exists(Path.Combine(folder, file)), file + " is missing");
    }
}
