/*
 * Checks the geometry of the rate prompt, the about screen and the parental gate. Open brings one
 * of them up fully opened, and the tests then compare its pictures with their atlas rectangles,
 * the directions of its texts on screen, and its widget placements in normal and small-screen
 * mode. The last test needs no world: it works out the room for each text from the dialog and
 * button sizes and lets TextFit compare the texts with it. Widgets are matched by node name or by
 * build order, so renaming or reordering them in a menu affects these tests.
 */
using System.Numerics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;
using Peekaboo.Game.Tests.Loc;
using Peekaboo.Game.Tests.Menu;
using static Peekaboo.Game.Tests.Menus.KidsProtectSteps;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>How the rate prompt, the about screen and the parental gate are laid out: upright, scaled, with room for their texts.</summary>
public sealed class RateAboutKidsProtectLayoutTests
{
    /// <summary>Share of a dialog picture's width inside its frame (30 of 1024 pixels are frame on each side).</summary>
    private const float Inner = 0.94f;

    public static TheoryData<string> Dialogs => new() { nameof(Rate), nameof(About), nameof(KidsProtect) };

    private static BaseMenu Open(MenuWorld w, string dialog)
    {
        // The seed fixes the digits a gate draws. Layout compares names between two separate
        // openings, and the gate's number line is named after its words, so different digits would
        // look like a different layout.
        w.World.Random.Seed(5);
        switch (dialog)
        {
            case nameof(Rate): l.create_menu<Rate>(); return Shown<Rate>(w.Host);
            case nameof(About): l.create_menu<About>(); return Shown<About>(w.Host);
            default: l.url_protected_open("https://shop.example/x", false); return Shown<KidsProtect>(w.Host);
        }
    }

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Every_picture_shows_upright_and_every_text_reads_left_to_right(string dialog)
    {
        using var w = new MenuWorld();
        var menu = Open(w, dialog);
        // Maps a widget name to the atlas rectangle it must show. One table serves all three
        // dialogs: names missing from the open dialog are skipped, and the two names whose picture
        // depends on the dialog are chosen here.
        var expected = new Dictionary<string, float[]>
        {
            ["mclose"] = a_menu.close, ["ok"] = a_menu.button_2_1, ["no"] = a_menu.button_1_2,
            ["rem"] = a_menu.set_empty, ["close"] = a_menu.button_1_1, ["privacy"] = a_menu.button_2_2,
            ["star1"] = a_menu.star, ["star5"] = a_menu.star, ["mnum1"] = a_menu.protect_button, ["mnum9"] = a_menu.protect_button,
            ["rate-bg"] = dialog == nameof(Rate) ? a_rate.rate2 : a_rate.icon_paid,
            ["bg"] = dialog == nameof(KidsProtect) ? a_menu.dialog_protect : a_menu.dialog,
        };
        var quads = menu.Node.Children.Where(n => expected.ContainsKey(n.Name)).ToArray();
        // Assert.All passes on an empty list, so without this check a dialog whose names no longer
        // match would pass unexamined.
        Assert.NotEmpty(quads);
        Assert.All(quads, q => AssertRect(expected[q.Name], MenuView.ShownRect(w, q), q.Name));
        // The tick is the checkbox's foreground node and not a direct child of the menu, so it is
        // checked apart. The pattern skips dialogs that have no reminder checkbox.
        if (menu.Node.FindChild("rem")?.GetComponent<ShButtons>()?.fg is { } tick)
            AssertRect(a_menu.set_checked, MenuView.ShownRect(w, tick), "tick");

        // Button labels hang below their buttons, so the search goes through the whole tree and
        // not just the menu's children.
        var texts = Descendants(menu.Node).Where(n => n.GetComponent<TextMesh>() is not null).ToArray();
        Assert.All(texts, t =>
        {
            // The text's own unit axes are projected to the screen: a step along X must land
            // further right, and a step along Y higher up. A negative scale or a half turn would
            // reverse one or both.
            var origin = t.TransformPoint(Vector3.Zero);
            Assert.True(w.OnScreen(t.TransformPoint(Vector3.UnitX)).X > w.OnScreen(origin).X, t.Name + " is mirrored");
            Assert.True(w.OnScreen(t.TransformPoint(Vector3.UnitY)).Y > w.OnScreen(origin).Y, t.Name + " is upside down");
        });
    }

    /// <summary>
    /// A widget at X 2 must move to 2.6, and a scale of 2 must become 2.6 too. Depth is left out,
    /// since just X and Y are compared.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dialogs))]
    public void In_small_screen_mode_every_place_and_size_grows_by_1_3(string dialog)
    {
        var normal = Layout(dialog, small: false);
        var small = Layout(dialog, small: true);

        Assert.Equal(normal.Length, small.Length);
        for (int i = 0; i < normal.Length; i++)
        {
            var (name, position, scale) = normal[i];
            Assert.Equal(name, small[i].Name);
            Assert.Equal(position.X * 1.3f, small[i].Position.X, 3);
            Assert.Equal(position.Y * 1.3f, small[i].Position.Y, 3);
            Assert.Equal(scale.X * 1.3f, small[i].Scale.X, 3);
            Assert.Equal(scale.Y * 1.3f, small[i].Scale.Y, 3);
        }
    }

