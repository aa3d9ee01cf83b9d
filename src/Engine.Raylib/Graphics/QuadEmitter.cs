using System.Numerics;
using Peekaboo.Engine.Graphics;
using Raylib_cs;
using EngineColor = Peekaboo.Engine.Graphics.Color;
using Mesh = Peekaboo.Engine.Graphics.Mesh;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>
/// Feeds triangles to raylib's batch as quads. Raylib's batch keeps the bound texture only for
/// quads (starting a triangle run resets it to the default texture), so every triangle goes out
/// as a quad: two triangles sharing a diagonal become one quad, a lone triangle becomes a quad
/// with its last corner repeated. Positions are transformed here, texture v is flipped to GL's
/// top-down rows, and colours are the vertex colour times the tint.
/// </summary>
internal static class QuadEmitter
{
    /// <summary>Draws a mesh with <paramref name="world"/> placement, texture id and tint.</summary>
    public static void DrawMesh(Mesh mesh, in Matrix4x4 world, uint texture, EngineColor tint)
    {
        var tris = mesh.Triangles;
        var verts = mesh.Vertices;
        int n = verts.Length;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        int i = 0;
        while (i + 2 < tris.Length)
        {
            int a = tris[i], b = tris[i + 1], c = tris[i + 2];
            if ((uint)a >= (uint)n || (uint)b >= (uint)n || (uint)c >= (uint)n) { i += 3; continue; }
            if (i + 5 < tris.Length && TryQuad(a, b, c, tris[i + 3], tris[i + 4], tris[i + 5], n, out var q))
            {
                Corner(mesh, q.P, world, tint);
                Corner(mesh, q.Q, world, tint);
                Corner(mesh, q.R, world, tint);
                Corner(mesh, q.S, world, tint);
                i += 6;
                continue;
            }
            Corner(mesh, a, world, tint);
            Corner(mesh, b, world, tint);
            Corner(mesh, c, world, tint);
            Corner(mesh, c, world, tint);
            i += 3;
        }
        Rlgl.End();
    }

    /// <summary>
    /// One textured quad between the local corners <paramref name="min"/> (bottom-left) and
    /// <paramref name="max"/> (top-right), sampling the texels between <paramref name="uvMin"/>
    /// (the top-left, GL coordinates with t down) and <paramref name="uvMax"/> (the bottom-right).
    /// </summary>
    public static void Quad(in Matrix4x4 world, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color32 color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Emit(new Vector3(min.X, min.Y, 0), world, new Vector2(uvMin.X, uvMax.Y));
        Emit(new Vector3(max.X, min.Y, 0), world, new Vector2(uvMax.X, uvMax.Y));
        Emit(new Vector3(max.X, max.Y, 0), world, new Vector2(uvMax.X, uvMin.Y));
        Emit(new Vector3(min.X, max.Y, 0), world, new Vector2(uvMin.X, uvMin.Y));
    }

    /// <summary>
    /// Finds the quad (p, q, r, s) whose triangles (p, q, r) and (p, r, s) are the two given
    /// triangles, each up to rotation, so both keep their winding.
    /// </summary>
    internal static bool TryQuad(int a, int b, int c, int d, int e, int f, int vertexCount, out QuadIndices quad)
    {
        quad = default;
        if ((uint)d >= (uint)vertexCount || (uint)e >= (uint)vertexCount || (uint)f >= (uint)vertexCount) return false;
        for (int k = 0; k < 3; k++)
        {
            // (p, q, r) runs through the rotations of (a, b, c).
            int p = k == 0 ? a : k == 1 ? b : c;
            int q = k == 0 ? b : k == 1 ? c : a;
            int r = k == 0 ? c : k == 1 ? a : b;
            int s;
            if (d == p && e == r) s = f;
            else if (e == p && f == r) s = d;
            else if (f == p && d == r) s = e;
            else continue;
            if (s == q) continue;
            quad = new QuadIndices(p, q, r, s);
            return true;
        }
        return false;
    }

    private static void Corner(Mesh mesh, int index, in Matrix4x4 world, EngineColor tint)
    {
        var colors = mesh.Colors;
        var c = colors is not null && index < colors.Length ? colors[index] * tint : tint;
        var c32 = c.ToColor32();
        Rlgl.Color4ub(c32.R, c32.G, c32.B, c32.A);
        var uvs = mesh.Uv;
        var uv = index < uvs.Length ? uvs[index] : Vector2.Zero;
        Emit(mesh.Vertices[index], world, new Vector2(uv.X, 1f - uv.Y));
    }

    private static void Emit(Vector3 local, in Matrix4x4 world, Vector2 texCoord)
    {
        var p = Vector3.Transform(local, world);
        Rlgl.TexCoord2f(texCoord.X, texCoord.Y);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}

/// <summary>The four corners of a quad as vertex indices, in drawing order.</summary>
internal readonly record struct QuadIndices(int P, int Q, int R, int S);
