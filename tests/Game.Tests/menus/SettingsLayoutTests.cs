using System.Numerics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;
using Peekaboo.Game.Tests.Loc;
using Peekaboo.Game.Tests.Menu;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>Where the settings menu's widgets stand, in normal and small-screen mode, and what its texts say.</summary>
public sealed class SettingsLayoutTests
{
    /// <summary>How a widget changes from normal to small-screen mode.</summary>
    private enum Rule
    {
        /// <summary>1.13 times as large, 1.13 times as far from the menu's centre, then 0.7 up.</summary>
        Scaled,
        /// <summary>As <see cref="Scaled"/>, but it keeps its x.</summary>
        KeepsX,
        /// <summary>As <see cref="Scaled"/>, but a page picture only grows with its tile from 1.2 to a fixed 1.224 of the tile's height.</summary>
        PagePicture,
        /// <summary>Only its size follows the scale.</summary>
        SizeOnly,
    }

    private sealed record Placed(Rule Rule, Vector2 Centre, Vector2 Size);

    [Fact]
    public void Small_screen_mode_scales_the_menu_by_1_13_and_moves_it_up_by_0_7_but_for_the_about_x_and_the_page_pictures()
    {
        var normal = Layout(small: false);
        var small = Layout(small: true);
        Assert.Equal(normal.Keys.Order(), small.Keys.Order());

        var wrong = new List<string>();
        foreach (var (id, n) in normal)
        {
            var s = small[id];
            float grow = n.Rule == Rule.PagePicture ? Settings.small_scale * 1.224f / 1.2f : Settings.small_scale;
            var centre = n.Rule switch
            {
                Rule.KeepsX => new Vector2(n.Centre.X, n.Centre.Y * Settings.small_scale + Settings.small_shift),
                Rule.SizeOnly => s.Centre,
                _ => n.Centre * Settings.small_scale + new Vector2(0f, Settings.small_shift),
            };
            if (Vector2.Distance(centre, s.Centre) > 1e-3f || Vector2.Distance(n.Size * grow, s.Size) > 1e-3f)
                wrong.Add($"{id}: {n.Centre} {n.Size} became {s.Centre} {s.Size}, not {centre} {n.Size * grow}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Centre and size on screen (world units, from the menu's centre) of every widget of the open menu.</summary>
    private static Dictionary<string, Placed> Layout(bool small)
    {
        using var w = new SettingsWorld(small: small, card: 1, music: 1, sound: 1);
        var menu = w.Open();
        var all = new Dictionary<string, Placed>();
        void Quad(string id, Node node, Rule rule)
        {
            var (centre, size) = MenuView.Extent(node);
            all[id] = new Placed(rule, new Vector2(centre.X - menu.Position.X, centre.Y - menu.Position.Y), size);
        }
        void Text(string id, Node node, Rule rule)
        {
            var p = node.Position - menu.Position;
            all[id] = new Placed(rule, new Vector2(p.X, p.Y), MenuView.WorldScale(node));
        }

        Quad("dialog", menu.FindChild("bg")!, Rule.SizeOnly);
        // A text node comes after its shadow.
        Text("title", menu.Children.Last(n => n.Name == loc.settings.text1[0]), Rule.SizeOnly);
        for (int page = 1; page <= 10; page++)
        {
            var tile = w.Tile(page);
            Quad("tile " + page, tile, Rule.Scaled);
            Quad("picture " + page, tile.Children.Single(), Rule.PagePicture);
        }
        foreach (var name in new[] { "r2b1", "r2b2", "r2b3", "r2b4", "r2b10", "r2b11" })
        {
            var button = w.Widget(name);
            Quad(name, button, Rule.Scaled);
            var overlays = SettingsWorld.Overlays(button);
            for (int k = 0; k < overlays.Length; k++) Quad($"{name} overlay {k}", overlays[k].Node, Rule.Scaled);
        }
        var about = w.Widget("close");
        Quad("about", about, Rule.KeepsX);
        Text("about label", about.Children[^1], Rule.KeepsX);
        return all;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(Settings.small_scale)]
    public void Every_text_fits_its_dialog_or_button_in_every_language(float s)
    {
        float aboutWidth = 4.0416f * s * glg.def.b2.ratio / glg.def.b1.ratio;
        TextFit.AssertFit(
            new TextFit.Row("settings.text1", TextFit.TextScale(1.63f * s), glg.def.dialog_long.xs * s),
            new TextFit.Row("settings.about", _ => Settings.about_label, TextFit.TextScale(0.7f * s), aboutWidth));
    }

    [Theory]
    [InlineData("English", 0)]
    [InlineData("German", 1)]
    [InlineData("Spanish", 2)]
    [InlineData("Russian", 3)]
    [InlineData("French", 4)]
    [InlineData("Portuguese", 0)]
    public void The_heading_follows_the_system_language_and_the_about_label_does_not(string language, int lang)
    {
        using var w = new SettingsWorld(language: language);
        var menu = w.Open();

        var texts = menu.Children.Concat(w.Widget("close").Children)
            .Select(n => n.GetComponent<TextMesh>()?.Text)
            .OfType<string>()
            .Distinct()
            .Order();
        Assert.Equal(new[] { "About", loc.settings.text1[lang] }.Order(), texts);
    }
}
