/*
 * Tests ray hits on colliders and the mouse events that follow from them. The mouse tests place
 * recording quads one behind the other, move and click the mouse, step the host and read the
 * shared event list. The others cast rays directly, or ask the camera for one, and compare
 * distances, points and directions.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Mathematics;
using Peekaboo.Engine.Physics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Tests.Physics;

public class PointerTests
{
    /// <summary>
    /// The recorders of one test write to the same list, which is what lets it compare the order of
    /// events between nodes.
    /// </summary>
    private static Recorder Quad(World world, string name, Vector3 position, List<string> events, float size = 10)
    {
        var n = Primitives.CreateQuad(world, name);
        n.LocalPosition = position;
        n.LocalScale = new(size, size, 1);
        return n.AddComponent(new Recorder { Events = events, Tag = name });
    }

    [Fact]
    public void The_nearest_collider_under_the_mouse_gets_the_press_once_and_the_hover_every_frame()
    {
        var host = TestWorld.Create();
        var events = new List<string>();
        Quad(host.World, "back", new(0, 0, -50), events);
        Quad(host.World, "front", new(0, 0, -80), events);
        host.Step();
        // Drops what the first frame recorded, so that the list below covers exactly two frames.
        events.Clear();

        host.MoveMouse(640, 360);
        host.Input.Click(); // down and up before the frame: still a press
        host.Step();
        host.Step();

        // Pointer events come before the ticks of the same frame, and ticks follow creation order,
        // back before front. The click appears in the first frame only, the hover in both.
        Assert.Equal(["front:press", "front:hover", "back:tick", "front:tick", "front:hover", "back:tick", "front:tick"],
            events.Where(e => !e.EndsWith(":start")).ToList());
    }

    [Fact]
    public void Presses_miss_inactive_nodes_and_fall_through_to_what_is_behind()
    {
        var host = TestWorld.Create();
        var events = new List<string>();
        Quad(host.World, "back", new(0, 0, -50), events);
        var front = Quad(host.World, "front", new(0, 0, -80), events);
        // The inactive quad is still the nearer one, so the press must pass through it.
        front.Node.ActiveSelf = false;
        host.MoveMouse(640, 360);
        host.Input.Click();
        host.Step();
        Assert.Contains("back:press", events);
        Assert.DoesNotContain("front:press", events);
    }

    [Fact]
    public void A_point_off_the_quad_hits_nothing_and_turned_quads_are_hit_from_behind()
    {
        var host = TestWorld.Create();
        var q = Primitives.CreateQuad(host.World, "q");
        q.LocalPosition = new(0, 0, -50);
        q.LocalEulerAngles = new(0, 180, 0);
        var physics = host.World.Physics;
        // The ray starts at z -100 and the quad stands at -50, hence distance 50. The unscaled
        // quad reaches 0.5 from its centre, so 0.2 hits and 0.6 misses, although it is turned by
        // 180 degrees.
        Assert.True(physics.Raycast(new Ray(new(0.2f, 0.2f, -100), Vector3.UnitZ), out var hit));
        Assert.Equal(50, hit.Distance, 3);
        Assert.Equal(new Vector3(0.2f, 0.2f, -50), hit.Point);
        Assert.False(physics.Raycast(new Ray(new(0.6f, 0, -100), Vector3.UnitZ), out _));
    }

    [Fact]
    public void Box_colliders_follow_their_node_and_report_world_distances()
    {
        var host = TestWorld.Create();
        var n = new Node(host.World, "box") { LocalPosition = new(5, 0, 0), LocalScale = new(2, 2, 2) };
        n.AddComponent<BoxCollider>().Size = new(1, 1, 1);
        var physics = host.World.Physics;
        // Scale 2 makes the unit box span x 4 to 6 and z -1 to 1. From z -10 the near face is 9
        // away, and a ray at x 6.5 passes beside it.
        Assert.True(physics.Raycast(new Ray(new(5, 0, -10), Vector3.UnitZ), out var hit));
        Assert.Equal(9, hit.Distance, 3);
        Assert.False(physics.Raycast(new Ray(new(6.5f, 0, -10), Vector3.UnitZ), out _));
    }

    [Theory]
    [InlineData(0, 0.5f, -1)]
    [InlineData(1, 0.5f, 1)]
    [InlineData(0.5f, 1, 0)]
    public void View_rays_put_plus_x_on_the_right_and_plus_y_up(float vx, float vy, int sideX)
    {
        var host = TestWorld.Create();
        var ray = host.World.MainCamera!.ViewportPointToRay(new(vx, vy));
        // Rounding to four places keeps a tiny float error at the centre from counting as left or
        // right.
        Assert.Equal(sideX, Math.Sign(MathF.Round(ray.Direction.X, 4)));
        if (vy > 0.5f) Assert.True(ray.Direction.Y > 0);
        Assert.True(ray.Direction.Z > 0);
    }
}