    /// <summary>The menu-local placement of every widget of <paramref name="dialog"/>, in the order they were built.</summary>
    private static (string Name, Vector3 Position, Vector3 Scale)[] Layout(string dialog, bool small)
    {
        using var w = new MenuWorld();
        // Must be set before the menu is opened, because the widgets are placed and scaled while
        // it builds.
        appg.cfg.user.small_v = small;
        var menu = Open(w, dialog);
        // The values are copied into an array before the world is disposed. Just direct children
        // are listed; labels below a button have a scale relative to it.
        return [.. menu.Node.Children.Select(n => (n.Name, n.LocalPosition, n.LocalScale))];
    }

    [Fact]
    public void Every_text_of_the_three_screens_fits_its_room_in_every_language()
    {
        // Rooms are full widths in world units. A centred text can use only twice the distance to
        // its nearer obstacle, hence the doubled terms below: the number line gets 2 × (5.14 −
        // 0.5) = 9.28.
        float dialog = glg.def.backgr.xs * Inner;
        float wide = 4.0416f * Inner;
        // Narrow and wide buttons have the same height, so the narrow width is the wide one
        // multiplied by the quotient of their height-to-width ratios.
        float narrow = 4.0416f * glg.def.b2.ratio / glg.def.b1.ratio * Inner;
        float gate = 12.187464f * Inner;
        // The number line shares its height with the close button at 5.14 ± 0.5.
        float number_line = 2f * (5.14f - 0.5f);
        // The question's second line is centred 1.66 left of the middle, between the frame and the picture (2.4 ± 1.859 right of it).
        float question = 2f * Math.Min(glg.def.backgr.xs * Inner / 2f - 1.66f, 2.4f - 1.859375f + 1.66f);
        // The reminder label runs from 2.2 left of the middle to the frame on the right.
        float remind = 2.2f + glg.def.backgr.xs * Inner / 2f;

        // Each row gives a label, a text scale and the room available. Rows with a function
        // compute their text for a language, which lets them test the widest edition title or
        // number line instead of one sample.
        TextFit.AssertFit(
            new TextFit.Row("rate.text1", TextFit.TextScale(1.12f), dialog),
            new TextFit.Row("rate.text2", TextFit.TextScale(1.12f), question),
            new TextFit.Row("rate.text3", TextFit.TextScale(1.12f), question),
            new TextFit.Row("rate.remind", TextFit.TextScale(0.9f), remind),
            new TextFit.Row("rate.ok", TextFit.TextScale(0.7f), wide),
            new TextFit.Row("rate.no", TextFit.TextScale(0.7f), narrow),
            new TextFit.Row("admenu.mem", TextFit.TextScale(1.12f), dialog),
            new TextFit.Row("about.edition", _ => About.edition_title(), TextFit.TextScale(1.12f), dialog),
            new TextFit.Row("about.edition (every edition)", LongestEdition, TextFit.TextScale(1.12f), dialog),
            new TextFit.Row("about.version", _ => About.version_line(), TextFit.TextScale(0.8f), dialog),
            new TextFit.Row("def.close", TextFit.TextScale(0.7f), narrow),
            new TextFit.Row("def.privacy", TextFit.TextScale(0.7f), wide),
            new TextFit.Row("def.privacy2", TextFit.TextScale(0.7f), wide),
            new TextFit.Row("kids_protect.text1", TextFit.TextScale(1.05f), gate),
            new TextFit.Row("kids_protect.text2", TextFit.TextScale(0.79f), gate),
            new TextFit.Row("kids_protect.number line", LongestNumberLine, TextFit.TextScale(1.75f), number_line),
            new TextFit.Row("kids_protect.digit", _ => "8", TextFit.TextScale(1.3f), 1.6f));
    }

    /// <summary>The widest edition title of this product line in <paramref name="lang"/>, marked as the about screen shows it.</summary>
    private static string LongestEdition(int lang) =>
        Enumerable.Range(0, LocTables.EditionCount)
            .Select(e => loc.def.title[LocTables.TitleLine, lang, e] + " +")
            .MaxBy(t => TextFit.WorldWidth(t, 1f))!;

    /// <summary>The widest number line a gate can show in <paramref name="lang"/>: its three widest words.</summary>
    private static string LongestNumberLine(int lang)
    {
        // A gate draws three different digits, so the three widest different words bound every
        // line it can show. Measuring at scale 1 is enough for ranking them.
        int[] widest = [.. Enumerable.Range(1, 9).OrderByDescending(n => TextFit.WorldWidth(loc.kids_protect.nums[lang, n - 1], 1f)).Take(3)];
        return KidsProtect.number_line(lang, widest[0], widest[1], widest[2]);
    }

    private static void AssertRect(float[] expected, float[] shown, string name)
    {
        // The four values are compared place by place with a tolerance of 0.0001, which absorbs
        // float rounding.
        for (int i = 0; i < 4; i++)
            Assert.True(Math.Abs(expected[i] - shown[i]) < 1e-4f, name + " shows (" + string.Join(", ", shown) + ") for (" + string.Join(", ", expected) + ")");
    }

    /// <summary>
    /// Walks depth first, giving each child before its own descendants and leaving out the starting
    /// node.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) =>
        node.Children.SelectMany(c => Descendants(c).Prepend(c));
}
