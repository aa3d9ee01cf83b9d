/*
 * Loads and saves a configuration in a PersistWorld built with saved_states on, giving the INI
 * file and the preferences different pages to show which one is used. The saved file is then read
 * back through IniFile, with its key order checked as well as its values.
 */
namespace Peekaboo.Game.Tests.Persist;

/// <summary>Builds with INI storage read "platform/state.ini" and write "state/state.ini".</summary>
public sealed class IniStorageTests
{
    [Fact]
    public void Ini_storage_reads_the_platform_file_and_writes_the_state_file()
    {
        using var w = new PersistWorld(build: opt.compiled with { saved_states = true });
        Directory.CreateDirectory(Path.Combine(w.Folder, "platform"));
        File.WriteAllText(Path.Combine(w.Folder, "platform", "state.ini"), "version=2\nmusic=1\nid=Mia\npage= 6\n");
        // The same key with another value: a page_v of 6 proves that the INI file was read, and
        // that its leading space does no harm.
        w.Prefs.SetInt("page", 9);

        var cfg = w.Load();

        Assert.Equal((1, "Mia", 6), (cfg.music, cfg.user.name, cfg.user.page_v));
        Assert.True(l.has_int("music"));
        Assert.False(l.has_int("sound"));

        cfg.save();

        var written = new IniFile("state/state");
        Assert.Equal(["version", "music", "sound", "app_rate_later", "app_version_rated", "rate_colored", "rate_last", "u_id", "u_count", "id", "card", "page", "small", "ad",
            // The grown-ups' options and the progress counts sit beside the profile's keys.
            "gu_look", "gu_end", "gu_peek", "gu_calm", "gu_lock", "gu_size", "gu_lang", "gu_own", "gu_pages", "gu_pairs", "gu_pages_day", "gu_pairs_day", "gu_day"],
            written.pairs.Select(p => p.key));
        Assert.Equal(("2", "Mia", "6"), (written.get("version"), written.get("id"), written.get("page")));
        // Reread from disk, the preferences must hold no page, neither this 9 nor the saved 6.
        Assert.False(w.Reopen().HasKey("page"));
    }
}
