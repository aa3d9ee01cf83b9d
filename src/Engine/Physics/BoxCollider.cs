/*
 * Casts a ray against the box by moving it into the node's local space, clipping it there to the
 * three pairs of faces, and measuring the hit back in world space.
 */
using System.Numerics;
using Peekaboo.Engine.Mathematics;

namespace Peekaboo.Engine.Physics;

/// <summary>An axis-aligned box in its node's local space, turned and scaled with the node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override float? Intersect(in Ray ray)
    {
        var world = Node.WorldMatrix;
        // A node scaled to zero on an axis has no inverse, so its box catches nothing.
        if (!Matrix4x4.Invert(world, out var inv)) return null;
        var o = Vector3.Transform(ray.Origin, inv);
        var d = Vector3.TransformNormal(ray.Direction, inv);
        var min = Center - Size * 0.5f;
        var max = Center + Size * 0.5f;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis];
            // A ray parallel to these faces cannot be divided by its direction; it misses unless
            // it starts between them.
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < min[axis] || oa > max[axis]) return null;
                continue;
            }
            float t1 = (min[axis] - oa) / da, t2 = (max[axis] - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        if (tMax < 0) return null;
        // From inside, tMin is negative and the exit face counts: -0.5 and 0.5 give 0.5.
        float tLocal = tMin >= 0 ? tMin : tMax;
        // Back to world distance: local t scales with the local direction's length.
        var hitWorld = Vector3.Transform(o + d * tLocal, world);
        return Vector3.Distance(ray.Origin, hitWorld);
    }
}
