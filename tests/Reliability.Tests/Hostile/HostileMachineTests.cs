/*
 * Launches the built app as a child process through GameProcess.Run and judges it from outside, by
 * its exit code, printed output and log. Each test calls Require before it lays out hostile files
 * or settings, so a machine without the tools skips it. Where NoCrash is used it comes before the
 * exact exit code, so that a crash is reported with the game's output. Tests that damage the app's
 * own files do so in a copy from GameProcess.CopyOfApp, which leaves the shared build intact.
 */
using System.IO.Compression;
using Peekaboo.Engine.Tests.Assets.Fixtures;

namespace Peekaboo.Reliability.Tests.Hostile;

/// <summary>
/// The real game on a machine that works against it: no display, a data folder that cannot be
/// made, preference files it may not read, FIFOs in place of its files, a bundle that inflates to
/// gigabytes, bad command lines. It never crashes or hangs, says what is wrong in one line, and
/// never replaces a settings file it could not read.
/// </summary>
public sealed class HostileMachineTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    private string LogFile => Path.Combine(_folder.Path, "game.log");

    private static void Require(bool asNobody = false) =>
        Assert.SkipUnless(GameProcess.CanRun(asNobody), asNobody ? "Needs Linux, xvfb-run, root and setpriv" : "Needs Linux with xvfb-run");

    /// <summary>
    /// An unhandled .NET exception prints that text, and a process ended by a signal reports 128
    /// plus its number, such as 134 for SIGABRT, which falls outside 0 to 2.
    /// </summary>
    private static void NoCrash(int exit, string output)
    {
        Assert.DoesNotContain("Unhandled exception", output, StringComparison.Ordinal);
        Assert.True(exit is 0 or 1 or 2, "The game ended with " + exit + ":\n" + output);
    }

    /// <summary>
    /// Run appends --log and the log file to these arguments, so the bare --size is in fact
    /// followed by --log, which must not be taken for its value, and the last row passes --log
    /// twice.
    /// </summary>
    public static TheoryData<string, string[], int, string> CommandLines => new()
    {
        { "help", ["--help"], 0, "Usage: peekaboo-pairs" },
        { "short help", ["-h"], 0, "Usage: peekaboo-pairs" },
        { "version", ["--version"], 0, "Peekaboo Pairs " },
        { "unknown option", ["--bogus"], 2, "peekaboo-pairs: Unknown option --bogus" },
        { "size without a value", ["--size"], 2, "peekaboo-pairs: --size needs a value" },
        { "size without a height", ["--size", "10"], 2, "peekaboo-pairs: --size wants WIDTHxHEIGHT" },
        { "log naming a folder", ["--log", "/tmp"], 2, "peekaboo-pairs: --log wants a file" },
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public async Task A_command_line_gets_usage_or_one_line_and_an_exit_code(string kind, string[] args, int exit, string firstLine)
    {
        _ = kind;
        Require();
        // Run starts the dotnet host directly here, with DISPLAY unset. Ending with 0 or 2 thus
        // shows that the arguments are answered before a window is tried, which would end in 1.
        var (code, output, _) = await new GameProcess { Args = args, Display = false }.Run(LogFile);
        NoCrash(code, output);
        Assert.Equal(exit, code);
        Assert.StartsWith(firstLine, output, StringComparison.Ordinal);
        if (exit == 2) Assert.Contains("Usage: peekaboo-pairs", output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":93", "no X server answers at DISPLAY=:93")]
    public async Task Without_a_display_the_game_says_so_and_exits_with_1(string? display, string why)
    {
        Require();
        // Run clears the inherited environment, so the null case has no DISPLAY even when the
        // suite has one. The other case relies on no X server being at :93.
        var run = new GameProcess { Display = false, Environment = new Dictionary<string, string?> { ["DISPLAY"] = display } };
        var (exit, output, log) = await run.Run(LogFile);
        Assert.Equal(1, exit);
        string line = "[Error] Cannot open a window (is there a display?): " + why;
        // Comparing the whole list makes any second line, such as a stack trace, fail the test.
        Assert.Equal([line], output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Equal([line], log);
    }

    [Theory]
    [InlineData("below a regular file", false)]
    [InlineData("a read-only data home", true)]
    [InlineData("an unwritable home", true)]
    public async Task Without_a_data_folder_the_game_plays_without_saving_and_warns_once(string kind, bool asNobody)
    {
        Require(asNobody);
        string readOnly = Directory.CreateDirectory(Path.Combine(_folder.Path, "root-owned")).FullName;
        // A path below a regular file fails for root too, so that case needs no change of user.
        // The last arm unsets XDG_DATA_HOME and replaces the HOME that Run sets to the log's
        // folder, so that only an unwritable home is left.
        var environment = kind switch
        {
            "below a regular file" => new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Path.Combine(_folder.Write("file", "x"), "data") },
            "a read-only data home" => new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Path.Combine(readOnly, "data") },
            _ => new Dictionary<string, string?> { ["XDG_DATA_HOME"] = null, ["HOME"] = readOnly },
        };
        string logs = Directory.CreateDirectory(Path.Combine(_folder.Path, "logs")).FullName;
        // The log needs a folder that user 65534 can write to, or the warning could not be read
        // from it.
        if (asNobody) GameProcess.GiveToNobody(logs);

        var run = new GameProcess { Args = ["--frames", "30"], AsNobody = asNobody, Environment = environment };
        var (exit, output, log) = await run.Run(Path.Combine(logs, "game.log"));

        NoCrash(exit, output);
        Assert.Equal(0, exit);
        var warning = Assert.Single(log, l => l.Contains("data folder", StringComparison.Ordinal));
        Assert.Contains("playing without saving settings", warning, StringComparison.Ordinal);
        Assert.DoesNotContain(log, l => l.Contains("Cannot save", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_preference_file_the_game_may_not_read_is_never_replaced(bool folderWritable)
    {
        Require(asNobody: true);
        string data = Path.Combine(_folder.Path, "data");
        string prefs = _folder.Write("data/PeekabooPairs/prefs.json", "{\"someone else's\":\"settings\"}");
        GameProcess.Tool("chmod", "600", prefs);
        // This recursive chown has to come before the next two, since it would undo the return of
        // the file and its folder to root.
        GameProcess.GiveToNobody(_folder.Path);
        GameProcess.Tool("chown", "root:root", prefs);
        // Renaming a file takes write permission on its folder, not on the file. While 65534 owns
        // the folder, the game can move the unreadable file aside; once root owns it, the file has
        // to stay where it is.
        if (!folderWritable) GameProcess.Tool("chown", "root:root", Path.GetDirectoryName(prefs)!);

        var run = new GameProcess { Args = ["--frames", "30"], AsNobody = true, Environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = data } };
        var (exit, output, log) = await run.Run(LogFile);

        NoCrash(exit, output);
        Assert.Equal(0, exit);
        var warning = Assert.Single(log, l => l.Contains("cannot be read", StringComparison.Ordinal));
        string original = folderWritable ? prefs + ".damaged-1" : prefs;
        Assert.Equal("{\"someone else's\":\"settings\"}", await File.ReadAllTextAsync(original, TestContext.Current.CancellationToken));
        if (folderWritable) Assert.True(File.Exists(prefs), "The game's own settings were not saved beside the file set aside");
        else Assert.Contains("saving nothing in this run", warning, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("data/PeekabooPairs/prefs.json")]
    [InlineData("app/Resources/fonts/Arial.ttf")]
    [InlineData("app/Resources/interface.pak/kursor.png")]
    [InlineData("app/bundles/app")]
    public async Task A_fifo_in_place_of_a_file_is_refused_without_waiting(string file)
    {
        Require();
        string app = GameProcess.CopyOfApp(Path.Combine(_folder.Path, "app"));
        string fifo = Path.Combine(_folder.Path, file);
        Directory.CreateDirectory(Path.GetDirectoryName(fifo)!);
        // A FIFO cannot be made over an existing name. Where there is no file yet, as with the
        // preferences, the delete does nothing, provided the folder exists.
        File.Delete(fifo);
        // Opening a FIFO to read blocks until a writer opens it, and none does here, so a game
        // that opened it plainly would use up its 60 seconds.
        NamedPipes.MakeFifo(fifo);

        var run = new GameProcess
        {
            App = app,
            Args = ["--frames", "30"],
            Limit = TimeSpan.FromSeconds(60),
            Environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Path.Combine(_folder.Path, "data") },
        };
        var (exit, output, log) = await run.Run(LogFile);

        NoCrash(exit, output);
        Assert.Equal(0, exit);
        Assert.Contains(log, l => l.Contains(fifo, StringComparison.Ordinal) && l.Contains("not a regular file", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("an entry of 2 GB", "its entries would inflate to 2050 MB")]
    [InlineData("a picture of 12000²", "the picture is 12000 × 12000, larger than 4096 × 4096")]
    public async Task A_bundle_bomb_is_refused_with_a_log_line_and_little_memory(string kind, string line)
    {
        Require();
        string app = GameProcess.CopyOfApp(Path.Combine(_folder.Path, "app"));
        string bundle = Path.Combine(Path.GetDirectoryName(app)!, "bundles", "app");
        // 2L << 30 bytes are 2048 MiB, so the expected 2050 MB leaves about 2 for the other
        // entries. The picture's 12000 × 12000 = 144,000,000 bytes are allocated in the test's
        // process, not in the game's.
        if (kind.Contains("entry", StringComparison.Ordinal)) WriteZerosEntry(bundle, "cardsb.bytes", 2L << 30);
        else ReplaceEntry(bundle, "fon.png", PngFixture.Write(12000, 12000, 0, new byte[12000 * 12000], _ => 0));

        // The game's heap limited far below what the bomb asks for: taking it would end the run.
        var run = new GameProcess
        {
            App = app,
            Args = ["--frames", "60"],
            Environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Path.Combine(_folder.Path, "data"), ["DOTNET_GCHeapHardLimit"] = "0x30000000" },
        };
        var (exit, output, log) = await run.Run(LogFile);

        NoCrash(exit, output);
        // The heap limit 0x30000000 is 768 MiB, so exit code 0 also shows that the 2048 MiB entry
        // was not held whole in the managed heap.
        Assert.Equal(0, exit);
        Assert.True(log.Any(l => l.Contains(line, StringComparison.Ordinal)), "No log line says \"" + line + "\":\n" + string.Join("\n", log));
    }

    /// <summary>
    /// Deflate shrinks zeros about a thousandfold, so the bundle grows by only a few MB on disk.
    /// </summary>
    private static void WriteZerosEntry(string bundle, string name, long size) =>
        Rebuild(bundle, name, CompressionLevel.Optimal, stream =>
        {
            var zeros = new byte[1 << 20];
            // Writes the 1 MiB block 2048 times for 2 GiB; Math.Min cuts the last block when the
            // size is no multiple of it.
            for (long left = size; left > 0; left -= zeros.Length) stream.Write(zeros, 0, (int)Math.Min(zeros.Length, left));
        });

    /// <summary>
    /// Stored as it is: the bomb lies in the PNG's own deflated image data, not in the zip entry.
    /// </summary>
    private static void ReplaceEntry(string bundle, string name, byte[] bytes) =>
        Rebuild(bundle, name, CompressionLevel.NoCompression, stream => stream.Write(bytes));

    /// <summary>Writes the bundle again with the entry <paramref name="name"/> made by <paramref name="write"/> and every other entry as it was.</summary>
    private static void Rebuild(string bundle, string name, CompressionLevel level, Action<Stream> write)
    {
        string rebuilt = bundle + ".new";
        using (var from = ZipFile.OpenRead(bundle))
        using (var to = ZipFile.Open(rebuilt, ZipArchiveMode.Create))
        {
            // An archive in Create mode allows one open entry at a time, so each pass closes its
            // target before the next entry is created.
            foreach (var entry in from.Entries.Where(e => e.FullName != name))
            {
                using var source = entry.Open();
                using var target = to.CreateEntry(entry.FullName).Open();
                source.CopyTo(target);
            }
            using var written = to.CreateEntry(name, level).Open();
            write(written);
        }
        // The new archive gets its central directory when it is disposed, so a move inside the
        // block above would put an incomplete zip in place.
        File.Move(rebuilt, bundle, overwrite: true);
    }
}
