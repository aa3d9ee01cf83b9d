/*
 * Publishes the Linux build with the .deb switched on and checks it in two stages. The first stage
 * looks at the publish folder and the package's file list and needs no special rights. The second
 * installs the package, runs its command under xvfb-run, checks a screenshot and purges the
 * package again; it needs root, and without it the test ends as skipped after the first stage has
 * passed. Run and Validate wrap the external tools, and everything but the installed package stays
 * in a temporary folder.
 */
using System.Diagnostics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Reliability.Tests.Publish;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>
/// The Linux download and its .deb: the folder carries a menu entry and AppStream metainfo that
/// the desktop's own validators accept, hicolor icons, the notices of everything bundled and no
/// symbol files; the package, installed with dpkg (as root, as CI runs), puts the command on
/// PATH, and that command starts the game under a virtual display. Per edition, the names differ.
/// </summary>
[Collection(PublishedBuilds.Name)]
public sealed class LinuxPackageTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task The_deb_installs_a_command_and_a_menu_entry_that_start_the_game()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/dpkg-deb")) Assert.Skip("Needs Debian's dpkg-deb");
        var cancel = TestContext.Current.CancellationToken;
        string published = Path.Combine(_folder.Path, "linux-x64");
        // The extra property makes the publish also build the .deb, which lands beside the publish
        // folder, not in it.
        var (exit, log) = await Command.Run(PublishCommand.For("linux-x64", published, "PeekabooDeb=true"), TimeSpan.FromMinutes(10), cancel);
        Assert.True(exit == 0, "The publish failed:\n" + log);

        string desktop = Path.Combine(published, "share", "applications", "org.peekaboopairs.PeekabooPairs.desktop");
        string metainfo = Path.Combine(published, "share", "metainfo", "org.peekaboopairs.PeekabooPairs.metainfo.xml");
        foreach (int size in new[] { 16, 32, 48, 64, 128, 256 })
        {
            // Decoding the file proves the pixels match the folder: the icon under 48x48 must
            // really be 48 by 48.
            var icon = Texture.FromEncoded(File.ReadAllBytes(Path.Combine(published, "share", "icons", "hicolor", $"{size}x{size}", "apps", "peekaboo-pairs.png")));
            Assert.Equal((size, size), (icon!.Width, icon.Height));
        }
        // The newline in the expected text makes the match cover the end of the line, so
        // "Exec=peekaboo-pairs --flag" would fail.
        Assert.Contains("Exec=peekaboo-pairs\n", File.ReadAllText(desktop), StringComparison.Ordinal);
        await Validate("desktop-file-validate", desktop);
        await Validate("appstreamcli", "validate", "--no-net", metainfo);
        foreach (string notice in new[] { "Inter-OFL.txt", "raylib-Zlib.txt", "Raylib-cs-Zlib.txt", "StbImageSharp-MIT.txt", "SkiaSharp-MIT.txt", "SkiaSharp-THIRD-PARTY-NOTICES.txt", "dotnet-runtime-LICENSE.txt", "dotnet-runtime-THIRD-PARTY-NOTICES.txt" })
            Assert.True(File.Exists(Path.Combine(published, "licenses", notice)), notice + " is missing");
        Assert.Empty(Directory.GetFiles(published, "*.pdb", SearchOption.AllDirectories));

        // The file name carries the version, so this line has to change together with the
        // product's version.
        string deb = Path.Combine(_folder.Path, "peekaboo-pairs_1.4.3_amd64.deb");
        Assert.True(File.Exists(deb), "No .deb beside the publish folder");
        // The exit code is dropped because a failed listing shows up below as a missing path.
        var (_, contents) = await Run("dpkg-deb", "--contents", deb);
        // The listing prints a symbolic link as "link -> target", so the second entry checks both
        // that the command is a link and where it leads.
        foreach (string path in new[] { "./opt/peekaboo-pairs/peekaboo-pairs", "./usr/bin/peekaboo-pairs -> /opt/peekaboo-pairs/peekaboo-pairs", "./usr/share/applications/org.peekaboopairs.PeekabooPairs.desktop", "./usr/share/icons/hicolor/256x256/apps/peekaboo-pairs.png", "./usr/share/metainfo/org.peekaboopairs.PeekabooPairs.metainfo.xml" })
            Assert.Contains(path, contents, StringComparison.Ordinal);

        // Installing needs root; CI runs as root, a developer's machine may not.
        if (Environment.UserName != "root") Assert.Skip("Installing the .deb needs root (CI runs as root)");
        // Changes the machine itself, so the result is only asserted inside the try: a
        // half-finished install is then purged too.
        var (installed, installLog) = await Run("dpkg", "-i", deb);
        try
        {
            Assert.True(installed == 0, "dpkg -i failed:\n" + installLog);
            string data = Path.Combine(_folder.Path, "data");
            var info = new ProcessStartInfo("/usr/bin/xvfb-run") { WorkingDirectory = _folder.Path };
            // -a lets xvfb-run pick a free display number and -s hands the screen size to the
            // server; the rest is the game's command, which is to end after 60 frames.
            foreach (string a in new[] { "-a", "-s", "-screen 0 1280x720x24", "peekaboo-pairs", "--frames", "60", "--screenshot", Path.Combine(_folder.Path, "shot.png") })
                info.ArgumentList.Add(a);
            // Points the game's data at the temporary folder instead of the home folder of the
            // user running the test.
            info.Environment["XDG_DATA_HOME"] = data;
            // A short fixed PATH means the bare command name must resolve through what the package
            // put in /usr/bin.
            info.Environment["PATH"] = "/usr/bin:/bin";
            var (ran, output) = await Command.Run(info, TimeSpan.FromMinutes(2), cancel);
            Assert.True(ran == 0, "The installed command ended with " + ran + ":\n" + output);
            var shot = Texture.FromEncoded(File.ReadAllBytes(Path.Combine(_folder.Path, "shot.png")));
            // Four columns by three rows of cards show that the game drew its page, which an exit
            // code of 0 alone would not.
            Assert.Equal((4, 3), Screenshot.CardGrid(shot!));
        }
        finally
        {
            await Run("dpkg", "--purge", "peekaboo-pairs");
        }
        Assert.False(File.Exists("/usr/bin/peekaboo-pairs"), "Removing the package left its command");
    }

    private static async Task Validate(string tool, params string[] args)
    {
        // A missing validator passes silently on a developer's machine but fails when CI is
        // "true", so the check cannot vanish there unnoticed.
        if (!File.Exists("/usr/bin/" + tool))
        {
            if (Environment.GetEnvironmentVariable("CI") == "true") Assert.Fail(tool + " is missing (.ci/run installs it)");
            return;
        }
        var (exit, output) = await Run(tool, args);
        Assert.True(exit == 0, tool + " rejects the file:\n" + output);
    }

    private static Task<(int ExitCode, string Output)> Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program);
        foreach (var a in args) info.ArgumentList.Add(a);
        return Command.Run(info, TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken);
    }
}
