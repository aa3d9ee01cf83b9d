/*
 * Opens the rate prompt directly with l.create_menu, without playing any pages, and checks its
 * presses, stored settings and layout. The behaviour tests press named child nodes and read the
 * outcome from glg, appg.cfg and the host's platform. The layout test works on world-space boxes:
 * where the picture's box meets a button or text, ClearUnder maps the shared area onto atlas
 * pixels and reads their alpha. RatePicture decodes the atlas once for all the language cases.
 */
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
        // With the gate still unsolved, glg already holds the address and the rate flag, and the
        // gate keeps the name of the menu it came from.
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

        // Both messages go straight to the buttons with no frame in between, so the second arrives
        // before the prompt can start to fade.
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
        // The back lock is held as soon as create_menu returns, before the prompt is shown, and
        // must be released once it has closed.
        Assert.True(glg.lock_back);
        var rate = Shown<Rate>(w.Host);

        if (how == "no") Press(w.Host, rate, "no");
        else w.Host.Input.PressKey(Key.Escape);
        AllClosed(w.Host);

        Assert.Empty(w.Host.Platform.OpenedUrls);
        // Leaving this way keeps the reminder on (1) and records no rated version.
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
        // The setting is stored before the prompt opens, because the tick is first checked without
        // any press.
        appg.cfg.app_rate_later = stored;
        var rate = Shown<Rate>(OpenRate(w));
        var box = rate.Node.FindChild("rem")!;
        var tick = box.GetComponent<ShButtons>()!.fg!;
        bool Ticked() => tick.GetComponent<Renderer>()!.Enabled;
        Assert.Equal(stored == 1, Ticked());

        Press(w.Host, box);
        // Starting from 1 the setting goes 1, 0, 1; starting from 0 it goes 0, 1, 0. The tick must
        // follow at each step.
        Assert.Equal(1 - stored, appg.cfg.app_rate_later);
        Assert.Equal(stored != 1, Ticked());
        Press(w.Host, box);
        Assert.Equal(stored, appg.cfg.app_rate_later);
        Assert.Equal(stored == 1, Ticked());
        // The same component is still live, so pressing the box neither closes nor rebuilds the
        // prompt.
        Assert.Same(rate, Live<Rate>(w.Host));

        w.Host.Input.PressKey(Key.Escape);
        w.Host.Step();
        // One frame after the back key the prompt is closing, and a press on the box must no
        // longer change the setting.
        box.SendMessage("OnDown");
        Assert.Equal(stored, appg.cfg.app_rate_later);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_pictures_drawing_covers_no_text_and_no_other_button(int lang)
    {
        using var w = new MenuWorld();
        // The language is set before opening, since the width of the texts depends on it.
        ShareConfig.language_num = lang;
        var rate = Shown<Rate>(OpenRate(w));
        var picture = Box(MenuView.Extent(rate.Node.FindChild("rate-bg")!));

        // "rate-bg" is left out because it is the picture the others are compared with.
        var buttons = rate.Node.Children.Where(n => n.Name is "ok" or "no" or "rem" || n.Name.StartsWith("star", StringComparison.Ordinal));
        // Takes texts placed directly on the prompt and those one level down, such as labels on
        // buttons; a text nested deeper would not be checked.
        var texts = rate.Node.Children.Concat(rate.Node.Children.SelectMany(n => n.Children)).Where(n => n.GetComponent<TextMesh>() is not null);
        // The rectangle may reach under a widget, as long as the picture is clear (transparent) there.
        Assert.All(buttons, b => Assert.True(ClearUnder(picture, Box(MenuView.Extent(b))), b.Name + " lies under the picture's drawing"));
        Assert.All(texts, t => Assert.True(ClearUnder(picture, TextBox(t)), "\"" + t.Name + "\" lies under the picture's drawing"));
    }

    /// <summary>The prompt's picture of this build's game bundle: its rectangle of the rate atlas, as RGBA rows from the top.</summary>
    private static readonly Lazy<(int W, int H, int X0, int Y0, int X1, int Y1, byte[] Rgba)> RatePicture = new(() =>
    {
        using var zip = new System.IO.Compression.ZipArchive(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "bundles", "app")));
        using var entry = zip.GetEntry("rate.png")!.Open();
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        var image = StbImageSharp.ImageResult.FromMemory(bytes.ToArray(), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        int width = image.Width, height = image.Height;
        // The rectangle is x0, y0, x1, y1 as fractions of the atlas with y counted from the
        // bottom, while image rows count from the top. So the upper edge r[3] gives the first row:
        // at a height of 1024, an r[3] of 0.75 gives row 256.
        float[] r = a_rate.rate2;
        return (width, height, (int)(r[0] * width), (int)((1 - r[3]) * height), (int)(r[2] * width), (int)((1 - r[1]) * height), image.Data);
    });

    /// <summary>Whether the picture drawn in <paramref name="picture"/> is (nearly) transparent wherever it meets <paramref name="widget"/>.</summary>
    private static bool ClearUnder((float X0, float Y0, float X1, float Y1) picture, (float X0, float Y0, float X1, float Y1) widget)
    {
        if (!Overlap(picture, widget)) return true;
        var p = RatePicture.Value;
        float pw = picture.X1 - picture.X0, ph = picture.Y1 - picture.Y0;
        // Maps a world x linearly to an atlas column and clamps it to the picture's last column.
        // For a picture from x 0 to 4 that is 200 pixels wide, x 1 gives column 50 after X0, and x
        // 4 gives 199 instead of 200, which would belong to the neighbouring pixels.
        int col(float x) => p.X0 + (int)Math.Clamp((x - picture.X0) / pw * (p.X1 - p.X0), 0, p.X1 - p.X0 - 1);
        // World y grows upwards and rows grow downwards, so the distance is measured from the
        // picture's top edge.
        int row(float y) => p.Y0 + (int)Math.Clamp((picture.Y1 - y) / ph * (p.Y1 - p.Y0), 0, p.Y1 - p.Y0 - 1);
        // Scans the shared area from its top row to its bottom row, both included. Each pixel has
        // four bytes with alpha last, and an alpha above 24 of 255 counts as drawn.
        for (int y = row(Math.Min(picture.Y1, widget.Y1)); y <= row(Math.Max(picture.Y0, widget.Y0)); y++)
            for (int x = col(Math.Max(picture.X0, widget.X0)); x <= col(Math.Min(picture.X1, widget.X1)); x++)
                if (p.Rgba[((y * p.W) + x) * 4 + 3] > 24) return false;
        return true;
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
        // A left-anchored text starts at its node; any other anchor is treated as centred. A width
        // of 3 at x 1 spans 1 to 4 in the first case and -0.5 to 2.5 in the second.
        float x0 = text.Anchor == TextAnchor.MiddleLeft ? p.X : p.X - w / 2;
        return (x0, p.Y - h / 2, x0 + w, p.Y + h / 2);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch along an edge do not overlap.
    /// </summary>
    private static bool Overlap((float X0, float Y0, float X1, float Y1) a, (float X0, float Y0, float X1, float Y1) b) =>
        a.X0 < b.X1 && b.X0 < a.X1 && a.Y0 < b.Y1 && b.Y0 < a.Y1;

    private static Engine.Hosting.HeadlessHost OpenRate(MenuWorld w)
    {
        l.create_menu<Rate>();
        return w.Host;
    }
}
