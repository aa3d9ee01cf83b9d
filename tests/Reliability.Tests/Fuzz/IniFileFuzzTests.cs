using System.Globalization;
using CsCheck;
using Peekaboo.Game;
using Peekaboo.SaveChild;

namespace Peekaboo.Reliability.Tests.Fuzz;

/// <summary>
/// Damaged INI files in a build with INI storage, made from one the game wrote: loading never
/// throws or hangs and never changes the file; any text is readable, so nothing is logged, and a
/// value that is not a number leaves its key at the default. What was loaded is what the next
/// save writes and the next start reads.
/// </summary>
public sealed class IniFileFuzzTests : IDisposable
{
    private const int Cases = 10_000;
    private const string ReadFile = "platform/state.ini";
    private const string WrittenFile = "state/state.ini";

    private static readonly byte[][] Tokens = Mutations.Tokens(
        ["=", ";", "; note", "\r", "\n", "\r\n", " ", "+", "-", "version=1", "version=2", "u_count=100", "u_count=2147483647",
         "u_count=-1", "u_id=99", "page=-5", "music= 12", "sound=99999999999", "card=\u00a0", "small=1", "id=\u0416"],
        Mutations.Common);

    /// <summary>The app-wide integer keys with their defaults.</summary>
    private static readonly (string Key, int Default, Func<Config, int> Field)[] AppKeys =
    [
        ("music", 0, c => c.music),
        ("sound", 0, c => c.sound),
        ("app_rate_later", 1, c => c.app_rate_later),
        ("app_version_rated", 0, c => c.app_version_rated),
        ("rate_colored", 0, c => c.rate_colored),
        ("rate_last", 0, c => c.rate_last),
    ];

    /// <summary>The integer keys of profile 0 with their defaults.</summary>
    private static readonly (string Key, int Default, Func<Config, int> Field)[] ProfileKeys =
    [
        ("card", Config.default_card(), c => c.users[0].card_v),
        ("page", 3, c => c.users[0].page_v),
        ("ad", 1, c => c.users[0].ad),
        ("small", 0, c => c.users[0].small_v ? 1 : 0),
    ];

    private readonly FuzzFolder _folder = new();
    private readonly FuzzTally _tally = new();
    private int _defaulted;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Damaged_ini_files_never_stop_the_game_and_unusable_values_are_defaults()
    {
        var output = TestContext.Current.TestOutputHelper!;
        using var ini = new IniStorage();
        Mutations.Of(WrittenByTheGame(), Tokens).Sample(
            m => _tally.Add("loaded", Bounded.Run(() => Case(m.Bytes))),
            writeLine: output.WriteLine, iter: Cases, threads: 1, print: m => m.ToString());
        output.WriteLine(_tally + "; " + _defaulted + " values were not numbers and read as their defaults");
        Assert.True(_defaulted > 0, "Some cases damage a number");
    }

    private void Case(byte[] bytes)
    {
        _folder.Reset(ReadFile, bytes);
        string[] loaded;
        using (var world = new GameWorld(_folder.Path))
        {
            world.OpenPrefs(_folder.File("prefs.json"));
            var cfg = world.LoadConfig();
            Assert.InRange(cfg.users.Count, 1, Config.max_users + 1);
            ExpectDefaultsForNonNumbers(cfg, AppKeys);
            // Profile 0 reads its keys only when the stored profile count includes it.
            if (cfg.ini_l!.get("u_count", 1) >= 1) ExpectDefaultsForNonNumbers(cfg, ProfileKeys);
            loaded = StoredConfig.Of(cfg);
            cfg.save();
            Assert.Empty(world.Log);
            // Loading and saving write another file; the damaged one stays as it was.
            Assert.Equal(bytes, File.ReadAllBytes(_folder.File(ReadFile)));
        }

        File.Copy(_folder.File(WrittenFile), _folder.File(ReadFile), overwrite: true);
        using var next = new GameWorld(_folder.Path);
        next.OpenPrefs(_folder.File("prefs.json"));
        Assert.Equal(loaded, StoredConfig.Of(next.LoadConfig()));
        Assert.Empty(next.Log);
    }

    private void ExpectDefaultsForNonNumbers(Config cfg, (string Key, int Default, Func<Config, int> Field)[] keys)
    {
        foreach (var (key, fallback, field) in keys)
        {
            string text = cfg.ini_l!.get(key);
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)) continue;
            Assert.True(fallback == field(cfg), key + " holds " + field(cfg) + " for the text \"" + text + "\"");
            if (cfg.ini_l.pairs.Any(p => p.key == key)) _defaulted++;
        }
    }

    /// <summary>The INI file the game writes: two profiles, no value at its default.</summary>
    private byte[] WrittenByTheGame()
    {
        _folder.Reset("unused", []);
        using var world = new GameWorld(_folder.Path);
        world.OpenPrefs(_folder.File("prefs.json"));
        var cfg = world.LoadConfig();
        Generation.Prepare(cfg);
        Generation.Stamp(cfg, 5);
        cfg.save();
        return File.ReadAllBytes(_folder.File(WrittenFile));
    }
}
