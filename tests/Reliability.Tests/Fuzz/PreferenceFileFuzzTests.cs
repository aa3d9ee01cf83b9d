using CsCheck;
using Peekaboo.Engine.Platform;
using Peekaboo.Game;
using Peekaboo.SaveChild;

namespace Peekaboo.Reliability.Tests.Fuzz;

/// <summary>
/// Damaged preference files, made from a real saved one: the store never throws or hangs, a file
/// it cannot use whole is moved aside byte for byte with one warning and the game starts with
/// every key it could not read at its default; a file it can use stays in place, silently. Either way the next save and
/// start give back exactly what this start loaded.
/// </summary>
public sealed class PreferenceFileFuzzTests : IDisposable
{
    private const int Cases = 10_000;
    private const string PrefsFile = "prefs.json";

    private static readonly byte[][] Tokens = Mutations.Tokens(
        ["{", "}", "[", "]", "\"", ":", ",", "null", "true", "1e999", "-2147483649", "2147483648", "0.5",
         "\"\\ud800\"", "\"\\udc00x\"", "\\u0000", "\\", "{\"int\":1}", "{\"string\":\"x\"}", "\"entries\"", "\"version\":2",
         new string('[', 100), new string('{', 70)],
        Mutations.Common);

    private readonly FuzzFolder _folder = new();
    private readonly FuzzTally _tally = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Damaged_preference_files_are_kept_aside_and_the_game_starts_with_defaults()
    {
        var output = TestContext.Current.TestOutputHelper!;
        Mutations.Of(SavedFile(), Tokens).Sample(
            m =>
            {
                var took = Bounded.Run(() => Case(m.Bytes));
                _tally.Add(File.Exists(_folder.File(PrefsFile + ".damaged-1")) ? "moved aside" : "read", took);
            },
            writeLine: output.WriteLine, iter: Cases, threads: 1, print: m => m.ToString());
        output.WriteLine(_tally.ToString());
        Assert.True(_tally.Count("moved aside") > 0 && _tally.Count("read") > 0, "Both kinds of case occur: " + _tally);
    }

    private void Case(byte[] bytes)
    {
        _folder.Reset(PrefsFile, bytes);
        string[] loaded;
        using (var world = new GameWorld(_folder.Path))
        {
            world.OpenPrefs(_folder.File(PrefsFile));
            var aside = Directory.GetFiles(_folder.Path, PrefsFile + ".damaged-*");
            var opening = world.Log.ToArray();
            if (aside.Length > 0)
            {
                Assert.Equal([_folder.File(PrefsFile + ".damaged-1")], aside);
                Assert.Equal(bytes, File.ReadAllBytes(aside[0]));
                Assert.False(File.Exists(_folder.File(PrefsFile)));
                var warning = Assert.Single(opening);
                Assert.Equal(LogType.Warning, warning.Type);
                Assert.Contains("damaged", warning.Message, StringComparison.Ordinal);
            }
            else
            {
                Assert.Empty(opening);
                Assert.Equal(bytes, File.ReadAllBytes(_folder.File(PrefsFile)));
            }

            var cfg = world.LoadConfig();
            loaded = StoredConfig.Of(cfg);
            // A file damaged as a whole starts every key at its default; one whose damage lies in
            // single entries keeps the others (the next start checks that they load back).
            if (aside.Length > 0 && opening[0].Message.Contains("started with empty preferences", StringComparison.Ordinal))
                Assert.Equal(StoredConfig.FreshInstall, loaded);
            cfg.save();
            Assert.Equal(opening.Length, world.Log.Count);
        }

        using var next = new GameWorld(_folder.Path);
        next.OpenPrefs(_folder.File(PrefsFile));
        Assert.Equal(loaded, StoredConfig.Of(next.LoadConfig()));
        Assert.Empty(next.Log);
    }

    /// <summary>A preference file as the game saves it: two profiles, no value at its default.</summary>
    private byte[] SavedFile()
    {
        _folder.Reset("unused", []);
        using var world = new GameWorld(_folder.Path);
        var prefs = world.OpenPrefs(_folder.File(PrefsFile));
        var cfg = world.LoadConfig();
        Generation.Prepare(cfg);
        Generation.Stamp(cfg, 5);
        cfg.save();
        return File.ReadAllBytes(prefs.FilePath);
    }
}
