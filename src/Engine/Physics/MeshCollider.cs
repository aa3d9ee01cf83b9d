/*
 * Casts a ray against each triangle of the mesh, moved into world space by the node's matrix, and
 * keeps the nearest hit.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Mathematics;

namespace Peekaboo.Engine.Physics;

/// <summary>
/// A collider shaped by a mesh's triangles, placed by its node. Triangles are hit from either
/// side, so a press reaches a quad however its node is turned.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? SharedMesh { get; set; }

    internal override float? Intersect(in Ray ray)
    {
        var mesh = SharedMesh;
        if (mesh is null) return null;
        var m = Node.WorldMatrix;
        var v = mesh.Vertices;
        var tris = mesh.Triangles;
        float? best = null;
        for (int i = 0; i + 2 < tris.Length; i += 3)
        {
            int a = tris[i], b = tris[i + 1], c = tris[i + 2];
            // A negative index becomes a huge uint, so one comparison covers both ends; a triangle
            // with a bad index is skipped.
            if ((uint)a >= (uint)v.Length || (uint)b >= (uint)v.Length || (uint)c >= (uint)v.Length) continue;
            var d = Triangle(ray, Vector3.Transform(v[a], m), Vector3.Transform(v[b], m), Vector3.Transform(v[c], m));
            if (d is float f && (best is null || f < best)) best = f;
        }
        return best;
    }

    // Moller-Trumbore, two-sided.
    private static float? Triangle(in Ray ray, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        const float Epsilon = 1e-9f;
        var e1 = p1 - p0;
        var e2 = p2 - p0;
        var p = Vector3.Cross(ray.Direction, e2);
        float det = Vector3.Dot(e1, p);
        // Near zero, the ray runs parallel to the triangle or the triangle has no area; either
        // sign passes, which makes both sides hittable.
        if (MathF.Abs(det) < Epsilon) return null;
        float inv = 1f / det;
        var s = ray.Origin - p0;
        float u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1) return null;
        var q = Vector3.Cross(s, e1);
        float w = Vector3.Dot(ray.Direction, q) * inv;
        // u and w weigh p1 and p2, so 0.7 and 0.5 miss although each is within range.
        if (w < 0 || u + w > 1) return null;
        float t = Vector3.Dot(e2, q) * inv;
        // t counts lengths of ray.Direction, so it equals world distance only for a unit
        // direction.
        return t >= 0 ? t : null;
    }
}
