using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>Raise of <c>menu_button2</c>'s render queue over "mat/menu".</summary>
    private const int TexturedButtonQueueRaise = 5;

    /// <summary>
    /// A menu button called <paramref name="name"/> on the menu node <paramref name="parent"/>:
    /// a quad of <paramref name="size_x"/> × <paramref name="size_y"/> that keeps its collider,
    /// showing the shared <paramref name="mat"/>, with one new <paramref name="action"/> component
    /// (what a press does) and a <see cref="DefaultMenuButton"/> (fade, click sound) shown at
    /// alpha <paramref name="alfa"/>. On screen <paramref name="x"/> is to the right of the menu's
    /// centre, <paramref name="z"/> upwards and <paramref name="y"/> away from the camera
    /// (−0.2 puts it in front of its dialog).
    /// </summary>
    public static Node menu_button3(Node parent, string name, float size_x, float size_y, Material? mat,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type action,
        float x, float y, float z, float scale, float alfa)
    {
        var menu = menu_of(parent);
        var button = button_quad(parent, name, size_x, size_y, x, y, z);
        addShMat(button, mat);
        add_action(button, action);
        add_button_behaviour(button, menu, size_x, scale, alfa);
        return button;
    }

    /// <summary>
    /// <see cref="menu_button3"/> showing the resource texture <paramref name="tex"/> through a
    /// private copy of "mat/menu" (queue + 5), at full alpha.
    /// </summary>
    public static Node menu_button2(Node parent, string name, float size_x, float size_y, string tex,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type action,
        float x, float y, float z, float scale)
    {
        var menu = menu_of(parent);
        var button = button_quad(parent, name, size_x, size_y, x, y, z);
        own_texture_material(button, tex, TexturedButtonQueueRaise);
        add_action(button, action);
        add_button_behaviour(button, menu, size_x, scale, 1f);
        return button;
    }

    /// <summary>
    /// A checkbox "menu_checkbox3" placed like <see cref="menu_button3"/>, of scale
    /// <paramref name="xs"/> × <paramref name="ys"/>, with a private copy of <paramref name="mat"/>.
    /// After its action it carries a <see cref="DefaultCheckbox"/> that draws the box only while
    /// checked (<paramref name="state"/> 1 at first), then the button behaviour at full alpha.
    /// </summary>
    public static Node menu_checkbox3(Node parent, Material? mat, float xs, float ys,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type action,
        float x, float y, float z, int state)
    {
        var menu = menu_of(parent);
        var box = button_quad(parent, "menu_checkbox3", xs, ys, x, y, z);
        own_material(box, mat);
        add_action(box, action);
        var checkbox = box.AddComponent<DefaultCheckbox>();
        checkbox.menu = menu;
        checkbox.show = state == 1;
        add_button_behaviour(box, menu, xs, 1f, 1f);
        return box;
    }

    /// <summary>A button quad with its collider, at menu-local (−x, z, −y), turned to face the camera.</summary>
    private static Node button_quad(Node parent, string name, float size_x, float size_y, float x, float y, float z)
    {
        var button = menu_quad(parent, name, collider: true);
        place(button, new Vector3(-x, z, -y), new Vector3(0f, 180f, 0f), new Vector3(size_x, size_y, 1f));
        return button;
    }

    private static void add_button_behaviour(Node button, DefaultMenu menu, float size_x, float scale, float alfa)
    {
        var behaviour = button.AddComponent<DefaultMenuButton>();
        behaviour.big = size_x * scale;
        behaviour.small = size_x;
        behaviour.alfa = alfa;
        behaviour.menu = menu;
    }
}
