/*
 * Checks how Config.load turns stored preferences into profiles and settings, and what save writes
 * back. A PersistWorld supplies the preferences, screen, system language and build; a test sets
 * its keys before Load and uses Reopen to read what was stored. The first profile's keys have no
 * prefix, while later ones start with u1_, u2_ and so on. Loading also sets statics, the text
 * language and the input mode, which outlive the Config object.
 */
using Peekaboo.Engine.Platform;

namespace Peekaboo.Game.Tests.Persist;

public sealed class ConfigLoadTests
{
    [Fact]
    public void Fresh_install_loads_the_defaults_and_the_first_save_writes_version_2()
    {
        using var w = new PersistWorld();

        var cfg = w.Load();

        Assert.Single(cfg.users);
        Assert.Equal((0, "Player", 2, 3, 1, false), (cfg.user.id, cfg.user.name, cfg.user.card_v, cfg.user.page_v, cfg.user.ad, cfg.user.small_v));
        Assert.Equal((0, 0, 1, 0, 0, 0), (cfg.music, cfg.sound, cfg.app_rate_later, cfg.app_version_rated, cfg.rate_colored, cfg.rate_last));

        // Set after loading, so Config has not seen the key; its absence later shows that save
        // clears the store and does not just overwrite its own keys.
        w.Prefs.SetInt("stray", 5);
        cfg.save();
        var stored = w.Reopen();

        var expected = new Dictionary<string, int>
        {
            ["version"] = 2, ["music"] = 0, ["sound"] = 0, ["app_rate_later"] = 1, ["app_version_rated"] = 0,
            ["rate_colored"] = 0, ["rate_last"] = 0, ["u_id"] = 0, ["u_count"] = 1,
            ["card"] = 2, ["page"] = 3, ["small"] = 0, ["ad"] = 1,
        };
        // -99 stands for a missing key, so a value of 0 has to be really stored.
        foreach (var (key, value) in expected) Assert.Equal((key, value), (key, stored.GetInt(key, -99)));
        Assert.Equal("Player", stored.GetString("id"));
        Assert.False(stored.HasKey("stray"));
    }

    [Theory]
    [InlineData("taxolin", 1)]
    [InlineData("zimbal", 3)]
    [InlineData("oskeri", 2)]
    [InlineData("vessa", 0)]
    [InlineData("dorvik", 0)]
    public void The_card_back_default_follows_the_edition(string prj, int card)
    {
        using var w = new PersistWorld(build: opt.compiled with { prj = prj });

        Assert.Equal(card, w.Load().user.card_v);
    }

    /// <summary>
    /// No version counts as older than 2. The key "other" belongs to no setting, so its loss shows
    /// that the whole store is emptied, not just the known keys.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_store_older_than_version_2_is_emptied_before_reading(int? version, bool kept)
    {
        using var w = new PersistWorld();
        if (version is { } v) w.Prefs.SetInt("version", v);
        w.Prefs.SetInt("music", 1);
        w.Prefs.SetInt("page", 7);
        w.Prefs.SetInt("u_count", 2);
        w.Prefs.SetString("other", "x");

        var cfg = w.Load();

        Assert.Equal(kept ? (1, 7, 2) : (0, 3, 1), (cfg.music, cfg.user.page_v, cfg.users.Count));
        Assert.Equal(kept, w.Prefs.HasKey("other"));
    }

    [Fact]
    public void Three_stored_profiles_load_and_the_stored_active_one_is_chosen()
    {
        using var w = new PersistWorld();
        w.Prefs.SetInt("version", 2);
        w.Prefs.SetInt("u_count", 3);
        w.Prefs.SetInt("u_id", 2);
        w.Prefs.SetString("u2_id", "Cleo");
        w.Prefs.SetInt("u2_card", 0);
        w.Prefs.SetInt("u1_page", 5);
        // Profile 0 uses the plain key, so this 9 must not reach Cleo, whose own page is missing
        // and falls back to 3.
        w.Prefs.SetInt("page", 9);

        var cfg = w.Load();

        Assert.Equal([0, 1, 2], cfg.users.Select(u => u.id));
        // The active profile has to be the list's own object, or changes to one would not show in
        // the other.
        Assert.Same(cfg.users[2], cfg.user);
        Assert.Equal(("Cleo", 0, 3), (cfg.user.name, cfg.user.card_v, cfg.user.page_v));
        Assert.Equal((5, 9), (cfg.users[1].page_v, cfg.users[0].page_v));
    }

    [Fact]
    public void An_active_id_that_names_no_profile_makes_a_new_profile_with_the_next_index()
    {
        using var w = new PersistWorld();
        w.Prefs.SetInt("version", 2);
        w.Prefs.SetInt("u_count", 1);
        w.Prefs.SetInt("u_id", 5);
        w.Prefs.SetInt("u1_card", 3); // not read: the new profile keeps its constructor values
        w.Prefs.SetInt("u1_page", 8);

        var cfg = w.Load();

        Assert.Equal(2, cfg.users.Count);
        // The new id is 1, the number of profiles loaded, not the stored 5. Card 1 and page 1 are
        // constructor values; a profile loaded without keys gets 2 and 3.
        Assert.Equal((1, "Player", 1, 1, 1), (cfg.user.id, cfg.user.name, cfg.user.card_v, cfg.user.page_v, cfg.user.ad));

        cfg.save();
        Assert.Equal((1, 2, 1, 1), (w.Prefs.GetInt("u_id"), w.Prefs.GetInt("u_count"), w.Prefs.GetInt("u1_card"), w.Prefs.GetInt("u1_page")));
    }

