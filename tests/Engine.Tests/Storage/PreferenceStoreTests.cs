/*
 * Checks that preferences survive saving, interrupted or refused saves, competing stores and
 * damaged files. Most tests prepare the file or save through one store, then open another on the
 * same path, so that values are read back from disk and not from memory. Messages from the stores
 * of a test gather in one recorder, which lets a test prove both that a warning came and that
 * later opens added none. The AfterTempWritten hook lets a test step in between writing the
 * temporary file and replacing the real one.
 */
using System.Text;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Storage;

namespace Peekaboo.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so neither the folder nor the
    /// log carries over between cases.
    /// </summary>
    private readonly TempDirectory _dir = new();
    private readonly LogRecorder _log = new();

    private string FilePath => Path.Combine(_dir.Path, "game", "prefs.json");

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Every call reads the file anew; values set on another store show up only if that store saved
    /// them.
    /// </summary>
    private PreferenceStore Open() => new(FilePath, _log.Log);

    [Fact]
    public void Values_survive_a_save_and_a_new_store()
    {
        var store = Open();
        store.SetInt("version", 2);
        store.SetInt("low", int.MinValue);
        // Non-ASCII letters, quotes and a line break must all come through the JSON escaping
        // unchanged.
        store.SetString("id", "Игрок \"1\"\n");
        store.SetString("kind", "text first");
        store.SetInt("kind", 7); // the last set wins, whatever its type
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        Assert.True(store.Save());

        var again = Open();
        Assert.Equal(2, again.GetInt("version", 1));
        Assert.Equal(int.MinValue, again.GetInt("low"));
        Assert.Equal("Игрок \"1\"\n", again.GetString("id", "Player"));
        Assert.Equal(7, again.GetInt("kind"));
        // Reading a key under the other type gives the caller's fallback, here and for the text
        // "id" read as an int, and logs nothing.
        Assert.Equal("fallback", again.GetString("kind", "fallback"));
        Assert.Equal(3, again.GetInt("id", 3));
        Assert.False(again.HasKey("gone"));
        Assert.Equal(5, again.GetInt("gone", 5));
        Assert.Empty(_log.Lines);

        again.DeleteAll();
        // DeleteAll reaches the file only through Save, as the set calls do.
        again.Save();
        Assert.False(Open().HasKey("version"));
    }

    /// <summary>
    /// Not an IOException, so Save lets it through and its temporary file stays behind, as after a
    /// real crash. An IOException would be caught and turned into a false result.
    /// </summary>
    private sealed class SimulatedCrash : Exception;

    [Fact]
    public void A_save_cut_off_after_the_temporary_file_keeps_the_previous_contents()
    {
        var store = Open();
        store.SetInt("page", 3);
        store.Save();

        store.SetInt("page", 9);
        // Runs once the new contents are in the temporary file but before they replace the real
        // one, so the file still holds page 3.
        store.AfterTempWritten = () => throw new SimulatedCrash();
        Assert.Throws<SimulatedCrash>(() => store.Save());
        string temp = Assert.Single(TemporaryFiles());

        // A fresh one may be another copy's save in flight and stays; an old one is removed.
        var after = Open();
        Assert.Equal(3, after.GetInt("page"));
        Assert.Equal([temp], TemporaryFiles());
        // Back-dating the file by an hour makes it count as left over, so the next Open removes
        // it.
        File.SetLastWriteTimeUtc(temp, DateTime.UtcNow.AddHours(-1));
        Assert.Equal(3, Open().GetInt("page"));
        Assert.Empty(TemporaryFiles());
        Assert.Empty(_log.Lines);
    }

    private string[] TemporaryFiles() => Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "*.tmp");

    [Fact]
    public void Two_stores_on_one_file_save_in_turn_and_the_last_save_wins_whole()
    {
        var first = Open();
        var second = Open();
        // The first's temporary file is still there when the second saves: each has its own.
        first.AfterTempWritten = () =>
        {
            second.SetInt("copy", 2);
            Assert.True(second.Save());
        };
        // The saves nest: the first writes its temporary file, the hook lets the second save copy
        // = 2 completely, then the first puts its own file in place. So the file ends with 1.
        first.SetInt("copy", 1);
        Assert.True(first.Save());
        Assert.Equal(1, Open().GetInt("copy"));
        // Nothing was set on this store since its last save, yet it must write again: the file
        // holds the other store's 1, and this save puts back 2. Skipping a save because nothing
        // changed would break this.
        Assert.True(second.Save());
        Assert.Equal(2, Open().GetInt("copy"));
        Assert.Empty(TemporaryFiles());
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_gives_one_warning_and_a_run_without_saving()
    {
        // A folder below a regular file cannot exist, whoever runs the test.
        _dir.Write("file", "not a folder");
        // The constructor must not throw here; the store goes on in memory only.
        var store = new PreferenceStore(Path.Combine(_dir.Path, "file", "game", "prefs.json"), _log.Log);

        var line = Assert.Single(_log.Lines);
        Assert.Equal(LogType.Warning, line.Type);
        Assert.Contains("without saving", line.Message);
        Assert.False(store.CanSave);
        store.SetInt("page", 4);
        Assert.Equal(4, store.GetInt("page"));
        Assert.False(store.Save());
        // A repeated failure must not log again, so the single warning from opening remains the
        // only line.
        Assert.False(store.Save());
        Assert.Single(_log.Lines);
    }

    /// <summary>Files in place of the preference file that cannot be read as one: a save must not replace them.</summary>
    public static TheoryData<string> UnreadableFiles => new() { "sparse 3 GB", "device", "fifo" };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public async Task A_file_that_cannot_be_read_is_moved_aside_not_overwritten(string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "FIFOs and /dev/zero are Linux fixtures");
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // Each kind defeats a plain read in its own way: the sparse file is longer than a byte
        // array can be, the device never ends, and opening a FIFO for reading can block until a
        // writer comes.
        switch (kind)
        {
            case "sparse 3 GB":
                // The long literal matters: 3 << 30 as an int would be negative. The length is
                // 3,221,225,472 bytes, set without writing any data.
                using (var sparse = File.Create(FilePath)) sparse.SetLength(3L << 30);
                break;
            case "device":
                File.CreateSymbolicLink(FilePath, "/dev/zero");
                break;
            default:
                NamedPipes.MakeFifo(FilePath);
                break;
        }

        // On a worker thread with a bound, so that a blocking open or an endless read fails the test.
        var store = await Task.Run(Open, TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        var line = Assert.Single(_log.Lines);
        Assert.Equal(LogType.Warning, line.Type);
        Assert.Contains("cannot be read", line.Message);
        Assert.True(Path.Exists(FilePath + ".damaged-1"), line.Message);
        store.SetInt("music", 1);
        // The bad file is out of the way by now, so this save creates a fresh regular file that
        // the next Open can read.
        Assert.True(store.Save());
        Assert.Equal(1, Open().GetInt("music"));
        // The unchanged length shows that the file was moved whole, not cut short or copied in
        // part.
        if (kind == "sparse 3 GB") Assert.Equal(3L << 30, new FileInfo(FilePath + ".damaged-1").Length);
    }

    [Fact]
    public void A_byte_order_mark_is_accepted()
    {
        // Apart from the three leading bytes the file is valid, so a warning or a moved file could
        // only come from the mark.
        _dir.Write("game/prefs.json", [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"page\":{\"int\":5}}}")]);
        Assert.Equal(5, Open().GetInt("page"));
        Assert.Empty(_log.Lines);
        Assert.True(File.Exists(FilePath));
    }

    /// <summary>
    /// Each value is put in as the "page" entry between two good ones. The file stays well-formed
    /// JSON in every case, so only the one entry is at fault, not the file.
    /// </summary>
    public static TheoryData<string, string> BadEntries => new()
    {
        { "page too large", "{\"int\":1e23}" },
        { "a fraction", "{\"int\":2.5}" },
        { "a string as int", "{\"int\":\"5\"}" },
        { "two values", "{\"int\":5,\"string\":\"a\"}" },
        { "bare value", "5" },
        { "half a surrogate pair", "{\"string\":\"\\ud800\"}" },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void One_bad_entry_takes_its_default_and_the_good_ones_are_kept(string kind, string bad)
    {
        // The kind only labels the case in the test results; the discard marks it as used.
        _ = kind;
        byte[] contents = Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{"
            + "\"card\":{\"int\":3},\"page\":" + bad + ",\"id\":{\"string\":\"Ann\"}}}");
        _dir.Write("game/prefs.json", contents);

        var store = Open();

        Assert.Equal(3, store.GetInt("card"));
        Assert.Equal("Ann", store.GetString("id"));
        Assert.False(store.HasKey("page"));
        // The copy set aside must match byte for byte, so that the rejected entry can still be
        // recovered by hand.
        Assert.Equal(contents, File.ReadAllBytes(FilePath + ".damaged-1"));
        var line = Assert.Single(_log.Lines);
        Assert.Equal(LogType.Warning, line.Type);
        Assert.Contains("\"page\"", line.Message);
        // The two are "card" and "id"; the warning names the lost key and counts the kept ones.
        Assert.Contains("kept its 2 good settings", line.Message);
        Assert.True(store.Save());
        Assert.Equal(3, Open().GetInt("card"));
    }

    [Fact]
    public void A_refused_save_is_logged_and_keeps_the_previous_contents()
    {
        var store = Open();
        store.SetInt("page", 3);
        store.Save();

        store.SetInt("page", 9);
        // An IOException stands for an ordinary write failure: Save catches it, logs an error and
        // returns false.
        store.AfterTempWritten = () => throw new IOException("disk full");
        Assert.False(store.Save());

        var line = Assert.Single(_log.Lines);
        Assert.Equal(LogType.Error, line.Type);
        Assert.Contains(FilePath, line.Message);
        Assert.Contains("disk full", line.Message);
        Assert.False(File.Exists(FilePath + ".tmp"));
        // A failed save leaves the file at 3, although the store in memory was already set to 9.
        Assert.Equal(3, Open().GetInt("page"));
    }

    /// <summary>
    /// In these files no entry can be kept, so the whole file is set aside. Some fail as a whole,
    /// by syntax, shape, format name or version; others hold a single entry, and that one is bad.
    /// "truncated" has a complete "music" entry before the cut, yet it is not rescued, because the
    /// text does not parse. 4294967296 is 2 to the power of 32, too large for an int.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "empty", [] },
        { "binary junk", [0x00, 0xFF, 0x13, 0x37, 0x89, 0x50] },
        { "not JSON", Encoding.UTF8.GetBytes("music=1\nsound=0\n") },
        { "truncated", Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"music\":{\"int\":1},\"sou") },
        { "top level array", Encoding.UTF8.GetBytes("[1,2,3]") },
        { "other format", Encoding.UTF8.GetBytes("{\"format\":\"other\",\"version\":1,\"entries\":{}}") },
        { "newer version", Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":2,\"entries\":{}}") },
        { "string as int", Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"music\":{\"int\":\"1\"}}}") },
        { "fraction", Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"music\":{\"int\":1.5}}}") },
        { "beyond 32 bits", Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"music\":{\"int\":4294967296}}}") },
        { "two values", Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"music\":{\"int\":1,\"string\":\"a\"}}}") },
        { "bare value", Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"music\":1}}") },
        // Texts that do not decode once threw out of the constructor instead of counting as damage.
        { "text not UTF-8", [.. Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"id\":{\"string\":\"Pl"), 0xD5, .. "ayer\"}}}"u8] },
        { "key not UTF-8", [.. Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"mu"), 0xC3, 0x28, .. "sic\":{\"int\":1}}}"u8] },
        { "half a surrogate pair", Encoding.UTF8.GetBytes("{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"id\":{\"string\":\"\\ud800\"}}}") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_and_the_store_starts_empty(string kind, byte[] contents)
    {
        _ = kind;
        _dir.Write("game/prefs.json", contents);
        // Takes the first number, so the store must pick the next free one, 2, and leave this copy
        // alone.
        _dir.Write("game/prefs.json.damaged-1", "an earlier damaged copy");

        var store = Open();

        Assert.False(store.HasKey("music"));
        string aside = FilePath + ".damaged-2";
        Assert.Equal(contents, File.ReadAllBytes(aside));
        Assert.Equal("an earlier damaged copy", File.ReadAllText(FilePath + ".damaged-1"));
        // Nothing is written in place of the moved file until the first Save.
        Assert.False(File.Exists(FilePath));
        var line = Assert.Single(_log.Lines);
        Assert.Equal(LogType.Warning, line.Type);
        Assert.Contains(FilePath, line.Message);
        Assert.Contains(aside, line.Message);

        store.SetInt("music", 1);
        Assert.True(store.Save());
        Assert.Equal(1, Open().GetInt("music"));
        // Still the one warning: after the save, the file opens without complaint.
        Assert.Single(_log.Lines);
    }
}
