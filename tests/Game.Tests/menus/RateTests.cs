using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Text;
using Peekaboo.Game.Tests.Menu;
using static Peekaboo.Game.Tests.Menus.KidsProtectSteps;

namespace Peekaboo.Game.Tests.Menus;

/// <summary>The rate prompt on its own: its ways to the store, its ways out and the reminder checkbox.</summary>
public sealed class RateTests
{
    private static string AmazonAddress => "amzn://apps/android?p=" + opt.package_prefix + ".memoskeri";

    [Theory]
    [InlineData("rate-bg")]
    [InlineData("star1")]
    [InlineData("star3")]
    [InlineData("star5")]
    [InlineData("ok")]
    public void The_picture_every_star_and_rate_it_now_lead_through_the_gate_to_the_store_page(string button)
    {
        using var w = new MenuWorld();
        opt.reset_for_tests(opt.compiled with { store = "amazon" });
        l.create_menu<Rate>();
        var rate = Shown<Rate>(w.Host);

        Press(w.Host, rate, button);
        Assert.Equal(AmazonAddress, glg.url);
        Assert.True(glg.url_rate);
        Assert.Equal("Rate", Live<KidsProtect>(w.Host)!.prev_menu);
        Solve(w.Host);

        Assert.Equal([AmazonAddress], w.Host.Platform.OpenedUrls);
        Assert.Equal(setgg.VERSION_APP(), appg.cfg.app_version_rated);
    }

    [Fact]
    public void Two_presses_before_the_prompt_begins_to_fade_open_one_gate()
    {
        using var w = new MenuWorld();
        var rate = Shown<Rate>(OpenRate(w));

        rate.Node.FindChild("star2")!.SendMessage("OnDown");
        rate.Node.FindChild("ok")!.SendMessage("OnDown");
        w.Host.Step();

        Assert.Single(w.MenuRoot.Children, n => n.Name == nameof(KidsProtect));
        Shown<KidsProtect>(w.Host);
    }

    [Theory]
    [InlineData("no")]
    [InlineData("escape")]
    public void No_thanks_and_the_back_key_only_close_the_prompt(string how)
    {
        using var w = new MenuWorld();
        l.create_menu<Rate>();
        Assert.True(glg.lock_back);
        var rate = Shown<Rate>(w.Host);

        if (how == "no") Press(w.Host, rate, "no");
        else w.Host.Input.PressKey(Key.Escape);
        AllClosed(w.Host);

        Assert.Empty(w.Host.Platform.OpenedUrls);
        Assert.Equal(1, appg.cfg.app_rate_later);
        Assert.Equal(0, appg.cfg.app_version_rated);
        Assert.False(glg.lock_back);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_reminder_box_shows_its_tick_while_the_prompt_may_come_again_and_a_press_turns_it_over(int stored)
    {
        using var w = new MenuWorld();
        appg.cfg.app_rate_later = stored;
        var rate = Shown<Rate>(OpenRate(w));
        var box = rate.Node.FindChild("rem")!;
        var tick = box.GetComponent<ShButtons>()!.fg!;
        bool Ticked() => tick.GetComponent<Renderer>()!.Enabled;
        Assert.Equal(stored == 1, Ticked());

        Press(w.Host, box);
        Assert.Equal(1 - stored, appg.cfg.app_rate_later);
        Assert.Equal(stored != 1, Ticked());
        Press(w.Host, box);
        Assert.Equal(stored, appg.cfg.app_rate_later);
        Assert.Equal(stored == 1, Ticked());
        Assert.Same(rate, Live<Rate>(w.Host));

        w.Host.Input.PressKey(Key.Escape);
        w.Host.Step();
        box.SendMessage("OnDown");
        Assert.Equal(stored, appg.cfg.app_rate_later);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_picture_covers_no_text_and_no_other_button(int lang)
    {
        using var w = new MenuWorld();
        ShareConfig.language_num = lang;
        var rate = Shown<Rate>(OpenRate(w));
        var picture = Box(MenuView.Extent(rate.Node.FindChild("rate-bg")!));

        var buttons = rate.Node.Children.Where(n => n.Name is "ok" or "no" or "rem" || n.Name.StartsWith("star", StringComparison.Ordinal));
        var texts = rate.Node.Children.Concat(rate.Node.Children.SelectMany(n => n.Children)).Where(n => n.GetComponent<TextMesh>() is not null);
        Assert.All(buttons, b => Assert.False(Overlap(picture, Box(MenuView.Extent(b))), b.Name + " lies under the picture"));
        Assert.All(texts, t => Assert.False(Overlap(picture, TextBox(t)), "\"" + t.Name + "\" lies under the picture"));
    }

    private static (float X0, float Y0, float X1, float Y1) Box((System.Numerics.Vector3 Centre, System.Numerics.Vector2 Size) e) =>
        (e.Centre.X - e.Size.X / 2, e.Centre.Y - e.Size.Y / 2, e.Centre.X + e.Size.X / 2, e.Centre.Y + e.Size.Y / 2);

    /// <summary>The world box of a 3D text's line: its measured width and line height, from its anchor.</summary>
    private static (float X0, float Y0, float X1, float Y1) TextBox(Engine.Scene.Node node)
    {
        var text = node.GetComponent<TextMesh>()!;
        var scale = MenuView.WorldScale(node);
        float w = text.LocalWidth * scale.X, h = text.LocalHeight * scale.Y;
        var p = node.Position;
        float x0 = text.Anchor == TextAnchor.MiddleLeft ? p.X : p.X - w / 2;
        return (x0, p.Y - h / 2, x0 + w, p.Y + h / 2);
    }

    private static bool Overlap((float X0, float Y0, float X1, float Y1) a, (float X0, float Y0, float X1, float Y1) b) =>
        a.X0 < b.X1 && b.X0 < a.X1 && a.Y0 < b.Y1 && b.Y0 < a.Y1;

    private static Engine.Hosting.HeadlessHost OpenRate(MenuWorld w)
    {
        l.create_menu<Rate>();
        return w.Host;
    }
}
