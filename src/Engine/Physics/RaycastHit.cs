using System.Numerics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
