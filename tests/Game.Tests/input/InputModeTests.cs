/*
 * Plays scripted pad, key, touch and mouse input into a headless game and checks which input mode
 * results, where the cursor stands and which messages a probe button receives. Each test builds
 * its own CursorWorld, sets device state, calls Host.Step so the game reads that state in one
 * frame, and then asserts on the statics of glg, the cursor node and the log. The order of input
 * and steps is the scenario itself: whatever is set between two steps belongs to the same frame.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Input;

namespace Peekaboo.Game.Tests.Input;

/// <summary>How the input mode follows the device used last, and what the pointer shows in each mode.</summary>
public sealed class InputModeTests
{
    [Theory]
    [InlineData(GamepadButton.South, true)]
    [InlineData(GamepadButton.LeftTrigger, true)]
    [InlineData(GamepadButton.RightTrigger, true)]
    [InlineData(GamepadButton.East, false)]
    [InlineData(GamepadButton.West, false)]
    public void The_first_controller_press_switches_to_controller_mode_at_the_screen_centre_and_clicks_there_with_a_click_button(
        GamepadButton button, bool clicks)
    {
        using var w = new CursorWorld();
        var probe = w.Probe(new Vector2(640f, 360f));
        // The mouse is parked away from the centre, so a cursor placed by the mouse would miss the
        // probe and fail the message check.
        w.Host.MoveMouse(100f, 100f);
        glg.posx = glg.posy = 10f; // left over from an earlier controller session
        w.Host.Step();

        w.Input.PadDown(button);
        w.Host.Step();

        Assert.Equal(glg.Input.Controller, glg.input);
        Assert.Equal(new Vector2(640f, 360f), w.Pos);
        // The mode switch is logged before the click, and both happen in the one frame that saw
        // the press.
        Assert.Equal(clicks ? ["Controller", "click"] : ["Controller"], w.Lines);
        Assert.Equal(clicks ? ["OnOver", "OnDown"] : ["OnOver"], probe.Messages);
        Assert.Equal(clicks, BaseCursor.animate);
        var at = w.CursorNode.Position;
        // The screen centre, (640, 360) of 1280 × 720, maps to x = 0 and y = 0 on the plane z =
        // -83 where the pointer is drawn.
        Assert.Equal(0f, at.X, 1e-4f);
        Assert.Equal(0f, at.Y, 1e-4f);
        Assert.Equal(-83f, at.Z, 1e-4f);
    }

    [Fact]
    public void A_touch_hides_the_pointer_and_a_later_click_with_no_touch_shows_it_at_the_mouse()
    {
        using var w = new CursorWorld();
        // Starting from controller mode accounts for the first two log lines expected at the end,
        // "Controller" and "click".
        w.Tap(GamepadButton.South);

        w.Input.SetTouches(new Vector2(200f, 200f));
        w.Host.Step();
        Assert.Equal(glg.Input.Touch, glg.input);
        Assert.Equal(Vector3.Zero, w.CursorNode.LocalScale);
        // Touch mode both scales the pointer to zero and moves it away from the touched point.
        var corner = w.CursorNode.Position;
        Assert.Equal(l.get_x_coord(17f) + 1f, corner.X, 1e-4f);
        Assert.Equal(l.get_y_coord(17f) + 1f, corner.Y, 1e-4f);

        w.Host.MoveMouse(300f, 200f);
        w.Input.Click(); // the finger is still down: it stays a touch
        w.Host.Step();
        Assert.Equal(glg.Input.Touch, glg.input);

        // An empty touch list lifts the finger; only now can a click count as the mouse's.
        w.Input.SetTouches();
        w.Input.Click();
        w.Host.Step();
        Assert.Equal(glg.Input.Mouse, glg.input);
        Assert.Equal(Vector3.One, w.CursorNode.LocalScale);
        var (x, y) = w.Cursor.plane_point(300f, 200f);
        Assert.Equal(new Vector3(x, y, -83f), w.CursorNode.Position);
        // One line per change of mode: the click made while the finger was down adds nothing, and
        // the mouse click adds "Mouse" but no "click".
        Assert.Equal(["Controller", "click", "Touch", "Mouse"], w.Lines);
    }

    [Fact]
    public void A_mouse_press_in_controller_mode_does_nothing_to_a_menu_button_and_switches_to_mouse_mode()
    {
        using var w = new CursorWorld();
        var probe = w.Probe(new Vector2(300f, 500f));
        w.Tap(GamepadButton.East);
        w.Host.MoveMouse(300f, 500f);

        // The press reaches the probe while the mode is still Controller, so OnPointerPress
        // returns early; the mode turns to Mouse within the same frame.
        w.Input.Click();
        w.Host.Step();
        Assert.Equal(0, probe.Downs);
        Assert.Equal(glg.Input.Mouse, glg.input);

        // The second press finds mouse mode already set and therefore gets through to OnDown.
        w.Input.Click();
        w.Host.Step();
        Assert.Equal(1, probe.Downs);
    }

    /// <summary>Keys tapped together in one frame, and what the keyboard makes of them.</summary>
    [Theory]
    [InlineData(new[] { Key.Enter }, true, true, 0)]
    [InlineData(new[] { Key.Space }, true, true, 0)]
    [InlineData(new[] { Key.Up }, true, false, 0)]
    [InlineData(new[] { Key.P }, true, false, 1)]
    [InlineData(new[] { Key.M }, true, false, 1)]
    [InlineData(new[] { Key.LeftAlt, Key.Enter }, false, false, 0)]
    [InlineData(new[] { Key.Escape }, false, false, 0)]
    [InlineData(new[] { Key.Tab }, false, false, 0)]
    public void The_keyboard_is_a_controller(Key[] keys, bool controller, bool clicks, int menus)
    {
        using var w = new CursorWorld();
        int opened = 0;
        // The counter takes the place of the settings action, so P and M can be counted without a
        // menu opening.
        CreateCursor.open_settings = () => opened++;
        var probe = w.Probe(new Vector2(640f, 360f));

        foreach (var key in keys) w.Input.KeyDown(key);
        w.Host.Step();

        // Keys that are not controller input leave the mode at Mouse, the one the world starts in.
        Assert.Equal(controller ? glg.Input.Controller : glg.Input.Mouse, glg.input);
        Assert.Equal(clicks ? 1 : 0, probe.Downs);
        Assert.Equal(menus, opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Alt_and_enter_typed_quickly_is_the_full_screen_chord_never_a_click(bool altTapped)
    {
        using var w = new CursorWorld();
        var probe = w.Probe(new Vector2(640f, 360f));
        if (altTapped)
        {
            // Both keys down and up again within one frame.
            w.Input.PressKey(Key.LeftAlt);
        }
        else
        {
            // Alt down in one frame, let go in the next together with Enter's tap.
            w.Input.KeyDown(Key.LeftAlt);
            // This frame sees Alt alone. In the next one Alt is already released when Enter is
            // handled, yet Enter must still not click.
            w.Host.Step();
            w.Input.KeyUp(Key.LeftAlt);
        }
        w.Input.PressKey(Key.Enter);
        w.Host.Step();
        Assert.Equal(0, probe.Downs);
    }

    [Fact]
    public void The_device_used_last_steers_the_cursor()
    {
        using var w = new CursorWorld();
        // East enters controller mode without clicking and puts the cursor at (640, 360), the base
        // of the sums below.
        w.Tap(GamepadButton.East);
        w.Input.LeftStick = new Vector2(1f, 0f);
        w.Host.Step();
        Assert.Equal(640f + w.FullTiltStep, w.Pos.X, 1e-3f);

        w.Input.KeyDown(Key.Up); // the keyboard takes over; the pad's stick no longer counts
        w.Host.Step();
        Assert.Equal(640f + w.FullTiltStep, w.Pos.X, 1e-3f);
        // An arrow key moves the cursor half as far per frame as a fully tilted stick, hence the
        // factor 0.5; X stays put although the stick is still tilted.
        Assert.Equal(360f + w.FullTiltStep * 0.5f, w.Pos.Y, 1e-3f);

        w.Input.KeyUp(Key.Up); // the keyboard rests, the stick is still tilted: the pad again
        w.Host.Step();
        Assert.Equal(640f + 2f * w.FullTiltStep, w.Pos.X, 1e-3f);
    }

    [Fact]
    public void The_cursor_starts_with_the_system_pointer_hidden_and_a_grey_pointer_in_front_of_the_menus()
    {
        using var w = new CursorWorld();

        var pointer = w.World.Pointer;
        Assert.False(pointer.Visible);
        Assert.Same(w.World.Resources!.Load<Texture>(BaseCursor.pointer_image), pointer.Image);
        // Assert.Same would also pass for two nulls, so this proves that the image really loaded.
        Assert.NotNull(pointer.Image);
        Assert.Equal(Vector2.Zero, pointer.HotSpot);

        var color = w.CursorNode.FindChild("color")!;
        Assert.Same(color, ((CreateCursor)w.Cursor).cursor);
        Assert.Equal(8, color.Layer);
        Assert.Equal(new Vector3(0.8f), color.LocalScale);
        Assert.Same(w.World.Resources.Load<Mesh>(CreateCursor.mesh_path), color.GetComponent<MeshHolder>()!.SharedMesh);
        var renderer = color.GetComponent<Renderer>()!;
        var shared = w.World.Resources.Load<Material>(CreateCursor.material_path)!;
        // The renderer must hold its own copy of the material, because the grey tint would
        // otherwise recolour the shared resource.
        Assert.True(renderer.OwnsMaterial);
        Assert.NotSame(shared, renderer.SharedMaterial);
        Assert.Equal(new Color(0.85f, 0.85f, 0.85f, 1f), renderer.SharedMaterial!.Color);
        Assert.Equal(shared.RenderQueue, renderer.SharedMaterial.RenderQueue);
        Assert.Equal(new Vector3(-64f, 0f, 0f), w.CursorNode.LocalEulerAngles);
        Assert.Equal(Vector3.One, w.CursorNode.LocalScale);
    }

    [Theory]
    [InlineData(glg.Input.Mouse, 300f)]
    [InlineData(glg.Input.Touch, 300f)]
    [InlineData(glg.Input.Controller, 50f)]
    public void cursor_x_and_cursor_y_store_any_position_but_minus_one_and_report_the_controller_position_only_in_controller_mode(
        glg.Input mode, float expectedX)
    {
        using var w = new CursorWorld();
        w.Host.MoveMouse(300f, 400f);
        w.Host.Step();
        // The mode is set by hand and no frame follows, so the cursor's own update cannot change
        // it before the checks.
        glg.input = mode;

        // The call stores 50 in glg.posx in each mode, but mouse and touch mode still report the
        // mouse's 300.
        Assert.Equal(expectedX, glg.cursor_x(50f));
        // With -1 nothing is stored, so controller mode reports the 50 from the call before.
        Assert.Equal(expectedX, glg.cursor_x(-1f));
        Assert.Equal(mode == glg.Input.Controller ? 360f : 400f, glg.cursor_y(-1f));
        Assert.Equal((50f, 360f), (glg.posx, glg.posy));
    }
}
