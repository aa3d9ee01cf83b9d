/*
 * Reaches the grown-ups' corner as a player does: the about screen's button leads to the gate, and
 * the solved gate opens the corner. Most menu tests share OpenCorner for that path, then press
 * buttons by node name and compare the stored setting with what is shown. The text test builds no
 * corner but measures each label and choice against room worked out from the menu's own layout
 * numbers. The key lock is tried in a SettingsWorld, where quitting can be seen on the world.
 */
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Text;
using Peekaboo.Game.Tests.Loc;
using Peekaboo.Game.Tests.Menu;
using Peekaboo.Game.Tests.Menus;
using static Peekaboo.Game.Tests.Menus.KidsProtectSteps;

namespace Peekaboo.Game.Tests.GrownUps;

/// <summary>The way into the grown-ups' corner, its menu's choices, its texts in every language, and the keys it locks.</summary>
public sealed class GrownUpMenuTests
{
    /// <summary>
    /// The full type name is needed because inside this namespace the short name GrownUps means the
    /// namespace and not the menu class.
    /// </summary>
    private static Peekaboo.Game.GrownUps OpenCorner(MenuWorld w)
    {
        l.create_menu<About>();
        Press(w.Host, Shown<About>(w.Host), "grownups");
        Solve(w.Host);
        return Shown<Peekaboo.Game.GrownUps>(w.Host);
    }

    [Fact]
    public void A_solved_gate_opens_the_corner_instead_of_an_address_and_nothing_counts_as_rated()
    {
        using var w = new MenuWorld();
        // Read before the gate is solved, so the check below shows that passing it leaves the
        // rated version as it was.
        int rated = appg.cfg.app_version_rated;
        var corner = OpenCorner(w);

        Assert.True(glg.lock_back);
        Assert.Empty(w.Host.Platform.OpenedUrls);
        Assert.Empty(OpenLines(w.Host));
        Assert.Equal(rated, appg.cfg.app_version_rated);
        Press(w.Host, corner, "close");
        AllClosed(w.Host);
    }

    [Fact]
    public void Escape_closes_the_corner_and_the_game_goes_on()
    {
        using var w = new MenuWorld();
        OpenCorner(w);
        w.Host.Input.PressKey(Key.Escape);
        AllClosed(w.Host);
        // The extra second gives the same Escape press time to reach the game's own quit key,
        // which must not act on it. The lock on going back must be released as well.
        w.Host.Advance(1f);
        Assert.False(w.World.QuitRequested);
        Assert.False(glg.lock_back);
    }

    [Fact]
    public void A_failed_gate_returns_to_the_game()
    {
        using var w = new MenuWorld();
        l.create_menu<About>();
        Press(w.Host, Shown<About>(w.Host), "grownups");
        FailThrice(w.Host);
        AllClosed(w.Host);
        // Closing the gate is not enough: the corner must not exist behind it either.
        Assert.Null(Live<Peekaboo.Game.GrownUps>(w.Host));
        Assert.Empty(w.Host.Platform.OpenedUrls);
    }

    [Fact]
    public void Each_choice_button_steps_its_setting_and_shows_the_new_choice()
    {
        using var w = new MenuWorld();
        var corner = OpenCorner(w).Node;
        // Takes the last child that has a text, so a button with more than one text gives the one
        // added last.
        string shown(string button) => corner.FindChild(button)!.Children.Last(n => n.GetComponent<TextMesh>() is not null).GetComponent<TextMesh>()!.Text;

        Assert.Equal("1.3 s", shown("gu_look"));
        Press(w.Host, corner.FindChild("gu_look")!);
        // The setting and its text are compared together, so a button that steps one without the
        // other fails.
        Assert.Equal((1, "2.5 s"), (appg.cfg.user.gu[GrownUpOptions.Look], shown("gu_look")));

        // Sounds step off, quiet, normal, loud from normal: loud, then off.
        Press(w.Host, corner.FindChild("gu_sound")!);
        Assert.Equal((3, "Loud"), (appg.cfg.sound, shown("gu_sound")));
        Press(w.Host, corner.FindChild("gu_sound")!);
        // From loud the cycle wraps to off, which is stored as 1 and not as 0.
        Assert.Equal(1, appg.cfg.sound);
    }