    [Fact]
    public void A_damaged_profile_count_does_not_create_more_than_the_profile_limit()
    {
        using var w = new PersistWorld();
        w.Prefs.SetInt("version", 2);
        // The count has to be limited before profiles are made, or this value would ask for over
        // two billion of them.
        w.Prefs.SetInt("u_count", int.MaxValue);

        Assert.Equal(Config.max_users, w.Load().users.Count);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Only_a_stored_small_of_1_turns_the_small_screen_mode_on(int small, bool expected)
    {
        using var w = new PersistWorld();
        w.Prefs.SetInt("version", 2);
        w.Prefs.SetInt("small", small);

        Assert.Equal(expected, w.Load().small());
    }

    /// <summary>
    /// Height in inches is pixels over dpi, and both the height and the ratio of the sides must
    /// pass. A dpi or height of 0 gives no usable measure and leaves the mode off.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 440f, true)]  // phone in landscape: 2.45 in tall, 1.78 : 1
    [InlineData(1080, 1920, 440f, false)] // the same phone upright is not wide enough
    [InlineData(2048, 1536, 264f, false)] // tablet: 5.8 in tall
    [InlineData(1920, 1080, 0f, false)]   // no dpi reported
    [InlineData(1920, 0, 440f, false)]
    public void The_device_test_turns_the_small_screen_mode_on_for_small_wide_screens(int width, int height, float dpi, bool small)
    {
        using var w = new PersistWorld(width, height, dpi);

        Assert.Equal(small, w.Load().small());
    }

    [Fact]
    public void The_device_test_sets_the_mode_even_over_a_stored_small_of_2()
    {
        using var w = new PersistWorld(1920, 1080, 440f);
        w.Prefs.SetInt("version", 2);
        w.Prefs.SetInt("small", 2);

        Assert.True(w.Load().small());
    }

    [Theory]
    [InlineData(true, false, glg.Input.Controller, glg.Device.Console)]
    [InlineData(false, true, glg.Input.Mouse, glg.Device.None)]
    public void A_television_skips_the_small_screen_test_and_starts_in_controller_mode(bool television, bool small, glg.Input input, glg.Device device)
    {
        using var w = new PersistWorld(1920, 1080, 440f);
        // Has to be in place before Load, which depends on it. This screen passes the small-screen
        // test, as the second row shows, so false in the first row comes from the television.
        l.android_host = new FakeAndroidHost(television);

        Assert.Equal(small, w.Load().small());
        Assert.Equal((input, device), (glg.input, glg.device));
    }

    /// <summary>
    /// Names are matched with their case, so "german" gives 0 like a language without texts.
    /// </summary>
    [Theory]
    [InlineData("German", 1)]
    [InlineData("Spanish", 2)]
    [InlineData("Russian", 3)]
    [InlineData("French", 4)]
    [InlineData("Portuguese", 0)]
    [InlineData("Japanese", 0)]
    [InlineData("Chinese", 0)]
    [InlineData("Arabic", 0)]
    [InlineData("german", 0)]
    public void The_text_language_follows_the_system_language(string language, int num)
    {
        using var w = new PersistWorld(language: language);

        w.Load();

        Assert.Equal(num, ShareConfig.language_num);
    }

    [Fact]
    public void A_language_without_texts_keeps_the_choice_made_before_and_nothing_is_stored()
    {
        using var w = new PersistWorld(language: "Russian");
        var cfg = w.Load();
        // The second load finds no texts for Portuguese and leaves the static language_num at the
        // 3 that Russian set.
        w.Host.Platform.SystemLanguage = "Portuguese";

        cfg.load();
        cfg.save();

        Assert.Equal(3, ShareConfig.language_num);
        Assert.False(w.Prefs.HasKey("language"));
    }

    [Fact]
    public void A_steam_build_stays_english()
    {
        // German gives 1 in the default build, so the 0 here comes from the store name.
        using var w = new PersistWorld(language: "German", build: opt.compiled with { store = "steam" });

        w.Load();

        Assert.Equal(0, ShareConfig.language_num);
    }

    [Fact]
    public void A_damaged_preference_file_gives_a_clean_start_with_a_log_line()
    {
        using var w = new PersistWorld();
        File.WriteAllText(w.PrefsPath, "{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"page\":{\"int\":");
        // Reopening makes the store read the file just written, whose JSON breaks off inside an
        // entry.
        w.Reopen();

        var cfg = w.Load();

        Assert.Equal(("Player", 2, 3), (cfg.user.name, cfg.user.card_v, cfg.user.page_v));
        Assert.Contains(w.LogMessages(LogType.Warning), m => m.Contains("damaged", StringComparison.Ordinal));
        cfg.save();
        // The save replaces the damaged file with one that can be read again.
        Assert.Equal(2, w.Reopen().GetInt("version"));
    }
}
