using Peekaboo.Engine.Mathematics;

namespace Peekaboo.Engine.Physics;

/// <summary>The colliders of one world and ray casts against them.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];

    public int Count => _colliders.Count;

    internal void Add(Collider c) => _colliders.Add(c);

    internal void Remove(Collider c) => _colliders.Remove(c);

    /// <summary>The nearest hit of an enabled collider on an active node, within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        Collider? best = null;
        float bestDistance = maxDistance;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.Enabled || c.IsMarkedForDestroy || !c.Node.ActiveInHierarchy) continue;
            if (c.Intersect(ray) is not float d || d > bestDistance) continue;
            // Nearest wins; on an exact tie the older collider does.
            if (best is null || d < bestDistance || c.Order < best.Order)
            {
                best = c;
                bestDistance = d;
            }
        }
        if (best is null) return false;
        hit = new RaycastHit(best, ray.GetPoint(bestDistance), bestDistance);
        return true;
    }
}