    [Fact]
    public void Choosing_a_language_relabels_the_corner_at_once_and_system_goes_back_to_the_systems()
    {
        using var w = new MenuWorld();
        var corner = OpenCorner(w).Node;
        var lang = corner.FindChild("gu_lang")!;

        // The setting starts at System, stored as -1, so the first press gives 0 and the second 1.
        Press(w.Host, lang); // English
        Press(w.Host, lang); // Deutsch
        Assert.Equal(1, ShareConfig.language_num);
        // Labels are looked up by their text as the node name. The German one must be there and
        // the English one gone on the same corner node, without opening the menu again.
        Assert.NotNull(corner.FindChild(loc.grownups.title[1]));
        Assert.NotNull(corner.FindChild(loc.grownups.music[1]));
        Assert.Null(corner.FindChild(loc.grownups.music[0]));
        // From 1 the presses step through 2, 3 and 4 and then wrap to -1, where the language
        // follows the system again, here index 0.
        for (int i = 0; i < 4; i++) Press(w.Host, lang); // Español, Русский, Français, System
        Assert.Equal(-1, appg.cfg.user.gu[GrownUpOptions.Lang]);
        Assert.Equal(0, ShareConfig.language_num);
        Assert.NotNull(corner.FindChild(loc.grownups.music[0]));
    }

    [Fact]
    public void The_corners_own_pictures_button_opens_the_screen_of_the_familys_pictures()
    {
        using var w = new MenuWorld();
        // The folder is chosen before the press, so the pictures screen finds a place below this
        // world's own folder when it opens.
        PicturesFolder.chosen = Path.Combine(w.Folder, "Pictures", PicturesFolder.name);
        var corner = OpenCorner(w);
        Press(w.Host, corner, "gu_own_pictures");
        Assert.NotNull(Shown<OwnPicturesMenu>(w.Host));
        // The pictures screen takes the corner's place; the two are not open on top of each other.
        Assert.Null(Live<Peekaboo.Game.GrownUps>(w.Host));
    }

    [Fact]
    public void The_reset_asks_once_more_before_forgetting_the_progress()
    {
        using var w = new MenuWorld();
        // One pair is counted first, so that there is something to lose and the first press can be
        // shown to leave it alone.
        appg.cfg.user.progress.pair_found();
        var corner = OpenCorner(w);
        Press(w.Host, corner, "gu_reset");
        Assert.True(corner.reset_armed);
        Assert.Equal(1, appg.cfg.user.progress.pairs);
        // Only this second press, made while the reset is armed, clears the count.
        Press(w.Host, corner, "gu_reset");
        Assert.Equal(0, appg.cfg.user.progress.pairs);
    }

    [Fact]
    public void Every_text_of_the_corner_fits_its_room_in_every_language()
    {
        // Texts may use 94 % of a button's width, which leaves a margin at its sides.
        float inner = 0.94f;
        // The corner's wide button is 4.0416 across. The about screen's button has another
        // picture, so its width is that number times the quotient of the two pictures' ratios; a
        // ratio half as large would give half the width.
        float narrow = 4.0416f * glg.def.b2.ratio / glg.def.b1.ratio * inner;
        float choice = Peekaboo.Game.GrownUps.choice_w * inner;
        // A label runs from its start left of its column's middle to the choice button's left edge.
        float label = Peekaboo.Game.GrownUps.label_start + Peekaboo.Game.GrownUps.choice_offset - (Peekaboo.Game.GrownUps.choice_w / 2f) - 0.1f;
        // The progress lines are filled with long numbers, such as 9999 and 99999, so that they
        // are measured near their widest and not with a beginner's short counts.
        var rows = new List<TextFit.Row>
        {
            new("grownups.title on the about screen", lang => loc.grownups.title[lang], TextFit.TextScale(About.grownups_label_scale), narrow),
            new("ownpics.title on the corner's button", lang => loc.ownpics.title[lang], TextFit.TextScale(0.7f), 4.0416f * inner),
            new("grownups.today", lang => string.Format(System.Globalization.CultureInfo.InvariantCulture, loc.grownups.today[lang], 999, 9999), TextFit.TextScale(Peekaboo.Game.GrownUps.progress_scale), label),
            new("grownups.in_all", lang => string.Format(System.Globalization.CultureInfo.InvariantCulture, loc.grownups.in_all[lang], 9999, 99999), TextFit.TextScale(Peekaboo.Game.GrownUps.progress_scale), label),
        };
        // Each option row is checked twice: its label against the room left of the choice button,
        // and its widest choice against the button itself.
        foreach (var row in GrownUpRows.All)
        {
            rows.Add(new("grownups." + row.name, lang => row.label[lang], TextFit.TextScale(Peekaboo.Game.GrownUps.label_scale), label));
            rows.Add(new("grownups." + row.name + " choices", lang => Widest(row, lang), TextFit.TextScale(Peekaboo.Game.GrownUps.choice_scale), choice));
        }
        TextFit.AssertFit([.. rows]);
    }

