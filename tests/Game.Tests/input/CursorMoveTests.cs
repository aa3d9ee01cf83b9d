/*
 * Checks the cursor's movement in screen pixels, frame by frame, against the formula in Unit. Each
 * test taps a button first to enter controller mode, with the cursor in the middle of the screen,
 * and then holds the sticks while the host steps. The edge test also compares the cursor node's
 * place in the world with the pixel position.
 */
using System.Numerics;
using Peekaboo.Engine.Input;

namespace Peekaboo.Game.Tests.Input;

/// <summary>How far the sticks and the d-pad move the controller cursor, and where it stops.</summary>
public sealed class CursorMoveTests
{
    /// <summary>Pixels per unit of stick in one frame: screen height × 0.00018 / frame time.</summary>
    private static float Unit(int height, float step) => height * 0.00018f / step;

    /// <summary>
    /// A full left stick counts 1, the right stick and the d-pad 0.5 each, so all three together
    /// give 2. At 720 high and 1/60 s one unit is 720 × 0.00018 × 60 = 7.776 pixels; at 1/30 s it
    /// is half that.
    /// </summary>
    [Theory]
    // left stick, right stick, d-pad button, screen, frame time, share of a full left tilt
    [InlineData(1f, 0f, 0f, 0f, null, 1280, 720, 1f / 60f, 1f, 0f)]
    [InlineData(1f, 0f, 1f, 0f, null, 1280, 720, 1f / 60f, 1.5f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, null, 1280, 720, 1f / 60f, 0.5f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, GamepadButton.DPadRight, 1280, 720, 1f / 60f, 0.5f, 0f)]
    [InlineData(1f, 0f, 1f, 0f, GamepadButton.DPadRight, 1280, 720, 1f / 60f, 2f, 0f)]
    [InlineData(0f, -1f, 0f, -1f, GamepadButton.DPadDown, 1280, 720, 1f / 60f, 0f, -2f)]
    [InlineData(0.5f, 0.25f, 0f, 0f, null, 800, 600, 1f / 60f, 0.5f, 0.25f)]
    [InlineData(1f, 1f, 0f, 0f, null, 1280, 720, 1f / 30f, 1f, 1f)]
    public void Sticks_and_d_pad_add_up_at_full_half_and_half_speed_scaled_by_the_screen_height(
        float lx, float ly, float rx, float ry, GamepadButton? dpad, int width, int height, float step,
        float expectX, float expectY)
    {
        using var w = new CursorWorld(width, height);
        w.Tap(GamepadButton.East);
        var start = w.Pos;

        w.Input.LeftStick = new Vector2(lx, ly);
        w.Input.RightStick = new Vector2(rx, ry);
        if (dpad is { } b) w.Input.PadDown(b);
        w.Host.Step(step);

        var moved = w.Pos - start;
        float unit = Unit(height, step);
        Assert.Equal(expectX * unit, moved.X, 1e-3f);
        Assert.Equal(expectY * unit, moved.Y, 1e-3f);
    }

    [Fact]
    public void A_frame_without_time_leaves_the_cursor_where_it_is()
    {
        using var w = new CursorWorld();
        w.Tap(GamepadButton.East);
        w.Input.LeftStick = new Vector2(1f, 1f);
        // The stick stays tilted while time stands still. The movement is divided by the frame
        // time, so a frame of zero length must not reach that division.
        w.Host.SetFocus(false); // the root stops time
        w.Host.Step();
        w.Host.Step();
        Assert.Equal(new Vector2(640f, 360f), w.Pos);

        w.Host.SetFocus(true);
        w.Host.Step();
        // Exactly one frame's movement, to about 647.8: the frames without time are not made up
        // for.
        Assert.Equal(640f + Unit(720, 1f / 60f), w.Pos.X, 1e-3f);
    }

    [Theory]
    [InlineData(1f, 0f, 1280f, 360f)]
    [InlineData(-1f, 0f, 0f, 360f)]
    [InlineData(0f, 1f, 640f, 720f)]
    [InlineData(0f, -1f, 640f, 0f)]
    public void The_cursor_reaches_the_screen_edges_and_never_passes_them(float sx, float sy, float edgeX, float edgeY)
    {
        using var w = new CursorWorld();
        w.Tap(GamepadButton.East);
        w.Input.LeftStick = new Vector2(sx, sy);
        w.Input.RightStick = new Vector2(sx, sy);

        // Both sticks together move 1.5 units, about 11.7 pixels a frame, so even the 640 to a
        // side edge take some 55 frames. The rest of the 120 push against the edge.
        for (int frame = 0; frame < 120; frame++)
        {
            w.Host.Step();
            Assert.InRange(w.Pos.X, 0f, 1280f);
            Assert.InRange(w.Pos.Y, 0f, 720f);
        }

        Assert.Equal(new Vector2(edgeX, edgeY), w.Pos);
        var (x, y) = w.Cursor.plane_point(edgeX, edgeY);
        Assert.Equal(new Vector3(x, y, -83f), w.CursorNode.Position);
        // The factor makes the expected x zero in the two vertical cases, where the cursor stays
        // in the middle column.
        Assert.Equal(Math.Abs(sx) * l.get_x_coord(17f), Math.Abs(x), 1e-4f);
    }
}
