using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Scene;
using Peekaboo.Game;

namespace Peekaboo.Soak;

/// <summary>
/// The rectangle a host redraws when it keeps the last picture: it holds every changed item's
/// place before and after the change and nothing beyond them, and it is unknown (the whole frame
/// is drawn) when the change cannot be placed. In the real game a moving pointer and a turning
/// card damage only their own small part of the screen.
/// </summary>
public sealed class FrameDamageTests
{
    private static PixelRect PlaceOf(FrameChangeTests.Scene s, Node node)
    {
        var world = s.Host.World;
        var list = world.RenderList;
        var item = list.Items.First(i => i.Node == node);
        return ScreenBounds.Of(item, ViewProjection.Of(list), world.Screen.Width, world.Screen.Height)!.Value;
    }

    public static TheoryData<string, Action<FrameChangeTests.Scene>, bool> Placed => new()
    {
        { "a node moved", s => s.Quad.LocalPosition = new Vector3(3, 1, 0), true },
        { "a node turned", s => s.Quad.LocalEulerAngles = new Vector3(0, 0, 30), true },
        { "material colour", s => s.Material.Color = new Color(1, 0, 0, 1), true },
        { "texture filter", s => s.Texture.Filter = s.Texture.Filter == FilterMode.Point ? FilterMode.Bilinear : FilterMode.Point, true },
        { "node destroyed", s => s.Quad.Destroy(), false },
        { "node switched off", s => s.Quad.ActiveSelf = false, false },
    };

    [Theory]
    [MemberData(nameof(Placed))]
    public void A_changed_item_damages_its_place_before_and_after_and_no_more(string what, Action<FrameChangeTests.Scene> change, bool drawnAfter)
    {
        using var scene = new FrameChangeTests.Scene();
        scene.Frame();
        scene.Frame();
        var before = PlaceOf(scene, scene.Quad);
        change(scene);
        scene.Frame();
        var expected = drawnAfter ? before.Union(PlaceOf(scene, scene.Quad)) : before;
        Assert.False(before.IsEmpty, what);
        // Items after a removed one move up the list and count as changed: here that is the
        // text, whose place is unknown, so the whole frame is drawn.
        if (!drawnAfter && scene.Change.Damage is null) return;
        Assert.True(scene.Change.Damage is { } d && Contains(d, expected), what + ": " + scene.Change.Damage + " lacks " + expected);
        Assert.True(scene.Change.Damage!.Value.Area < scene.Host.World.Screen.Width * scene.Host.World.Screen.Height / 4, what);
    }

    [Fact]
    public void A_moved_pointer_damages_its_old_and_new_place_exactly()
    {
        using var scene = new FrameChangeTests.Scene();
        scene.Frame();
        scene.Frame();
        var before = PlaceOf(scene, scene.Pointer);
        scene.Pointer.LocalPosition = new Vector3(-4, 2, 0);
        Assert.Equal(FrameNews.OverlayOnly, scene.Frame());
        Assert.Equal(before.Union(PlaceOf(scene, scene.Pointer)), scene.Change.Damage);
    }

    public static TheoryData<string, Action<FrameChangeTests.Scene>, bool> Unplaced => new()
    {
        // Input alone changes no pixel: nothing to redraw.
        { "nothing", _ => { }, true },
        { "mouse moved", s => s.Host.MoveMouse(5, 5), true },
        { "mouse clicked", s => s.Host.Input.Click(), true },
        // Changes whose pixels are not known from the items: the whole frame.
        { "text changed", s => s.Text.Text = "Peekaboo!", false },
        { "label changed", s => s.Label.Line = "bye", false },
        { "screen resized", s => s.Host.World.Screen.Width = 1000, false },
        { "quad moved behind the camera", s => s.Quad.LocalPosition = new Vector3(0, 0, -200), false },
    };

    [Theory]
    [MemberData(nameof(Unplaced))]
    public void Input_alone_damages_nothing_and_an_unplaced_change_everything(string what, Action<FrameChangeTests.Scene> change, bool empty)
    {
        using var scene = new FrameChangeTests.Scene();
        scene.Frame();
        Assert.Null(scene.Change.Damage);
        scene.Frame();
        change(scene);
        scene.Frame();
        if (empty) Assert.True(scene.Change.Damage is { IsEmpty: true }, what + ": " + scene.Change.Damage);
        else Assert.True(scene.Change.Damage is null, what + ": " + scene.Change.Damage);
    }

    [Fact]
    public void In_the_game_a_moving_pointer_and_a_turning_card_damage_only_a_small_part_of_the_screen()
    {
        using var folder = new TempDirectory();
        using var session = new Session(Path.Combine(folder.Path, "prefs.json"), 5, new Session.Screen(1280, 720, 96f, "English"));
        session.Start();
        var change = new FrameChange { OverlayLayer = CreateCursor.layer };
        long screen = 1280 * 720;
        PixelRect? Frame()
        {
            session.Host.Step();
            var world = session.World;
            change.Update(world.RenderList, world.Gui, world.Screen, world.Input);
            return change.Damage;
        }
        for (int i = 0; i < 90; i++) Frame();

        for (int i = 0; i < 30; i++)
        {
            session.Host.MoveMouse(100 + i * 18, 150 + i * 7);
            var damage = Frame();
            Assert.True(damage is { } d && !d.IsEmpty && d.Area < screen / 50, "pointer frame " + i + ": " + damage);
        }

        var card = session.World.Scene.Find("p1")!;
        var at = Targets.ScreenOf(session.World, card)!.Value;
        session.Host.MoveMouse(at.X, at.Y);
        Frame();
        session.Host.Input.Click();
        long largest = 0;
        for (int i = 0; i < 60; i++)
        {
            var damage = Frame();
            Assert.True(damage is not null, "turn frame " + i + " is not placed");
            largest = Math.Max(largest, damage!.Value.Area);
        }
        // One card of twelve, with its shadow and the pointer over it.
        Assert.InRange(largest, 1, screen / 8);
    }

    private static bool Contains(PixelRect outer, PixelRect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;
}
