namespace Peekaboo.AssetGen.Meshes;

/// <summary>
/// The background's collider: a big quad on the background plane (z = -50 in the background
/// node's space, at the world origin), facing the camera, so a press that misses every card still
/// lands on something.
/// </summary>
internal static class BackgroundCollider
{
    public static MeshData Build()
    {
        const float HalfWidth = 200, HalfHeight = 125, Depth = -50;
        return new MeshData(
            [new(-HalfWidth, -HalfHeight, Depth), new(HalfWidth, -HalfHeight, Depth), new(-HalfWidth, HalfHeight, Depth), new(HalfWidth, HalfHeight, Depth)],
            [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            null,
            [0, 3, 1, 0, 2, 3]);
    }
}
