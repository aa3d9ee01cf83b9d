using System.Numerics;

namespace Peekaboo.AssetGen.Meshes;

/// <summary>
/// The outline of the pointer arrow in a flat (u right, w up) frame: tip at the origin, pointing
/// up-left, about 1.07 long from tip to tail. Both the 3D pointer and the system pointer image use it.
/// </summary>
internal static class PointerShape
{
    public static readonly Vector2[] Outline =
    [
        new(0f, 0f),
        new(0f, -0.86f),
        new(0.22f, -0.66f),
        new(0.38f, -1.0f),
        new(0.56f, -0.92f),
        new(0.40f, -0.58f),
        new(0.68f, -0.58f),
    ];
}
