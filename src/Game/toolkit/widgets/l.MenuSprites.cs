using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>Render-queue raise of a textured or own-material sprite off a button.</summary>
    private const int SpriteQueueRaiseOffButton = 4;

    /// <summary>The <c>rlayer</c> that off a button stands for <see cref="SpriteQueueRaiseOffButton"/>.</summary>
    private const int SpriteLayerOffButton = 7;

    /// <summary>
    /// A picture "menu_sprite3" with a private copy of <paramref name="mat"/>, on the menu node
    /// or, with <paramref name="button"/>, on a button. Off a button it stands at menu-local
    /// (x, y, z): x to the left on screen, y upwards, z towards the camera. On a button of scale
    /// (bw, bh) it shows <paramref name="size_x"/> × bh wide and <paramref name="size_y"/> × bh
    /// high, 0.1 × x × bw left of and 0.1 × z × bh below the button's centre, y further from the
    /// camera. With <paramref name="destroy"/> it catches no presses. <paramref name="rlayer"/> is not used.
    /// </summary>
    public static Node menu_sprite3(Node parent, Material? mat, float size_x, float size_y, float x, float y, float z, bool button, bool destroy, int rlayer)
    {
        _ = rlayer;
        var sprite = picture(parent, "menu_sprite3", size_x, size_y, x, y, z, button, destroy);
        own_material(sprite, mat);
        return sprite;
    }

    /// <summary>
    /// <see cref="menu_sprite3"/> keeping the unit quad's own name and showing the shared
    /// <paramref name="mat"/>. <paramref name="rlayer"/> is not used.
    /// </summary>
    public static Node menu_sprite2(Node parent, Material? mat, float size_x, float size_y, float x, float y, float z, bool button, bool destroy, int rlayer)
    {
        _ = rlayer;
        var sprite = picture(parent, null, size_x, size_y, x, y, z, button, destroy);
        addShMat(sprite, mat);
        return sprite;
    }

    /// <summary>
    /// The texture form: a picture called <paramref name="tex"/> showing that resource texture
    /// through a private copy of "mat/menu", its queue raised by <paramref name="rlayer"/>
    /// (off a button an <paramref name="rlayer"/> of 7 raises it by 4).
    /// </summary>
    public static Node menu_sprite2(Node parent, string tex, float size_x, float size_y, float x, float y, float z, bool button, bool destroy, int rlayer)
    {
        var sprite = picture(parent, tex, size_x, size_y, x, y, z, button, destroy);
        int raise = !button && rlayer == SpriteLayerOffButton ? SpriteQueueRaiseOffButton : rlayer;
        own_texture_material(sprite, tex, raise);
        return sprite;
    }

    /// <summary>
    /// <see cref="menu_sprite2(Node, Material, float, float, float, float, float, bool, bool, int)"/> with a private copy of <paramref name="mat"/>, its queue raised by
    /// <paramref name="rlayer"/> on a button and by 4 off a button.
    /// </summary>
    public static Node menu_sprite22(Node parent, Material? mat, float size_x, float size_y, float x, float y, float z, bool button, bool destroy, int rlayer)
    {
        var sprite = picture(parent, null, size_x, size_y, x, y, z, button, destroy);
        own_material(sprite, mat, button ? rlayer : SpriteQueueRaiseOffButton);
        return sprite;
    }

    /// <summary>The placed, uncoloured picture quad that every sprite builder shares, following its menu's fade.</summary>
    private static Node picture(Node parent, string? name, float size_x, float size_y, float x, float y, float z, bool button, bool destroy)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var menu = menu_of(button ? parent.Parent : parent);
        var sprite = menu_quad(parent, name, collider: !destroy);
        if (button)
            place(sprite, new Vector3(-0.1f * x, -0.1f * z, y), Vector3.Zero, new Vector3(size_x * scale_aspect(parent), size_y, 1f));
        else
            place(sprite, new Vector3(x, y, z), new Vector3(0f, 180f, 0f), new Vector3(size_x, size_y, 1f));
        sprite.AddComponent<DefaultMenuText>().menu = menu;
        return sprite;
    }
}
