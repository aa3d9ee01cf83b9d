using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The game's cursor: a small light-grey 3D pointer "color", drawn in front of the menus; both
/// controller menu commands open the settings menu.
/// </summary>
public class CreateCursor : BaseCursor
{
    /// <summary>The pointer's mesh.</summary>
    public const string mesh_path = "interface.pak/kursor";

    /// <summary>The pointer's material, drawn after the menus and their texts.</summary>
    public const string material_path = "interface.pak/color_m";

    /// <summary>The render layer of the pointer.</summary>
    public const int layer = 8;

    /// <summary>
    /// Opens the settings menu (<c>l.create_menu(Settings)</c>). Set by the settings menu's
    /// code; while it is null the menu commands only click.
    /// </summary>
    public static Action? open_settings;

    /// <summary>The pointer's colour.</summary>
    public Color color = new(0.85f, 0.85f, 0.85f, 1f);

    /// <summary>The pointer's visible child.</summary>
    public Node? cursor;

    /// <summary>The pointer: the child "color" with its mesh and own material in <see cref="color"/>, tilted towards the camera.</summary>
    public override void create_cursor()
    {
        cursor = l.addObj(Node, "color", 0f, 0f, 0f, 0f, 0f, 0f, 0.8f, 0.8f, 0.8f);
        cursor.Layer = layer;
        l.addMesh(cursor, mesh_path);
        l.addMat(cursor, material_path, shared: false);
        var material = cursor.GetComponent<Renderer>()!.Material;
        if (material is not null) material.Color = color;
        set_world_rotation(new System.Numerics.Vector3(-64f, 0f, 0f));
    }

    public override void update_cursor()
    {
    }

    public override void controller_pages() => open_settings?.Invoke();

    public override void controller_settings() => open_settings?.Invoke();
}
