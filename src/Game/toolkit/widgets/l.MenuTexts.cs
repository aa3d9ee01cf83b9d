using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>The <c>renderq</c> of a shadow text: drawn with <see cref="app.fnt_menu"/>, below the text's <see cref="app.fnt_menu2"/>.</summary>
    public const int shadow_renderq = 4;

    /// <summary>The <c>renderq</c> of a text over its shadow.</summary>
    public const int text_renderq = 5;

    /// <summary>
    /// A text with a shadow copy in <paramref name="bg"/> that peeks out 0.01 × scale_factor to the
    /// left of and above the text in <paramref name="fg"/>. Both show at scale 0.1 × scale_factor,
    /// on the menu node or on a button alike. Off a button a positive <paramref name="x"/> moves the
    /// text to the left and a positive <paramref name="y"/> upwards; on a button a positive x moves it
    /// to the right (x × the button's width) and a positive y downwards (0.1 × y × its height).
    /// With <paramref name="left"/> the text begins at its position, otherwise it is centred there.
    /// Both have the character size <paramref name="size"/> (the menus' <see cref="MenuTextSize.CharacterSize"/>
    /// unless a caller gives another). Returns the text node, not its shadow.
    /// </summary>
    public static Node menu_text2(Node parent, string text, float x, float y, float scale_factor, Color fg, Color bg, bool button, bool left,
        float size = MenuTextSize.CharacterSize)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var owner = menu_of(button ? parent.Parent : parent);
        float sf = scale_factor, ty = y;
        if (button)
        {
            ty = y * -0.1f;
            sf = scale_factor / parent.LocalScale.Y;
        }
        float aspect = scale_aspect(parent);
        float d = sf * 0.01f * aspect;
        float k = sf * 0.1f;
        float ry = button ? 0f : 180f;

        var shadow = addText(parent, text, bg, button ? x - d : x + d, ty + sf * 0.01f, 0f, 0f, ry, 0f, k, k, 1f, shadow_renderq, left, size);
        var front = addText(parent, text, fg, x, ty, 0f, 0f, ry, 0f, k, k, 1f, text_renderq, left, size);
        foreach (var node in (ReadOnlySpan<Node>)[shadow, front])
        {
            if (button) node.LocalScale = new Vector3(k * aspect, k, 1f);
            node.AddComponent<DefaultMenuText2>().menu = owner;
        }
        return front;
    }

    /// <summary>
    /// A 3D text node called after its text <paramref name="name"/>, below <paramref name="parent"/>
    /// when one is given, with the given local position, rotation (degrees) and scale. A
    /// <paramref name="renderq"/> of 4 draws it with the shadow font <see cref="app.fnt_menu"/>,
    /// anything else with <see cref="app.fnt_menu2"/>; its renderer shares that font's material.
    /// With <paramref name="left"/> the text begins at the node's origin, otherwise it is centred on it.
    /// One em is <paramref name="size"/> world units before the node's scale; spacing and font size
    /// are the 3D text's defaults.
    /// </summary>
    public static Node addText(Node? parent, string name, Color color, float x, float y, float z,
        float rx, float ry, float rz, float sx, float sy, float sz, int renderq, bool left, float size)
    {
        var node = new Node(world, name);
        if (parent is not null) node.SetParent(parent, keepWorldPlacement: false);
        place(node, new Vector3(x, y, z), new Vector3(rx, ry, rz), new Vector3(sx, sy, sz));
        var font = renderq == shadow_renderq ? app.fnt_menu : app.fnt_menu2;
        var text = node.AddComponent<TextMesh>();
        text.Font = font;
        node.AddComponent<Renderer>().SharedMaterial = font?.Material;
        text.CharacterSize = size;
        text.Anchor = left ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter;
        text.Color = color;
        text.Text = name;
        return node;
    }
}
