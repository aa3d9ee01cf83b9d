using Peekaboo.Engine.Mathematics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Physics;

/// <summary>A shape that catches rays; registered with its world's physics while it lives.</summary>
public abstract class Collider : Component
{
    protected override void OnCreated() => World.Physics.Add(this);

    protected override void OnDestroyed() => World.Physics.Remove(this);

    /// <summary>The distance along <paramref name="ray"/> (world units) of the nearest hit, or null.</summary>
    internal abstract float? Intersect(in Ray ray);
}
