using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>
    /// Shows the atlas rectangle <paramref name="uv"/> (x0, y0, x1, y1) upright on
    /// <paramref name="obj"/>'s own four-vertex mesh.
    /// </summary>
    public static void uv_qremap(Node obj, float[] uv)
    {
        ArgumentNullException.ThrowIfNull(uv);
        set_quad_uv(obj, new Vector2(uv[0], uv[1]), new Vector2(uv[2], uv[1]), new Vector2(uv[0], uv[3]), new Vector2(uv[2], uv[3]));
    }

    /// <summary>The same as <see cref="uv_qremap"/> with the second coordinate flipped.</summary>
    public static void uv_remap(Node obj, float[] uv)
    {
        ArgumentNullException.ThrowIfNull(uv);
        set_quad_uv(obj, new Vector2(uv[0], uv[3]), new Vector2(uv[2], uv[3]), new Vector2(uv[0], uv[1]), new Vector2(uv[2], uv[1]));
    }

    private static void set_quad_uv(Node obj, Vector2 v0, Vector2 v1, Vector2 v2, Vector2 v3)
    {
        var mesh = own_mesh(obj);
        if (mesh is null) return;
        if (mesh.VertexCount != 4)
            throw new InvalidOperationException(obj + " has " + mesh.VertexCount + " vertices; an atlas rectangle needs four.");
        // The own mesh's arrays belong to this node alone, so they are rewritten in place: a card
        // remaps on every frame of a turn, and that should cost no allocation.
        var uvs = mesh.Uv;
        if (uvs.Length != 4)
        {
            mesh.Uv = [v0, v1, v2, v3];
            return;
        }
        uvs[0] = v0;
        uvs[1] = v1;
        uvs[2] = v2;
        uvs[3] = v3;
        mesh.MarkChanged();
    }

    /// <summary>Sets every vertex colour of <paramref name="obj"/>'s own mesh to <paramref name="color"/>.</summary>
    public static void chMeshColor(Node obj, Color color)
    {
        var mesh = own_mesh(obj);
        if (mesh is null) return;
        // Rewritten in place when the own mesh already has its colours: fading widgets call this
        // on every frame.
        if (mesh.Colors is { } colors && colors.Length == mesh.VertexCount)
        {
            Array.Fill(colors, color);
            mesh.MarkChanged();
            return;
        }
        colors = new Color[mesh.VertexCount];
        Array.Fill(colors, color);
        mesh.Colors = colors;
    }

    /// <summary>The colour of vertex 0 of <paramref name="obj"/>'s own mesh; fails when the mesh has no colours.</summary>
    public static Color getMeshColor(Node obj)
    {
        var colors = own_mesh(obj)?.Colors;
        if (colors is null || colors.Length == 0)
            throw new IndexOutOfRangeException(obj + " has no vertex colours.");
        return colors[0];
    }

    /// <summary>True when the two colours agree in all four channels.</summary>
    public static bool coloreq(Color32 a, Color32 b) => a == b;

    /// <summary>The node's own mesh (copied from the shared one on first use), or null when it has none.</summary>
    private static Mesh? own_mesh(Node obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return obj.GetComponent<MeshHolder>()?.Mesh;
    }
}
