/*
 * Checks the about screen in a headless menu world, from its texts and their placement to the
 * privacy link and the ways of closing it. Each test builds a MenuWorld, sets the static options
 * or language it needs, and only then creates the menu, so that the screen is built from those
 * values. Open requests the menu without running a frame, and Shown steps the host until the menu
 * has built and finished opening. The tests then read nodes by name, or press them and look at the
 * addresses the headless platform recorded.
 */
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Text;
using Peekaboo.Game.Tests.Menu;
using static Peekaboo.Game.Tests.Menus.KidsProtectSteps;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>The about screen: its titles, its privacy label and its three ways out.</summary>
public sealed class AboutTests
{
    [Theory]
    [InlineData("vessa", 0, "Farm Friends +")]
    [InlineData("oskeri", 0, "Forest Friends +")]
    [InlineData("oskeri", 3, "Лесные друзья +")]
    [InlineData("taxolin", 1, "Weltraumfreunde +")]
    [InlineData("zimbal", 4, "Amis de la mer +")]
    public void The_screen_names_the_line_the_edition_marked_with_a_plus_and_the_version(string prj, int lang, string edition)
    {
        using var w = new MenuWorld();
        opt.reset_for_tests(opt.compiled with { prj = prj });
        ShareConfig.language_num = lang;
        var about = Shown<About>(Open(w));

        // Distinct folds nodes of the same name into one entry and keeps first-seen order, so the
        // comparison below also fixes the order in which the texts stand among the children.
        string[] texts = [.. about.Node.Children.Where(n => n.GetComponent<TextMesh>() is not null).Select(n => n.Name).Distinct()];
        // The credit line is the maker's name in every language, untranslated.
        Assert.Equal([loc.admenu.mem[lang], edition, opt.version + " - " + opt.build, "Peekaboo Pairs makers"], texts);
    }

    [Fact]
    public void The_credit_line_names_the_builds_maker_between_the_icon_and_the_privacy_button()
    {
        using var w = new MenuWorld();
        opt.reset_for_tests(opt.compiled with { maker_name = "Some Makers" });
        var about = Shown<About>(Open(w)).Node;

        var credit = about.FindChild("Some Makers")!;
        var icon = MenuView.Extent(about.FindChild("rate-bg")!);
        var privacy = MenuView.Extent(about.FindChild("privacy")!);
        // The lower bound is the button's top edge (centre plus half its height) and the upper
        // bound is the icon's bottom edge, so the credit's centre must lie in the gap between
        // them.
        Assert.InRange(credit.Position.Y, privacy.Centre.Y + (privacy.Size.Y / 2f), icon.Centre.Y - (icon.Size.Y / 2f));
    }

    [Theory]
    [InlineData(0, new[] { "Privacy Policy" })]
    [InlineData(1, new[] { "Datenschutzerklärung" })]
    [InlineData(2, new[] { "Política", "de privacidad" })]
    [InlineData(3, new[] { "Политика", "Конфиденциальности" })]
    [InlineData(4, new[] { "Politique de", "confidentialité" })]
    public void The_privacy_label_is_one_centred_line_or_two_lines_first_above_second(int lang, string[] lines)
    {
        using var w = new MenuWorld();
        ShareConfig.language_num = lang;
        var button = Shown<About>(Open(w)).Node.FindChild("privacy")!;
        // Text nodes that share a name count as one line, represented by the last of them. Sorting
        // by falling Y puts the upper line first, which is the order the expected array uses.
        var shown = button.Children.Where(n => n.GetComponent<TextMesh>() is not null)
            .GroupBy(n => n.Name).Select(g => g.Last())
            .OrderByDescending(n => n.Position.Y).ToArray();

        Assert.Equal(lines, shown.Select(n => n.Name));
        if (lines.Length == 1) Assert.Equal(button.Position.Y, shown[0].Position.Y, 3);
        else Assert.Equal(button.Position.Y, (shown[0].Position.Y + shown[1].Position.Y) / 2f, 3);
    }

    [Fact]
    public void Presses_within_a_second_of_an_opening_open_nothing_more_and_a_later_press_opens_again()
    {
        // The three presses fall at about 0, 0.3 and 0.6 s, all within a second of the one
        // opening. The later wait of 1.1 s runs from the last ignored press, so the block is over
        // whichever press it is counted from.
        using var w = new MenuWorld();
        var about = Shown<About>(Open(w));

        Press(w.Host, about, "privacy");
        w.At(w.Now, 0.3f);
        Press(w.Host, about, "privacy");
        w.At(w.Now, 0.3f);
        Press(w.Host, about, "privacy");
        Assert.Single(w.Host.Platform.OpenedUrls);

        w.At(w.Now, 1.1f);
        Press(w.Host, about, "privacy");
        Assert.Equal(2, w.Host.Platform.OpenedUrls.Count);
    }

    [Fact]
    public void The_privacy_button_opens_the_privacy_page_at_once_marks_the_version_rated_and_keeps_the_screen()
    {
        using var w = new MenuWorld();
        var about = Shown<About>(Open(w));

        Press(w.Host, about, "privacy");
        w.At(w.Now, 1f);

        string address = opt.maker_url + "/privacy-apps";
        Assert.Equal([address], w.Host.Platform.OpenedUrls);
        Assert.Equal(["Open Url: " + address], OpenLines(w.Host));
        Assert.Null(Live<KidsProtect>(w.Host));
        Assert.Equal(setgg.VERSION_APP(), appg.cfg.app_version_rated);
        Assert.Same(about, Live<About>(w.Host));
    }

    [Theory]
    [InlineData("rate-bg")]
    [InlineData("close")]
    [InlineData("escape")]
    public void The_icon_the_close_button_and_the_back_key_close_the_screen(string how)
    {
        using var w = new MenuWorld();
        var about = Shown<About>(Open(w));

        // No frame runs after the key press here; AllClosed steps the frames on which it takes
        // effect.
        if (how == "escape") w.Host.Input.PressKey(Key.Escape);
        else Press(w.Host, about, how);
        AllClosed(w.Host);

        Assert.Empty(w.Host.Platform.OpenedUrls);
        Assert.False(glg.lock_back);
    }

    /// <summary>
    /// Returns the host so that the call can be nested in Shown, which runs the frames the new menu
    /// needs.
    /// </summary>
    private static Engine.Hosting.HeadlessHost Open(MenuWorld w)
    {
        l.create_menu<About>();
        return w.Host;
    }
}
