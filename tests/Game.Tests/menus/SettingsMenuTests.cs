/*
 * Presses the widgets of an open settings menu and checks what is stored, shown and played.
 * SettingsWorld stores the starting values before it builds the game, and Open then brings the
 * menu up. A toggle acts at once and leaves the menu open. A page tile or card-back button closes
 * it, and the new page is dealt only after the menu root is empty, so those tests wait for that
 * and run two more frames before they look at the cards.
 */
using Peekaboo.Engine.Graphics;
using static Peekaboo.Game.Tests.Game.CardView;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>What the settings menu's tiles, card-back buttons and toggles do, pressed as a player presses them.</summary>
public sealed class SettingsMenuTests
{
    /// <summary>
    /// The order matters: a button's index is the style number stored in card_v, so "r2b3" stands
    /// for style 2.
    /// </summary>
    private static readonly string[] CardBackButtons = ["r2b1", "r2b2", "r2b3", "r2b4"];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Exactly_the_card_back_button_of_the_style_in_use_shows_the_selection(int style)
    {
        using var w = new SettingsWorld(card: style);
        w.Open();

        // Searches the overlays of all four buttons, so a highlight left on a second button fails
        // the test as well.
        var selected = CardBackButtons
            .Where(name => SettingsWorld.Overlays(w.Widget(name)).Any(o => o.Rect.SequenceEqual(a_menu.set_mode_select)))
            .ToArray();
        Assert.Equal([CardBackButtons[style]], selected);
        var button = w.Widget(CardBackButtons[style]).GetComponent<SettingsButton>()!;
        Assert.Equal(a_menu.set_mode_select, SettingsWorld.UvRect(button.fg!));
    }

