/*
 * Checks that a Config given its values, screen and language loads and saves while World.Current
 * is null. Each test puts raw keys into a PreferenceStore over prefs.json in a temporary folder,
 * wraps it in PrefsValues, calls load and compares the resulting fields. The game's statics are
 * shared between tests, so the constructor resets them and clears the world, and Dispose resets
 * them again.
 */
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;

namespace Peekaboo.Game.Tests.Persist;

/// <summary>A configuration handed its store, screen and language runs with no world at all.</summary>
public sealed class ConfigWithoutWorldTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public ConfigWithoutWorldTests()
    {
        GameStatics.reset_for_tests();
        World.Current = null;
    }

    private string PrefsPath => Path.Combine(_folder.Path, "prefs.json");

    [Fact]
    public void Profiles_load_from_the_store_handed_in_and_the_save_goes_back_to_it()
    {
        var prefs = new PreferenceStore(PrefsPath, new Log());
        prefs.SetInt("version", 2);
        prefs.SetInt("sound", 1);
        prefs.SetInt("u_count", 2);
        // u_id picks the current profile, whose keys carry its number: with 1, u1_page=7 ends up
        // in user.page_v.
        prefs.SetInt("u_id", 1);
        prefs.SetString("u1_id", "Mia");
        prefs.SetInt("u1_page", 7);
        prefs.SetInt("stray", 5);
        var phone = new Screen { Width = 1920, Height = 1080, Dpi = 440f };

        var cfg = new Config(phone, "German");
        cfg.load(new PrefsValues(prefs));

        Assert.Equal((1, "Mia", 7, true, 1, 1), (cfg.user.id, cfg.user.name, cfg.user.page_v, cfg.user.small_v, cfg.sound, ShareConfig.language_num));
        Assert.Same(prefs, Assert.IsType<PrefsValues>(cfg.values).prefs);

        cfg.user.card_v = 3;
        cfg.save();
        // A fresh store on the same path sees only what save put on disk.
        var next = new Config(new Screen { Width = 1024, Height = 768 }, "English");
        next.load(new PrefsValues(new PreferenceStore(PrefsPath, new Log())));

        Assert.Equal((1, "Mia", 3, 7, 1), (next.user.id, next.user.name, next.user.card_v, next.user.page_v, next.sound));
        Assert.True(next.user.small_v); // stored by the phone's save, not from this screen
        Assert.Equal(2, next.users.Count);
        Assert.False(prefs.HasKey("stray"));
        Assert.Null(World.Current);
    }

    [Fact]
    public void A_store_older_than_version_2_is_emptied_through_the_store_handed_in()
    {
        var prefs = new PreferenceStore(PrefsPath, new Log());
        // With no version key the store counts as older than 2, so page_v must be 3, not 9.
        prefs.SetInt("page", 9);

        var cfg = new Config(new Screen(), "English");
        cfg.load(new PrefsValues(prefs));

        Assert.Equal(3, cfg.user.page_v);
        Assert.False(prefs.HasKey("page"));
    }

    public void Dispose()
    {
        GameStatics.reset_for_tests();
        _folder.Dispose();
    }
}
