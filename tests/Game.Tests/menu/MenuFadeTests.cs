using Peekaboo.Engine.Scene;
using static Peekaboo.Game.Tests.Menu.MenuView;

namespace Peekaboo.Game.Tests.Menu;

/// <summary>How the widgets and the backdrop show and fade with their menu.</summary>
public sealed class MenuFadeTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Widget, the alpha set on it before the close (or none), its alpha while shown, and the alpha its fade starts from.</summary>
    public static TheoryData<string, float?, float, float> Widgets => new()
    {
        { "close", null, 0.75f, 1f },
        { "other", null, 0.75f, 1f },
        { "box", null, 1f, 1f },
        { "bg", null, 1f, 1f },
        { "bg", 0.5f, 1f, 0.5f },
        { "picture", null, 1f, 1f },
        { "icon", null, 1f, 1f },
        { "title", null, 1f, 1f },
        { "title shadow", null, 1f, 1f },
        { "label", null, 1f, 1f },
        { "label shadow", null, 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(Widgets))]
    public void A_widget_shows_at_its_alpha_and_fades_out_in_half_a_second_with_its_menu(string widget, float? preset, float shown, float from)
    {
        using var w = new MenuWorld();
        var menu = w.Open<TestMenu>();
        w.At(w.Now, 0.6f);
        var node = menu.Widget(widget);
        Assert.Equal(shown, Alpha(node), 1e-5f);

        if (preset is float p) l.set_mesh_alpha(node, p);
        glg.delete_menu = true;
        w.Host.Step(0f); // the fade begins
        Assert.Equal(from, Alpha(node), 1e-5f);
        w.Host.Step(0.1f);
        Assert.Equal(from * 0.8f, Alpha(node), 1e-5f);
        w.Host.Step(0.35f);
        Assert.Equal(from * 0.1f, Alpha(node), 1e-5f);
        w.Host.Step(0.1f);
        Assert.True(node.IsMarkedForDestroy || node.IsDestroyed);
    }

    [Fact]
    public void The_backdrop_darkens_to_40_percent_in_half_a_second_and_lightens_only_after()
    {
        using var w = new MenuWorld();
        var menu = w.Open<TestMenu>();
        var backdrop = w.Backdrop!;
        Assert.Equal(0f, Alpha(backdrop));
        w.Host.Step();
        float open = w.Now;

        // A close pressed early: the menu and the backdrop finish their openings first.
        w.At(open, 0.2f);
        w.Click(menu.CloseButton);
        w.At(open, 0.25f);
        Assert.Equal(0.2f, Alpha(backdrop), 2e-3f);
        var samples = new List<(float Time, float Alpha)>();
        while (!backdrop.IsDestroyed)
        {
            var colour = l.getMeshColor(backdrop);
            Assert.Equal((0f, 0f, 0f), (colour.R, colour.G, colour.B));
            samples.Add((w.Now - open, colour.A));
            w.Host.Step();
        }

        var darkest = samples.First(s => s.Alpha >= 0.4f - 1e-6f);
        Assert.InRange(darkest.Time, 0.5f - 1e-4f, 0.5f + Frame);
        var before = samples.TakeWhile(s => s.Time < darkest.Time).Select(s => s.Alpha).ToArray();
        Assert.Equal(before.Order(), before);
        var after = samples.SkipWhile(s => s.Time < darkest.Time).Select(s => s.Alpha).ToArray();
        Assert.Equal(after.OrderDescending(), after);

        // It lightens linearly over the half second after the menu began to close, and outlives the menu.
        var lightening = samples.Where(s => s.Alpha < 0.4f - 1e-6f && s.Time > darkest.Time).ToArray();
        Assert.InRange(lightening[^1].Time - lightening[0].Time, 0.5f - 2 * Frame - 1e-3f, 0.5f);
        Assert.True(menu.IsDestroyed);
        Assert.Empty(w.UnderRoot("bg"));
    }
}
