/*
 * Exercises IniFile as a reader, an ordered key store and a writer, against real files in the
 * folder of a PersistWorld. Names are passed without the .ini extension, and a subfolder such as
 * state/state is created on saving. Most tests write text, load it and compare the flattened
 * pairs, or set pairs, save and compare the file. The failure tests also read the world's log,
 * because load and save report trouble there instead of throwing.
 */
using Peekaboo.Engine.Platform;

namespace Peekaboo.Game.Tests.Persist;

public sealed class IniFileTests
{
    /// <summary>
    /// Ends every line, the last included, with the platform's line break, which is what save
    /// writes.
    /// </summary>
    private static string Nl(params string[] lines) => string.Concat(lines.Select(x => x + Environment.NewLine));

    private static void Write(PersistWorld w, string name, string text) =>
        File.WriteAllText(Path.Combine(w.Folder, name + ".ini"), text);

    /// <summary>
    /// Flattens a pair to key|value|comment, so a pair without a comment ends in a bare bar.
    /// </summary>
    private static string[] Pairs(IniFile ini) => [.. ini.pairs.Select(p => p.key + "|" + p.value + "|" + p.comment)];

    /// <summary>
    /// The first equals sign splits a line, so a=b=c gives key a and value b=c. Spaces stay in keys
    /// and values but are trimmed from comments. A comment waits for the next pair, and a later
    /// comment replaces it. A repeated key keeps its first position but takes the last value and
    /// comment.
    /// </summary>
    [Theory]
    [InlineData("a=b=c", new[] { "a|b=c|" })]
    [InlineData(" k = v", new[] { " k | v|" })]
    [InlineData("=x\n\nno equals\nk=v", new[] { "k|v|" })]
    [InlineData(";  note  \nk=v", new[] { "k|v|note" })]
    [InlineData(";one\n;two\nk=v", new[] { "k|v|two" })]
    [InlineData(";c\nno equals\nk=v", new[] { "k|v|c" })]
    [InlineData(";c\nk=v\nj=w", new[] { "k|v|c", "j|w|" })]
    [InlineData("k=1\nj=0\n;last\nk=2", new[] { "k|2|last", "j|0|" })]
    [InlineData("\uFEFFa=1\r\nb=2\rc=3\n", new[] { "a|1|", "b|2|", "c|3|" })]
    [InlineData("k=", new[] { "k||" })]
    public void Lines_are_read_into_pairs_in_first_appearance_order(string text, string[] expected)
    {
        using var w = new PersistWorld();
        Write(w, "f", text);

        Assert.Equal(expected, Pairs(new IniFile("f")));
    }

    [Fact]
    public void Save_writes_comments_and_pairs_in_order()
    {
        using var w = new PersistWorld();
        var ini = new IniFile();
        ini.set("a", 1, "first key");
        ini.set("b", "x");
        // Setting a key again replaces its value in place, so a stays ahead of b.
        ini.set("a", -3, "first key");

        ini.save("state/state");

        Assert.Equal(Nl("; first key", "a=-3", "b=x"), File.ReadAllText(Path.Combine(w.Folder, "state", "state.ini")));
        Assert.NotEqual(0xEF, File.ReadAllBytes(Path.Combine(w.Folder, "state", "state.ini"))[0]); // no byte-order mark
    }

    [Fact]
    public void A_read_file_is_written_back_with_its_layout_and_one_line_per_repeated_key()
    {
        using var w = new PersistWorld();
        Write(w, "f", ";  note  \nk=1\nx\n;  spaced  \nj=2\nk=3\n");
        var ini = new IniFile("f");

        ini.save("f");

        // The second k has no comment line before it, so its value 3 replaces 1 and the note goes
        // too. The line x, having no equals sign, is not written back.
        Assert.Equal(Nl("k=3", "; spaced", "j=2"), File.ReadAllText(Path.Combine(w.Folder, "f.ini")));
    }

    /// <summary>
    /// Surrounding spaces and a sign are accepted. 99999999999 does not fit an int, so it gives the
    /// default like any other unparsable text.
    /// </summary>
    [Theory]
    [InlineData("abc", 7)]
    [InlineData("", 7)]
    [InlineData(" 12", 12)]
    [InlineData("-5 ", -5)]
    [InlineData("+3", 3)]
    [InlineData("99999999999", 7)]
    [InlineData("1.5", 7)]
    public void Integer_get_parses_or_gives_the_default(string stored, int expected)
    {
        using var w = new PersistWorld();
        var ini = new IniFile();
        ini.set("k", stored);

        Assert.Equal(expected, ini.get("k", 7));
    }

    [Fact]
    public void Text_get_gives_the_value_or_the_default()
    {
        using var w = new PersistWorld();
        var ini = new IniFile();
        ini.set("k", "v");

        Assert.Equal(("v", "", "d", "v"), (ini.get("k"), ini.get("absent"), ini.get("absent", "d"), ini.get("k", "d")));
    }

    [Fact]
    public void Loading_a_missing_file_keeps_the_contents_and_an_empty_file_empties_them()
    {
        using var w = new PersistWorld();
        var ini = new IniFile();
        ini.set("k", "v");

        ini.load("missing");
        Assert.Equal(["k|v|"], Pairs(ini));

        Write(w, "empty", "");
        ini.load("empty");
        Assert.Empty(ini.pairs);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_logged_and_the_old_contents_stay()
    {
        using var w = new PersistWorld();
        Write(w, "busy", "k=new\n");
        var ini = new IniFile();
        ini.set("k", "old");

        // The exclusive handle must stay open during the load, as it is what makes opening the
        // file fail.
        using (new FileStream(Path.Combine(w.Folder, "busy.ini"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            ini.load("busy");

        Assert.Equal(["k|old|"], Pairs(ini));
        Assert.Contains("Impossible to open file: busy.ini", w.LogMessages(LogType.Log));
        Assert.Single(w.LogMessages(LogType.Warning));
    }

    [Fact]
    public void A_failed_save_is_logged_and_leaves_what_was_there()
    {
        using var w = new PersistWorld();
        // A folder standing where the file should go makes the save fail.
        Directory.CreateDirectory(Path.Combine(w.Folder, "state", "state.ini"));
        var ini = new IniFile();
        ini.set("k", 1);

        ini.save("state/state");

        Assert.Contains("Impossible to save file: state/state.ini", w.LogMessages(LogType.Log));
        Assert.Single(w.LogMessages(LogType.Warning));
        Assert.True(Directory.Exists(Path.Combine(w.Folder, "state", "state.ini")));
        // The folder must be the only entry, so a failed save leaves no partial or temporary file
        // beside it.
        Assert.Equal(["state.ini"], Directory.GetFileSystemEntries(Path.Combine(w.Folder, "state")).Select(Path.GetFileName));
    }

    [Fact]
    public void A_line_break_inside_a_value_cannot_add_a_key_to_the_saved_file()
    {
        using var w = new PersistWorld();
        var ini = new IniFile();
        // Written raw, the break would start a line u_id=5 that reads back as its own pair. Each
        // break character becomes one space, so \r\n leaves two.
        ini.set("id", "Mia\nu_id=5", "two\r\nlines");

        ini.save("f");

        Assert.Equal(["id|Mia u_id=5|two  lines"], Pairs(new IniFile("f")));
    }
}
