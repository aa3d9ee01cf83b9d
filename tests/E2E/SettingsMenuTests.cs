using Peekaboo.Engine.Text;
using Peekaboo.Game;
using static Peekaboo.E2E.SettingsScreen;

namespace Peekaboo.E2E;

/// <summary>
/// The settings menu in the real window, used as a new player would: the corner button opens it
/// over a darkened game, its tiles and card-back buttons change the page, its toggles show their
/// crosses, and the back key closes it and then quits. Screenshots of it in every language, in
/// normal and small-screen mode, go to docs/screenshots.
/// </summary>
public sealed class SettingsMenuTests
{
    [Fact]
    public async Task The_corner_button_opens_the_menu_whose_toggles_show_their_crosses_and_the_back_key_closes_it_then_quits()
    {
        using var app = AppProcess.Start("--size", GameScreen.Size);
        var (window, before, open) = await OpenMenu(app);
        float light = MeadowBrightness(before);
        Assert.InRange(MeadowBrightness(open), 0.5f * light, 0.7f * light);

        foreach (var toggle in new[] { "r2b10", "r2b11" })
        {
            Assert.True(CrossTexels(open, toggle) < 3, $"{toggle} shows a cross with its setting on");
            await Click(window, SmallButton(toggle));
            await WaitFor(app, s => CrossTexels(s, toggle) > 15, $"the cross over {toggle} once it is off");
            await Click(window, SmallButton(toggle));
            await WaitFor(app, s => CrossTexels(s, toggle) < 3, $"no cross over {toggle} once it is on again");
        }

        await Key(window, "Escape");
        await WaitFor(app, s => MeadowBrightness(s) > 0.97f * light && GameScreen.Page3.All(c => BackAt(s, GameScreen.Card(c)) == "orange dots"),
            "the game again, undimmed, once the menu has closed");
        await Task.Delay(300, TestContext.Current.CancellationToken);
        await Key(window, "Escape");
        Assert.Equal(0, await app.WaitForExit());
    }

    [Fact]
    public async Task A_page_tile_builds_that_page_once_the_menu_has_gone()
    {
        using var app = AppProcess.Start("--size", GameScreen.Size);
        var (window, _, _) = await OpenMenu(app);

        await Click(window, Tile(1));
        // Page 1's four cards, where page 3 had none of its own; page 3's outer middle cards are gone.
        var page1 = await WaitFor(app, s => GameScreen.Page1.All(c => BackAt(s, GameScreen.Card(c)) == "orange dots"), "page 1's four backs");
        Assert.All(new[] { (-17f, 0f), (17f, 0f) }, c => Assert.Null(BackAt(page1, GameScreen.Card(c))));
    }

    [Theory]
    [InlineData("r2b1", "green leaves")]
    [InlineData("r2b2", "blue stars")]
    [InlineData("r2b4", "purple waves")]
    public async Task A_card_back_button_reloads_the_page_with_its_backs(string button, string back)
    {
        using var app = AppProcess.Start("--size", GameScreen.Size);
        var (window, _, _) = await OpenMenu(app);

        await Click(window, SmallButton(button));
        await WaitFor(app, s => GameScreen.Page3.All(c => BackAt(s, GameScreen.Card(c)) == back), "page 3 with " + back);
    }

    public static TheoryData<string, string, int, bool> Languages => new()
    {
        { "en", "en_US.UTF-8", 0, false }, { "en", "en_US.UTF-8", 0, true },
        { "de", "de_DE.UTF-8", 1, false }, { "de", "de_DE.UTF-8", 1, true },
        { "es", "es_ES.UTF-8", 2, false }, { "es", "es_ES.UTF-8", 2, true },
        { "ru", "ru_RU.UTF-8", 3, false }, { "ru", "ru_RU.UTF-8", 3, true },
        { "fr", "fr_FR.UTF-8", 4, false }, { "fr", "fr_FR.UTF-8", 4, true },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task The_menu_speaks_the_system_language_and_is_saved_as_a_screenshot(string code, string locale, int lang, bool small)
    {
        using var app = StartWithLanguage(locale, small);
        var (_, _, open) = await OpenMenu(app);

        // The heading is the language's text at the mode's size: as wide as the font makes it.
        var (_, em) = Heading(small);
        float expected = ShippedFont.Measure(loc.settings.text1[lang]) * em;
        int width = HeadingInkWidth(open, small);
        Assert.InRange(width, 0.95f * expected, 1.02f * expected);

        string file = Path.Combine(Repository.Root, "docs", "screenshots", $"settings-{code}-{(small ? "small" : "normal")}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var (exit, _, error) = await Tool.Run("import", "imagemagick", ["-window", "root", "-crop", "760x400+260+85", "+repage", "-depth", "8", "png:" + file]);
        Assert.True(exit == 0, "import failed: " + error);
    }

    /// <summary>
    /// The app with <paramref name="locale"/> as its system language and, in small-screen mode,
    /// a stored profile that says so (a store of the current layout, so that it is kept).
    /// </summary>
    private static AppProcess StartWithLanguage(string locale, bool small)
    {
        string? lang = Environment.GetEnvironmentVariable("LANG"), all = Environment.GetEnvironmentVariable("LC_ALL");
        Environment.SetEnvironmentVariable("LANG", locale);
        Environment.SetEnvironmentVariable("LC_ALL", locale);
        try
        {
            var app = AppProcess.Start("--size", GameScreen.Size);
            // Written before the app has loaded its window and configuration; the heading's width
            // tells whether the stored mode was read.
            if (small)
            {
                string prefs = Path.Combine(app.Folder, "data", "PeekabooPairs", "prefs.json");
                Directory.CreateDirectory(Path.GetDirectoryName(prefs)!);
                File.WriteAllText(prefs, "{\"format\":\"peekaboo-prefs\",\"version\":1,\"entries\":{\"version\":{\"int\":2},\"small\":{\"int\":1}}}");
            }
            return app;
        }
        finally
        {
            Environment.SetEnvironmentVariable("LANG", lang);
            Environment.SetEnvironmentVariable("LC_ALL", all);
        }
    }

    /// <summary>The font the app ships.</summary>
    private static Font ShippedFont => new(File.ReadAllBytes(AppProcess.ShippedFontPath), "Arial");
}
