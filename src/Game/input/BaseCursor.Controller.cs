using System.Numerics;

namespace Peekaboo.Game;

public abstract partial class BaseCursor
{
    /// <summary>Screen heights per unit of stick per frame-second: the cursor's speed factor.</summary>
    public const float speed = 0.00018f;

    /// <summary>The buttons that click under the cursor.</summary>
    private static readonly ControllerControl[] click_buttons =
        [ControllerControl.FirstAction, ControllerControl.LeftTrigger, ControllerControl.RightTrigger];

    /// <summary>
    /// The controller step: the pointer step; the switch to controller mode (any button of the
    /// active device held), which puts the cursor at the screen centre; then, in controller mode,
    /// the move, the messages to the node under the cursor and the two menu commands. Then the
    /// placement, once: the pointer step's own placement would be overwritten by it in the same tick.
    /// </summary>
    public void update_android()
    {
        follow_pointer();
        var pad = ControllerManager.ActiveDevice(World);
        var screen = World.Screen;
        if (glg.input != glg.Input.Controller && pad.AnyHeld)
        {
            glg.input = glg.Input.Controller;
            World.Log.Info("Controller");
            glg.posx = screen.Width * 0.5f;
            glg.posy = screen.Height * 0.5f;
        }
        if (glg.input == glg.Input.Controller)
        {
            move(pad);
            glg.posx = Math.Clamp(glg.posx, 0f, screen.Width);
            glg.posy = Math.Clamp(glg.posy, 0f, screen.Height);
            (x, y) = plane_point(glg.posx, glg.posy);
            press_under_cursor(pad);
            menu_commands(pad);
        }
        end_default();
    }

    /// <summary>
    /// Moves the controller position by the sticks and the d-pad: the left stick at full speed,
    /// the right stick and the d-pad at half; all add up. The displacement is divided by the
    /// frame time, so a frame with no time (the app out of focus) leaves the cursor where it is.
    /// </summary>
    private void move(ControllerDevice pad)
    {
        float dt = World.Time.DeltaTime;
        if (dt <= 0f) return;
        float h = World.Screen.Height;
        nudge(pad.LeftStick, h, dt, 1f);
        nudge(pad.RightStick, h, dt, 0.5f);
        nudge(pad.DPad, h, dt, 0.5f);
    }

    // Through cursor_x / cursor_y, which take −1 as "only read": a step that lands on exactly −1
    // is not stored, so the position stays where it was.
    private static void nudge(Vector2 axes, float h, float dt, float share)
    {
        glg.cursor_x(glg.cursor_x(-1f) + axes.X * h * speed / dt * share);
        glg.cursor_y(glg.cursor_y(-1f) + axes.Y * h * speed / dt * share);
    }

    /// <summary>
    /// Sends "OnOver" to the node under the controller position, and "OnDown" / "OnUp" when a
    /// click button (first action, either trigger) went down / up in this frame, each with the hit point.
    /// </summary>
    private void press_under_cursor(ControllerDevice pad)
    {
        bool down = pad.PressedAny(click_buttons);
        bool up = pad.ReleasedAny(click_buttons);
        var camera = World.MainCamera;
        if (camera is not null
            && World.Physics.Raycast(camera.ScreenPointToRay(new Vector2(glg.posx, glg.posy)), out var hit))
        {
            var node = hit.Node;
            node.SendMessage("OnOver", hit.Point);
            if (down)
            {
                World.Log.Info("click");
                node.SendMessage("OnDown", hit.Point);
            }
            if (up)
            {
                World.Log.Info("click up");
                node.SendMessage("OnUp", hit.Point);
            }
        }
        if (down) make_animate();
    }

    /// <summary>The fourth action button and the command button, each with a click, while no menu exists.</summary>
    private void menu_commands(ControllerDevice pad)
    {
        if (!glg.lock_back && pad.Pressed(ControllerControl.FourthAction))
        {
            l.play(app.snd_button, 0.95f);
            controller_pages();
        }
        if (!glg.lock_back && pad.Pressed(ControllerControl.Command))
        {
            l.play(app.snd_button, 0.95f);
            controller_settings();
        }
    }
}
