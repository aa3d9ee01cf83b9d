using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>Depth of the backdrop (its distance from the camera plane), which it covers whole.</summary>
    public const float backdrop_depth = 21.121803f;

    /// <summary>Where the backdrop stands below the menu root: 2.6218 behind the menus.</summary>
    public const float backdrop_z = -78.8782f;

    /// <summary>Raise of the backdrop's render queue over "mat/menu-bg".</summary>
    private const int BackdropQueueRaise = 2;

    /// <summary>Raise of the texture form's render queue over "mat/menu": that of a dialog.</summary>
    private const int DialogQueueRaise = 3;

    /// <summary>
    /// The dialog background of the menu node <paramref name="parent"/>, with the dimmed
    /// full-screen backdrop behind it. It gives the menu its <see cref="DefaultMenu"/>, which
    /// every later widget follows, so it comes first in a menu's build. The quad "bg" has no
    /// collider; it stands at menu-local (<paramref name="offset_x"/>, <paramref name="offset_y"/>, 0),
    /// x to the left on screen, with a private copy of <paramref name="mat"/>. With
    /// <paramref name="click_to_exit"/> a press on the backdrop (anywhere off the buttons) closes the menu.
    /// </summary>
    public static Node menu_bg2(Node parent, Material? mat, float size_x, float size_y, float offset_x, float offset_y, bool click_to_exit)
    {
        var bg = dialog(parent, size_x, size_y, offset_x, offset_y, out var menu);
        own_material(bg, mat);
        menu_bg_on(click_to_exit, parent).GetComponent<TransparentBackground>()!.menu = menu;
        return bg;
    }

    /// <summary>
    /// The texture form: the dialog shows the resource texture <paramref name="tex"/> through a
    /// private copy of "mat/menu", queue + 3. It makes no backdrop.
    /// </summary>
    public static Node menu_bg2(Node parent, string tex, float size_x, float size_y, float offset_x, float offset_y)
    {
        var bg = dialog(parent, size_x, size_y, offset_x, offset_y, out _);
        own_texture_material(bg, tex, DialogQueueRaise);
        return bg;
    }

    /// <summary>
    /// The backdrop: a quad "bg" below the menu root (not the menu), covering the whole visible
    /// area at depth 21.121803, with a private copy of "mat/menu-bg" (queue + 2) and a
    /// <see cref="TransparentBackground"/> that fades it in from fully transparent. It keeps its
    /// collider, so it catches every press that misses the menu's buttons. <paramref name="menu"/> is not used.
    /// </summary>
    public static Node menu_bg_on(bool click_to_exit, Node? menu)
    {
        _ = menu;
        var backdrop = menu_quad(menu_root(), "bg", collider: true);
        place(backdrop,
            new Vector3(0f, 0f, backdrop_z),
            new Vector3(0f, 0f, 180f),
            new Vector3(2f * get_x_coord(backdrop_depth), 2f * get_y_coord(backdrop_depth), 1f));
        own_material(backdrop, resource<Material>("mat/menu-bg"), BackdropQueueRaise);
        backdrop.AddComponent<TransparentBackground>().click_to_exit = click_to_exit;
        chMeshColor(backdrop, new Color(1f, 1f, 1f, 0f));
        return backdrop;
    }

    /// <summary>The animator and the uncoloured dialog quad "bg" that both forms of <c>menu_bg2</c> share.</summary>
    private static Node dialog(Node parent, float size_x, float size_y, float offset_x, float offset_y, out DefaultMenu menu)
    {
        ArgumentNullException.ThrowIfNull(parent);
        menu = parent.AddComponent<DefaultMenu>();
        var bg = menu_quad(parent, "bg", collider: false);
        place(bg, new Vector3(offset_x, offset_y, 0f), new Vector3(0f, 180f, 0f), new Vector3(size_x, size_y, 1f));
        bg.AddComponent<DefaultMenuText>().menu = menu;
        return bg;
    }
}