    /// <summary>
    /// Toggle, the stored level at opening, the level after the first and after the second press.
    /// Quiet (2) and loud (3) show as on, go off, and come back on at their own level.
    /// </summary>
    public static TheoryData<string, int, int, int> Toggles => new()
    {
        { "r2b11", 1, 0, 1 },
        { "r2b11", 0, 1, 0 },
        { "r2b11", 3, 1, 3 },
        { "r2b10", 1, 0, 1 },
        { "r2b10", 0, 1, 0 },
        { "r2b10", 2, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_toggle_turns_off_and_back_to_its_level_shows_its_cross_while_off_and_acts_at_once(string name, int start, int first, int second)
    {
        // The toggle that is not under test starts at 0, which is on; a music press is therefore
        // expected to click audibly.
        bool music = name == "r2b11";
        using var w = new SettingsWorld(music: music ? start : 0, sound: music ? 0 : start);
        w.Open();
        var toggle = w.Widget(name);
        var cross = toggle.GetComponent<SettingsButton>()!.fg!;
        Assert.Equal(a_menu.set_mute, SettingsWorld.UvRect(cross));
        // Level 1 means off and is the one level that shows the cross. In the row 3, 1, 3 the
        // cross starts hidden, appears with the first press and goes again with the second. Its
        // picture stays the same; the renderer is switched.
        Assert.Equal(start == 1, cross.GetComponent<Renderer>()!.Enabled);

        foreach (int level in new[] { first, second })
        {
            int clicks = w.Clicks;
            Assert.Same(toggle, w.Click(toggle));

            Assert.Equal(level, music ? appg.cfg.music : appg.cfg.sound);
            Assert.Equal(level == 1, cross.GetComponent<Renderer>()!.Enabled);
            if (music)
            {
                Assert.Equal(level != 1, w.Music.IsPlaying);
                // Coming back at level 3 must restore the loud volume, and level 0 the normal one.
                if (level != 1) Assert.Equal(level == 3 ? ShareConfig.music_volume_loud : ShareConfig.music_volume, w.Music.Volume);
            }
            // The press's own click already follows the sound setting it has just changed.
            Assert.Equal(w.Clicks, clicks + (!music && level == 1 ? 0 : 1));
        }
        Assert.NotNull(w.Menu);
        Assert.False(w.Menu!.GetComponent<DefaultMenu>()!.delete);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 12)]
    [InlineData(7, 30)]
    [InlineData(10, 48)]
    public void A_page_tile_builds_its_page_once_the_menu_has_faded(int page, int cards)
    {
        // The world starts on page 3, so the case for page 3 shows that choosing the current page
        // deals it afresh.
        using var w = new SettingsWorld(page: 3);
        var before = w.Cards;
        w.Open();

        w.Click(w.Tile(page));
        w.StepUntil(() =>
        {
            Assert.Equal(before, w.Cards); // nothing is dealt under the menu or its fading backdrop
            return w.MenuRoot.Children.Count == 0;
        }, "the menu to go");

        w.Host.Step();
        w.Host.Step();
        Assert.Equal(cards, w.Cards.Length);
        Assert.Empty(w.Cards.Intersect(before));
        Assert.Equal(page, appg.cfg.user.page_v);
    }

    [Theory]
    [InlineData(0, "r2b1", nameof(a_interface.p01))]
    [InlineData(2, "r2b2", nameof(a_interface.p02))]
    [InlineData(1, "r2b3", nameof(a_interface.p03))]
    [InlineData(2, "r2b3", nameof(a_interface.p03))]
    [InlineData(0, "r2b4", nameof(a_interface.p04))]
    public void A_card_back_button_reloads_the_current_page_with_its_backs(int style, string name, string back)
    {
        // The case with style 2 and "r2b3" picks the backs already in use, and the page must still
        // be dealt again.
        using var w = new SettingsWorld(card: style, page: 5);
        var before = w.Cards;
        w.Open();

        w.Click(w.Widget(name));
        w.WaitMenuGone();
        w.Host.Step();
        w.Host.Step();

        // Attribute arguments must be constants, so the test data carries the field's name and
        // reflection fetches the rectangle itself.
        var rect = (float[])typeof(a_interface).GetField(back)!.GetValue(null)!;
        Assert.Equal(Array.IndexOf(CardBackButtons, name), appg.cfg.user.card_v);
        Assert.Equal(before.Length, w.Cards.Length);
        Assert.Empty(w.Cards.Intersect(before));
        Assert.All(w.Cards, c => Assert.True(ShowsBack(c)));
        Assert.All(w.Cards, c => Assert.Equal(rect, ShownRect(c)));
    }

    [Fact]
    public void Presses_while_the_menu_fades_out_change_nothing()
    {
        using var w = new SettingsWorld(page: 2, card: 0);
        w.Open();
        w.Click(w.Widget("r2b2"));
        w.Host.Step();
        // The menu still exists here but is marked for deletion, which is the state in which
        // presses must be ignored.
        Assert.True(w.Menu!.GetComponent<DefaultMenu>()!.delete);

        foreach (var name in new[] { "r2b10", "r2b11", "r2b4", "close" }) w.Widget(name).SendMessage("OnDown");
        w.Tile(9).SendMessage("OnDown");

        // card_v is 1 from the first press on "r2b2"; had "r2b4" been accepted it would be 3.
        Assert.Equal((0, 0, 1), (appg.cfg.sound, appg.cfg.music, appg.cfg.user.card_v));
        w.WaitMenuGone();
        w.Host.Step();
        w.Host.Step();
        // Six cards and page 2 show that tile 9 had no effect, and the empty menu root shows that
        // "close" opened no about screen.
        Assert.Equal(6, w.Cards.Length);
        Assert.Equal(2, appg.cfg.user.page_v);
        Assert.Empty(w.MenuRoot.Children);
    }

    [Fact]
    public void The_about_button_closes_the_menu_and_opens_the_about_screen_without_letting_the_back_key_through()
    {
        using var w = new SettingsWorld();
        w.Open();
        w.Click(w.Widget("close"));

        w.StepUntil(() =>
        {
            // Checked before each frame of the wait, so the lock may not drop even briefly between
            // the one menu going and the other being created.
            Assert.True(glg.lock_back);
            return w.MenuRoot.FindChild("About")?.GetComponent<About>() is { created: true };
        }, "the about screen");
        Assert.Null(w.Menu);
    }
}
