using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Physics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>Where a new menu stands below the menu root: 18.5 in front of the camera.</summary>
    public const float menu_z = -81.5f;

    /// <summary>The name of the marker node that exists while a menu is shown or fading.</summary>
    public const string menu_exist = "menu-exist";

    /// <summary>
    /// Creates the menu node for the menu class <paramref name="menu_s"/>: a node called by the
    /// class's plain name, below the menu root "menu", at (0, 0, −81.5) turned 180° about y,
    /// carrying one new <paramref name="menu_s"/> component, which builds the menu on a later frame
    /// once no other menu is shown. Nothing here checks for an open menu.
    /// </summary>
    public static Node create_menu([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type menu_s)
    {
        var component = new_component(menu_s, nameof(menu_s));
        var menu = new Node(world, menu_s.Name);
        menu.SetParent(menu_root(), keepWorldPlacement: false);
        place(menu, new Vector3(0f, 0f, menu_z), new Vector3(0f, 180f, 0f), Vector3.One);
        menu.AddComponent(component);
        return menu;
    }

    /// <inheritdoc cref="create_menu(Type)"/>
    public static Node create_menu<T>() where T : Component, new() => create_menu(typeof(T));

    /// <summary>
    /// Does nothing. Callers call it right after raising <see cref="glg.delete_menu"/>; the
    /// backdrop fades out with its menu by itself.
    /// </summary>
    public static void menu_bg_off()
    {
    }

    /// <summary>
    /// Asks the open menu to close: raises <see cref="glg.delete_menu"/>, which the menu's
    /// animator takes, and calls <see cref="menu_bg_off"/>. The menu fades out and goes, its
    /// backdrop with it.
    /// </summary>
    public static void close_menu()
    {
        glg.delete_menu = true;
        menu_bg_off();
    }

    /// <summary>The menu root "menu" below the application root; fails when there is none.</summary>
    public static Node menu_root() =>
        world.Scene.Find(PageLoader.menu_root) ?? throw new InvalidOperationException("The scene has no menu root \"" + PageLoader.menu_root + "\".");

    /// <summary>
    /// True when the menu root holds a menu other than <paramref name="menu"/> that is not being
    /// destroyed: a menu shown, fading or waiting to build. The root's other children are the
    /// backdrops "bg" and the markers "menu-exist".
    /// </summary>
    public static bool menu_exists_besides(Node? menu)
    {
        var root = world.Scene.Find(PageLoader.menu_root);
        if (root is null) return false;
        foreach (var child in root.Children)
        {
            if (child == menu || child.IsMarkedForDestroy) continue;
            if (child.Name is not ("bg" or menu_exist)) return true;
        }
        return false;
    }

    /// <summary>
    /// The animator of the menu node <paramref name="menu"/>. A widget follows it, so the menu's
    /// background (which attaches it) must be built before every other widget.
    /// </summary>
    internal static DefaultMenu menu_of(Node? menu) =>
        menu?.GetComponent<DefaultMenu>()
        ?? throw new InvalidOperationException(menu + " has no DefaultMenu: build the menu's background with menu_bg2 before its other widgets.");

    /// <summary>
    /// A new opaque white unit quad below <paramref name="parent"/>, called <paramref name="name"/>
    /// (or keeping the unit quad's own name), without its collider unless <paramref name="collider"/>.
    /// </summary>
    internal static Node menu_quad(Node parent, string? name, bool collider)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var quad = name is null ? Primitives.CreateQuad(world) : Primitives.CreateQuad(world, name);
        if (!collider) quad.GetComponent<MeshCollider>()!.Destroy();
        quad.SetParent(parent, keepWorldPlacement: false);
        chMeshColor(quad, Color.White);
        return quad;
    }

    /// <summary>Sets the local position, rotation (degrees) and scale of <paramref name="node"/>.</summary>
    internal static void place(Node node, Vector3 position, Vector3 rotation, Vector3 scale)
    {
        node.LocalPosition = position;
        node.LocalEulerAngles = rotation;
        node.LocalScale = scale;
    }

    /// <summary>Gives <paramref name="obj"/>'s renderer a private copy of <paramref name="mat"/> with its render queue raised by <paramref name="raise"/>; no material when it is null.</summary>
    internal static void own_material(Node obj, Material? mat, int raise = 0) => renderer_of(obj).Material = material_copy(mat, raise);

    /// <summary>
    /// Gives <paramref name="obj"/>'s renderer a private copy of the resource material "mat/menu"
    /// showing the resource texture <paramref name="tex"/>, its render queue raised by
    /// <paramref name="raise"/>; no material without "mat/menu".
    /// </summary>
    internal static void own_texture_material(Node obj, string tex, int raise)
    {
        var material = material_copy(resource<Material>("mat/menu"), raise);
        if (material is not null) material.MainTexture = resource<Texture>(tex);
        renderer_of(obj).Material = material;
    }

    /// <summary>
    /// Height over width of <paramref name="node"/>'s local scale, which widgets on it undo so that
    /// they keep their own proportions; 1 for a node collapsed to zero width.
    /// </summary>
    internal static float scale_aspect(Node node)
    {
        var s = node.LocalScale;
        return s.X == 0f ? 1f : s.Y / s.X;
    }

    /// <summary>Sets the vertex alpha of <paramref name="obj"/>'s own mesh, keeping the colour channels of vertex 0.</summary>
    internal static void set_mesh_alpha(Node obj, float alpha) => chMeshColor(obj, getMeshColor(obj).WithAlpha(alpha));

    /// <summary>One new instance of the component class <paramref name="type"/>.</summary>
    private static Component new_component([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type type, string argument)
    {
        ArgumentNullException.ThrowIfNull(type, argument);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException(type + " is not a component class that can be created.", argument);
        return (Component)Activator.CreateInstance(type)!;
    }

    /// <summary>Attaches one new instance of the component class <paramref name="action"/> to <paramref name="obj"/>.</summary>
    internal static Component add_action(Node obj, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type action) =>
        obj.AddComponent(new_component(action, nameof(action)));
}
