/*
 * Checks how a node turns its local position, Euler angles and scale into world placement, alone
 * and below a parent. The rotation cases pin the axis order and handedness, and the parenting
 * tests pin which values SetParent keeps and which it recomputes. Vectors are compared by
 * distance, because the results carry floating-point error.
 */
using System.Numerics;
using Peekaboo.Engine.Mathematics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Tests.Scene;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    public static TheoryData<Vector3, Vector3, Vector3> Rotations => new()
    {
        // A turn of +90 about y carries +z to +x (left-handed).
        { new(0, 90, 0), new(0, 0, 1), new(1, 0, 0) },
        { new(90, 0, 0), new(0, 1, 0), new(0, 0, 1) },
        { new(0, 0, 90), new(1, 0, 0), new(0, 1, 0) },
        // z first, then x: +x -> +y -> +z. (x first would give +y.)
        { new(90, 0, 90), new(1, 0, 0), new(0, 0, 1) },
        // x first, then y: +y -> +z -> +x.
        { new(90, 90, 0), new(0, 1, 0), new(1, 0, 0) },
        { new(0, 180, 0), new(1, 0, 0), new(-1, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Rotations))]
    public void Euler_angles_apply_z_then_x_then_y(Vector3 euler, Vector3 input, Vector3 expected)
    {
        var host = TestWorld.Create();
        // Position and scale stay at their defaults, so TransformPoint shows the rotation alone.
        var n = new Node(host.World) { LocalEulerAngles = euler };
        Near(expected, n.TransformPoint(input));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(0, 180, 0)]
    [InlineData(45, 300, 170)]
    public void Euler_angles_survive_a_round_trip_through_a_quaternion(float x, float y, float z)
    {
        var q = Euler.ToQuaternion(new(x, y, z));
        var back = Euler.ToQuaternion(Euler.FromQuaternion(q));
        // Rotations are compared, not angles, since different angles can give the same turn: (0,
        // 180, 0) equals (180, 0, 180). Abs is needed because q and -q are the same rotation. The
        // bound allows about half a degree.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.99999f);
    }

    [Fact]
    public void Attaching_keeps_the_world_placement_and_recomputes_the_local_values()
    {
        var host = TestWorld.Create();
        var parent = new Node(host.World, "parent")
        {
            LocalPosition = new(10, 0, 0),
            LocalEulerAngles = new(0, 180, 0),
            LocalScale = new(2, 2, 2),
        };
        var child = new Node(host.World, "child") { LocalPosition = new(1, 2, 3), LocalEulerAngles = new(0, 0, 30) };
        // A point off the child's origin also moves when rotation or scale is wrong, which
        // Position alone would not show.
        var probe = new Vector3(0.5f, 0, 0);
        var before = child.TransformPoint(probe);

        child.SetParent(parent);

        Near(new(1, 2, 3), child.Position);
        Near(before, child.TransformPoint(probe));
        // World offset from the parent is (-9, 2, 3); undoing the half turn about y gives (9, 2,
        // -3), and dividing by the scale 2 gives (4.5, 1, -1.5).
        Near(new(4.5f, 1, -1.5f), child.LocalPosition);
        Near(new(0.5f, 0.5f, 0.5f), child.LocalScale);

        // Moving the parent carries the child along.
        parent.LocalPosition = new(20, 0, 0);
        Near(new(11, 2, 3), child.Position);
    }

    [Fact]
    public void Attaching_without_keeping_placement_keeps_the_local_values()
    {
        var host = TestWorld.Create();
        var parent = new Node(host.World) { LocalPosition = new(10, 0, 0) };
        var child = new Node(host.World) { LocalPosition = new(1, 0, 0) };
        child.SetParent(parent, keepWorldPlacement: false);
        // The local (1, 0, 0) is now read relative to the parent at x = 10, hence 11; keeping the
        // placement would have left 1.
        Near(new(11, 0, 0), child.Position);
    }

    [Fact]
    public void A_node_cannot_become_its_own_descendant()
    {
        var host = TestWorld.Create();
        var a = new Node(host.World);
        var b = new Node(host.World);
        b.SetParent(a);
        // a is already the parent of b, so this would close a loop with no top-level node.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}