    /// <summary>The widest choice a row can show in <paramref name="lang"/>, found by stepping it through every choice.</summary>
    private static string Widest(GrownUpRows.Row row, int lang)
    {
        // Stepping a row changes real settings, so each call gets a world of its own and no row or
        // language starts from what another one left.
        using var w = new MenuWorld();
        var seen = new List<string>();
        // Seven steps go round the longest cycle seen here, the language row with System and five
        // languages, and show its first choice again.
        for (int i = 0; i < 7; i++)
        {
            seen.Add(row.shown(lang));
            row.press();
            // Pressing the language row changes the current language, so it is put back before the
            // next choice is read.
            ShareConfig.language_num = lang;
        }
        // Scale 1 is enough, since the widths are only compared with each other. The list is never
        // empty, so there is always a widest text.
        return seen.MaxBy(t => TextFit.WorldWidth(t, 1f))!;
    }

    [Theory]
    [InlineData(0, "escape", true)]
    [InlineData(1, "escape", false)]
    [InlineData(1, "ctrl held, q", true)]
    [InlineData(0, "ctrl and q tapped in one frame", true)]
    [InlineData(1, "ctrl down one frame, let go with q's tap the next", true)]
    public void The_key_lock_keeps_escape_from_quitting_and_ctrl_q_always_quits(int locked, string keys, bool quits)
    {
        using var w = new SettingsWorld();
        appg.cfg.user.gu[GrownUpOptions.Lock] = locked;
        switch (keys)
        {
            case "escape":
                w.Host.Input.PressKey(Key.Escape);
                break;
            case "ctrl held, q":
                // The key goes down and is not let go, so Ctrl is still held when Q is tapped.
                w.Host.Input.KeyDown(Key.LeftControl);
                w.Host.Input.PressKey(Key.Q);
                break;
            case "ctrl and q tapped in one frame":
                // Both taps fall before the single step below, so neither key need still be down
                // when the frame is handled. The right Ctrl key must count like the left.
                w.Host.Input.PressKey(Key.RightControl);
                w.Host.Input.PressKey(Key.Q);
                break;
            default:
                w.Host.Input.KeyDown(Key.LeftControl);
                // This step ends the frame in which Ctrl goes down. Its release and the tap of Q
                // then share the next frame, and the chord must still count although Ctrl is up by
                // the end of it.
                w.Host.Step();
                w.Host.Input.KeyUp(Key.LeftControl);
                w.Host.Input.PressKey(Key.Q);
                break;
        }
        w.Host.Step();
        Assert.Equal(quits, w.World.QuitRequested);
    }

    [Fact]
    public void The_grown_ups_button_stands_right_of_close_inside_the_about_dialog_and_overlaps_nothing()
    {
        using var w = new MenuWorld();
        for (int lang = 0; lang < 5; lang++)
        {
            ShareConfig.language_num = lang;
            // The dialog is made anew for each language, after the language is set, so its texts
            // are built in that language.
            l.create_menu<About>();
            var about = Shown<About>(w.Host).Node;
            var me = MenuView.Extent(about.FindChild("grownups")!);
            var close = MenuView.Extent(about.FindChild("close")!);
            Assert.Equal(close.Centre.Y, me.Centre.Y, 3);
            Assert.True(me.Centre.X - (me.Size.X / 2f) > close.Centre.X + (close.Size.X / 2f));
            // The dialog is centred on x = 0, so half its width is its right edge, and 94 % of
            // that keeps the button off the frame.
            Assert.True(me.Centre.X + (me.Size.X / 2f) < glg.def.backgr.xs * 0.94f / 2f);
            // The && binds before the ||, so this takes the two named nodes whatever they hold,
            // and any other direct child that has a text.
            foreach (var other in about.Children.Where(n => n.Name is "privacy" or "rate-bg" || n.GetComponent<TextMesh>() is not null && n.Parent == about))
            {
                // A text counts as a box of 0.01 at its position, so for texts the check covers
                // where they are anchored and not how far they run.
                var o = other.GetComponent<TextMesh>() is null ? MenuView.Extent(other) : (other.Position, new System.Numerics.Vector2(0.01f, 0.01f));
                // A node is apart when it ends left of the button, or lies wholly below or wholly
                // above it.
                bool apart = o.Item1.X + (o.Item2.X / 2f) < me.Centre.X - (me.Size.X / 2f) || o.Item1.Y + (o.Item2.Y / 2f) < me.Centre.Y - (me.Size.Y / 2f) || o.Item1.Y - (o.Item2.Y / 2f) > me.Centre.Y + (me.Size.Y / 2f);
                Assert.True(apart, other.Name + " meets the grown-ups' button");
            }
            // Closed before the next round, so that the next about screen is created with no menu
            // open.
            Press(w.Host, about.FindChild("close")!);
            AllClosed(w.Host);
        }
    }
}
