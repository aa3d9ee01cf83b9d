using System.Collections;
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Game;

/// <summary>
/// On the node "buttons": builds the in-game menu button "menu" (4 × 4, 39 in front of the
/// camera, showing the settings icon of the interface atlas) and puts it back into the top-left
/// corner of the visible area, 2.2 inside both edges, on the first frame tick and then every
/// 2 seconds, so it follows a resized or turned screen.
/// </summary>
public sealed class CreateButtons : Component
{
    /// <summary>The button's depth: its distance from the camera plane z = −100.</summary>
    public const float button_depth = 39f;

    /// <summary>The local z of the button (the node "buttons" stands at the origin).</summary>
    public const float button_z = button_depth - 100f;

    /// <summary>Width and height of the menu button.</summary>
    public const float button_size = 4f;

    /// <summary>How far inside the visible area's edges the button's centre stands.</summary>
    public const float corner_inset = 2.2f;

    /// <summary>Seconds between two placements of the button.</summary>
    public const float replace_interval = 2f;

    /// <summary>The menu button made at creation.</summary>
    public Node? menu;
    /// <summary>x of the button's centre: the left edge at the button's depth, 2.2 inward.</summary>
    public float left_x;
    /// <summary>y of the button's centre: the top edge, 2.2 down.</summary>
    public float top_y;
    /// <summary>True while no placement routine runs.</summary>
    public bool ie = true;

    protected override void OnCreated()
    {
        recalc_xy();
        menu = create_button2(Node, "menu", button_size, button_size, app.mat_but, left_x, top_y, button_z, a_interface.settings, true);
        menu.GetComponent<InterfaceButton>()!.type = InterfaceButton.Type.Menu;
    }

    protected override void OnTick()
    {
        if (ie) StartRoutine(move_buttons());
    }

    /// <summary>Recomputes the corner from the current visible area.</summary>
    public void recalc_xy()
    {
        left_x = l.get_x_coord(-button_depth) + corner_inset;
        top_y = l.get_y_coord(button_depth) - corner_inset;
    }

    /// <summary>Puts the button into the corner, then waits 2 seconds before the next placement may start.</summary>
    public IEnumerator move_buttons()
    {
        ie = false;
        recalc_xy();
        if (menu is not null) menu.LocalPosition = new Vector3(left_x, top_y, button_z);
        yield return new WaitForSeconds(replace_interval);
        ie = true;
    }

    /// <summary>
    /// An in-game button called <paramref name="name"/> below <paramref name="parent"/>: a unit
    /// quad with its collider at local (<paramref name="x"/>, <paramref name="y"/>,
    /// <paramref name="z"/>), scale (<paramref name="size_x"/>, <paramref name="size_y"/>, 1),
    /// sharing <paramref name="mat"/>, showing the atlas rectangle <paramref name="uv"/> when
    /// <paramref name="show_uv"/>, with an <see cref="InterfaceButton"/> and a
    /// <see cref="ButtonsScale"/> that keeps it at its built size.
    /// </summary>
    public static Node create_button2(Node parent, string name, float size_x, float size_y, Material? mat,
        float x, float y, float z, float[] uv, bool show_uv)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var button = Primitives.CreateQuad(parent.World, name);
        button.SetParent(parent, keepWorldPlacement: false);
        button.LocalPosition = new Vector3(x, y, z);
        button.LocalEulerAngles = Vector3.Zero;
        button.LocalScale = new Vector3(size_x, size_y, 1f);
        l.addShMat(button, mat);
        if (show_uv) l.uv_qremap(button, uv);
        button.AddComponent<InterfaceButton>();
        var scale = button.AddComponent<ButtonsScale>();
        scale.big = size_x * 1.1f;
        scale.small = size_x;
        return button;
    }
}
