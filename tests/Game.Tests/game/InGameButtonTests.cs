using System.Numerics;
using Peekaboo.Engine.Physics;
using Peekaboo.Game.Tests.Menu;
using Peekaboo.Game.Tests.Menus;

namespace Peekaboo.Game.Tests.Game;

/// <summary>The in-game menu button: where it stands, which presses open the settings menu, and how it follows the screen.</summary>
public sealed class InGameButtonTests
{
    /// <summary>The largest distance from the corner's place that counts as in the corner (a couple of pixels).</summary>
    private const float Near = 0.15f;

    /// <summary>Where the button's centre belongs: 2.2 inside the top-left corner of the visible area 39 in front of the camera.</summary>
    private static Vector2 Corner(SettingsWorld w)
    {
        var ray = w.Camera.ViewportPointToRay(new Vector2(0f, 1f));
        var corner = ray.GetPoint((-61f - ray.Origin.Z) / ray.Direction.Z);
        return new Vector2(corner.X + 2.2f, corner.Y - 2.2f);
    }

    [Fact]
    public void The_button_shows_the_settings_icon_in_the_top_left_corner_and_lookups_of_menu_reach_the_menu_root()
    {
        using var w = new SettingsWorld();
        var button = w.MenuButton;

        var (centre, size) = MenuView.Extent(button);
        Assert.True(Vector2.Distance(Corner(w), new Vector2(centre.X, centre.Y)) < Near, $"the button stands at {centre}");
        Assert.Equal(-61f, centre.Z, 3);
        Assert.Equal(new Vector2(4f, 4f), size);
        Assert.NotNull(button.GetComponent<MeshCollider>());
        Assert.Same(app.mat_but, MenuView.ShownMaterial(button));
        Assert.Equal(a_interface.settings, MenuView.ShownRect(w, button));
        Assert.Equal(InterfaceButton.Type.Menu, button.GetComponent<InterfaceButton>()!.type);

        Assert.Same(w.MenuRoot, w.World.Scene.Find("menu"));
        w.Open();
        Assert.Same(w.MenuRoot, l.menu_root());
    }

    /// <summary>Input mode, whether the press comes from the pointer (else the cursor's message), and whether it opens the menu.</summary>
    public static TheoryData<glg.Input, bool, bool> Presses => new()
    {
        { glg.Input.Mouse, true, true },
        { glg.Input.Touch, true, true },
        { glg.Input.Controller, true, false },
        { glg.Input.Controller, false, true },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_pointer_press_acts_only_in_mouse_and_touch_mode_and_the_cursor_presses_in_controller_mode(glg.Input mode, bool pointer, bool opens)
    {
        using var w = new SettingsWorld();
        glg.input = mode;
        if (pointer) Assert.Same(w.MenuButton, w.Click(w.MenuButton));
        else w.MenuButton.SendMessage("OnDown", w.MenuButton.Position);
        w.Host.Step();

        Assert.Equal(opens, w.Menu is not null);
        var click = w.ClickSounds;
        Assert.Equal(opens ? 1 : 0, click.Length);
        if (opens) Assert.Equal(InterfaceButton.click_volume, click[0].Volume);
    }

    [Fact]
    public void With_sound_off_the_button_opens_the_menu_silently()
    {
        using var w = new SettingsWorld(sound: 1);
        w.Open();
        Assert.Equal(0, w.Clicks);
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    [InlineData(720, 1280)]
    public void After_the_screen_changes_the_button_reaches_the_new_corner_within_two_seconds(int width, int height)
    {
        using var w = new SettingsWorld();
        w.At(0f, 1f); // between two placements
        var before = Corner(w);
        w.World.Screen.Width = width;
        w.World.Screen.Height = height;
        var after = Corner(w);
        float changed = w.Now;

        var seen = new List<(float Time, Vector2 Where)>();
        w.StepUntil(() =>
        {
            var p = w.MenuButton.Position;
            seen.Add((w.Now - changed, new Vector2(p.X, p.Y)));
            return Vector2.Distance(seen[^1].Where, after) < Near;
        }, "the new corner", seconds: 2.1f);
        Assert.All(seen.SkipLast(1), s => Assert.True(Vector2.Distance(s.Where, before) < Near, $"at {s.Time} s the button stood at {s.Where}"));
        Assert.InRange(seen[^1].Time, 0.9f, 2.05f);
    }
}
