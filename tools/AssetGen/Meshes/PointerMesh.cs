using System.Numerics;

namespace Peekaboo.AssetGen.Meshes;

/// <summary>
/// The 3D pointer of the controller cursor: the arrow outline extruded to a thick sticker, yellow
/// on its face and deep orange on its sides, coloured per vertex. The cursor node is turned -64°
/// about x, so the arrow is modelled lying in the local x-z plane with its face towards local +y:
/// after the turn it faces the camera, tilted back by 26°, pointing up-left, its lower edges showing.
/// The tip of the face is the local origin, the point that follows the cursor.
/// </summary>
internal static class PointerMesh
{
    private const float Thickness = 0.14f;
    private static readonly Vector4 _faceTip = new(1f, 0.93f, 0.55f, 1f);
    private static readonly Vector4 _faceTail = new(1f, 0.78f, 0.2f, 1f);
    private static readonly Vector4 _side = new(0.86f, 0.36f, 0.1f, 1f);

    public static MeshData Build()
    {
        var outline = PointerShape.Outline;
        var verts = new List<Vector3>();
        var uv = new List<Vector2>();
        var colors = new List<Vector4>();
        var tris = new List<int>();
        var flat = Triangulate.Polygon(outline);
        foreach (bool front in (bool[])[true, false])
        {
            int start = verts.Count;
            foreach (var p in outline)
            {
                verts.Add(Local(p, front ? 0 : -Thickness));
                uv.Add(Uv(p));
                colors.Add(front ? Vector4.Lerp(_faceTip, _faceTail, -p.Y) : _side);
            }
            for (int i = 0; i < flat.Count; i += 3)
                AddFacing(verts, tris, start + flat[i], start + flat[i + 1], start + flat[i + 2], new Vector3(0, front ? 1 : -1, 0));
        }
        float orient = MathF.Sign(Triangulate.Area(outline));
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            var edge = b - a;
            var outward = Vector2.Normalize(new Vector2(edge.Y, -edge.X) * orient);
            int s = verts.Count;
            verts.AddRange([Local(a, 0), Local(b, 0), Local(b, -Thickness), Local(a, -Thickness)]);
            uv.AddRange([Uv(a), Uv(b), Uv(b), Uv(a)]);
            colors.AddRange([_side, _side, _side, _side]);
            var normal = new Vector3(outward.X, 0, outward.Y);
            AddFacing(verts, tris, s, s + 1, s + 2, normal);
            AddFacing(verts, tris, s, s + 2, s + 3, normal);
        }
        return new MeshData([.. verts], [.. uv], [.. colors], [.. tris]);
    }

    /// <summary>The flat frame's (u, w) at height <paramref name="y"/> of the local frame.</summary>
    private static Vector3 Local(Vector2 p, float y) => new(p.X, y, p.Y);

    private static Vector2 Uv(Vector2 p) => new(p.X / 0.7f, 1f + p.Y);

    /// <summary>Adds a triangle wound so that it faces along <paramref name="outward"/> (like the unit quad faces -z).</summary>
    private static void AddFacing(List<Vector3> verts, List<int> tris, int a, int b, int c, Vector3 outward)
    {
        var n = Vector3.Cross(verts[b] - verts[a], verts[c] - verts[a]);
        if (Vector3.Dot(n, outward) >= 0) tris.AddRange([a, b, c]);
        else tris.AddRange([a, c, b]);
    }
}
