using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The software cursor on the node "cursor", on a plane 17 units in front of the camera. It
/// follows the mouse in mouse mode, hides in touch mode and is steered by the controller in
/// controller mode, where it turns the controller's buttons into the press messages "OnOver",
/// "OnDown" and "OnUp" for the node under it. It also switches <see cref="glg.input"/> to the
/// device the player used last. The game's subclass draws the pointer and opens the menus.
/// </summary>
public abstract partial class BaseCursor : Component
{
    /// <summary>Depth of the cursor plane (its distance from z = −100).</summary>
    public const float depth = 17f;

    /// <summary>The system pointer's picture, set (and hidden) when the cursor starts.</summary>
    public const string pointer_image = "interface.pak/kursor";

    /// <summary>World x of the cursor on its plane.</summary>
    public float x;
    /// <summary>World y of the cursor on its plane.</summary>
    public float y;

    /// <summary>Click-animation hook: seconds of the running click animation.</summary>
    public static float timer;
    /// <summary>Click-animation hook: a click animation was asked for.</summary>
    public static bool animate;

    /// <summary>Builds the cursor's visible nodes.</summary>
    public abstract void create_cursor();

    /// <summary>Called first on every frame tick.</summary>
    public abstract void update_cursor();

    /// <summary>The controller's pages command.</summary>
    public abstract void controller_pages();

    /// <summary>The controller's settings command.</summary>
    public abstract void controller_settings();

    /// <summary>
    /// Hides the system pointer (with the cursor's picture set), puts the node on the cursor
    /// plane, the controller position at the screen centre, and the node at scale 0 until the
    /// first frame tick places it.
    /// </summary>
    protected override void OnStart()
    {
        if (!setgg.CURSOR()) return;
        var pointer = World.Pointer;
        pointer.Image = l.resource<Texture>(pointer_image);
        pointer.HotSpot = Vector2.Zero;
        pointer.Visible = false;
        Node.Position = new Vector3(0f, 0f, depth - 100f);
        set_world_rotation(new Vector3(35f, 0f, 0f));
        var screen = World.Screen;
        glg.cursor_x(screen.Width * 0.5f);
        glg.cursor_y(screen.Height * 0.5f);
        Node.LocalScale = Vector3.Zero;
        create_cursor();
    }

    protected override void OnTick()
    {
        update_cursor();
        if (setgg.CURSOR()) update_android();
    }

    /// <summary>The pointer step (<see cref="follow_pointer"/>), then the placement.</summary>
    public void update_default()
    {
        follow_pointer();
        end_default();
    }

    /// <summary>
    /// The pointer step without its placement: the mouse position on the cursor plane, and the
    /// switches to touch mode (a touch on the screen) and to mouse mode (a click with no touch).
    /// </summary>
    private void follow_pointer()
    {
        var input = World.Input;
        bool clicked = input.GetMouseButtonDown(0);
        if (clicked) make_animate();
        (x, y) = plane_point(input.MousePosition.X, input.MousePosition.Y);
        if (glg.input != glg.Input.Touch && input.TouchCount > 0) switch_to(glg.Input.Touch, "Touch");
        if (glg.input != glg.Input.Mouse && input.TouchCount == 0 && clicked) switch_to(glg.Input.Mouse, "Mouse");
    }

    /// <summary>
    /// The placement: just beyond the screen's top-right corner and invisible in touch mode;
    /// otherwise at (<see cref="x"/>, <see cref="y"/>), visible unless a screenshot is being taken.
    /// The node keeps its world z.
    /// </summary>
    public void end_default()
    {
        float z = Node.Position.Z;
        if (glg.input == glg.Input.Touch)
        {
            Node.Position = new Vector3(l.get_x_coord(depth) + 1f, l.get_y_coord(depth) + 1f, z);
            Node.LocalScale = Vector3.Zero;
            return;
        }
        Node.Position = new Vector3(x, y, z);
        Node.LocalScale = glg.screenshot ? Vector3.Zero : Vector3.One;
    }

    /// <summary>The click-animation hook: starts a click animation unless one runs.</summary>
    public static void make_animate()
    {
        if (animate) return;
        timer = 0f;
        animate = true;
    }

    /// <summary>The world position on the cursor plane of the screen point (<paramref name="px"/>, <paramref name="py"/>) in pixels.</summary>
    public (float X, float Y) plane_point(float px, float py)
    {
        var screen = World.Screen;
        return (l.get_x_coord(depth) * (px / screen.Width - 0.5f) * 2f,
                l.get_y_coord(depth) * (py / screen.Height - 0.5f) * 2f);
    }

    /// <summary>Turns the node so that its world rotation is <paramref name="euler"/> (degrees, z then x then y).</summary>
    protected void set_world_rotation(Vector3 euler)
    {
        var parent = Node.Parent?.Rotation ?? Quaternion.Identity;
        if (parent.IsIdentity)
        {
            Node.LocalEulerAngles = euler;
            return;
        }
        var world = Peekaboo.Engine.Mathematics.Euler.ToQuaternion(euler);
        Node.LocalRotation = Quaternion.Concatenate(world, Quaternion.Inverse(parent));
    }

    private void switch_to(glg.Input mode, string line)
    {
        glg.input = mode;
        World.Log.Info(line);
    }

    /// <summary>Puts the click-animation hook back to its start state, for tests that share the process.</summary>
    internal static void reset_for_tests()
    {
        timer = 0f;
        animate = false;
    }
}
