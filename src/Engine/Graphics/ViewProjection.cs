using System.Numerics;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// The one matrix that takes the engine's world to GL clip space. The engine's view is
/// left-handed (camera x right, y up, z forward); its projection follows System.Numerics
/// (right-handed unless built left-handed, depth 0..1). Flipping z for a right-handed projection
/// is the mirror that keeps +x on the right of the screen, and the last step turns depth 0..1
/// into GL's -1..1. Backends draw with it, and <see cref="ScreenBounds"/> finds with it where an item lands.
/// </summary>
public static class ViewProjection
{
    private static readonly Matrix4x4 _flipZ = Matrix4x4.CreateScale(1, 1, -1);

    // z' = 2z - w, for row vectors.
    private static readonly Matrix4x4 _depthToGl = new(
        1, 0, 0, 0,
        0, 1, 0, 0,
        0, 0, 2, 0,
        0, 0, -1, 1);

    /// <summary>Row-vector matrix; its memory is the column-major array GL and rlgl expect.</summary>
    public static Matrix4x4 Of(RenderList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var projection = list.Projection;
        // A right-handed projection looks down -z (its M34 is -1); ours looks down +z.
        var handedness = projection.M34 < 0 ? _flipZ : Matrix4x4.Identity;
        return list.View * handedness * projection * _depthToGl;
    }
}
