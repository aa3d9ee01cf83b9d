/*
 * Checks how l turns a depth into half the visible width and height, and how CreatePlaneMesh
 * builds a rectangle from such sizes. The extents depend on the main camera and the current screen
 * of the harness's world, so the tests vary the screen size, switch the camera off, and project a
 * finished plane back through the camera.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Toolkit;

public sealed class ScreenSpaceTests
{
    /// <summary>
    /// Half the visible height per unit of distance, for a vertical field of view of 60 degrees.
    /// </summary>
    private static readonly float Tan30 = MathF.Tan(MathF.PI / 6f);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_half_extents_are_those_of_the_visible_area_one_tenth_beyond_the_depth(int width, int height)
    {
        using var h = new RootHarness(width, height);
        float aspect = width / (float)height;

        // The distance used is depth + 0.1, so -0.1 gives exactly 0. At 1280 by 720, depth 50
        // gives about 28.93 up and 51.42 across.
        Assert.Equal(0f, l.get_x_coord(-0.1f));
        Assert.Equal(0f, l.get_y_coord(-0.1f));
        Assert.Equal(50.1f * Tan30 * aspect, l.get_x_coord(50f), 3);
        Assert.Equal(50.1f * Tan30, l.get_y_coord(50f), 3);
        Assert.Equal(-38.9f * Tan30 * aspect, l.get_x_coord(-39f), 3);
    }

    [Fact]
    public void The_extents_follow_a_change_of_screen_size_at_once()
    {
        using var h = new RootHarness(1280, 720);
        float wide = l.get_x_coord(50f);
        Assert.Equal(wide, l.get_x_coord(50f));

        h.World.Screen.Width = 960;
        // The width follows the aspect ratio, here 960 / 1280 = 0.75 of the former value, while
        // the height stays.
        Assert.Equal(wide * 960f / 1280f, l.get_x_coord(50f), 3);
        Assert.Equal(50.1f * Tan30, l.get_y_coord(50f), 3);
    }

    [Fact]
    public void Without_a_camera_the_extents_fail()
    {
        using var h = new RootHarness();
        h.World.Scene.Find("camera")!.ActiveSelf = false;
        Assert.Throws<InvalidOperationException>(() => l.get_x_coord(50f));
    }

    [Fact]
    public void The_background_plane_is_a_fifth_of_a_percent_larger_than_the_screen_and_centred()
    {
        using var h = new RootHarness(1280, 720);
        float x = l.get_x_coord(50f);
        float y = l.get_y_coord(50f);
        var mesh = l.CreatePlaneMesh(2f * x, 2f * y, -50f, 0f, 0f);
        var camera = h.World.MainCamera!;

        var bottomLeft = camera.WorldToViewportPoint(mesh.Vertices[0]);
        var topRight = camera.WorldToViewportPoint(mesh.Vertices[3]);
        // The plane is sized for 50.1 but stands at 50, so it is 1.002 times the view and its
        // corners land at -0.001 and 1.001.
        float over = 50.1f / 50f;
        Assert.Equal(0.5f - 0.5f * over, bottomLeft.X, 4);
        Assert.Equal(0.5f - 0.5f * over, bottomLeft.Y, 4);
        Assert.Equal(0.5f + 0.5f * over, topRight.X, 4);
        Assert.Equal(0.5f + 0.5f * over, topRight.Y, 4);
        Assert.Equal(50f, bottomLeft.Z, 4);
    }

    [Fact]
    public void A_plane_mesh_follows_the_unit_quads_order_and_winding()
    {
        using var h = new RootHarness();
        var mesh = l.CreatePlaneMesh(4f, 2f, 3f, 1f, -1f);

        // Width 4 around x = 1 runs from -1 to 3, and height 2 around y = -1 runs from -2 to 0.
        Assert.Equal(new[] { new Vector3(-1, -2, 3), new Vector3(3, -2, 3), new Vector3(-1, 0, 3), new Vector3(3, 0, 3) }, mesh.Vertices);
        Assert.Equal(Primitives.Quad.Uv, mesh.Uv);
        Assert.Equal(Primitives.Quad.Triangles, mesh.Triangles);
        Assert.Null(mesh.Colors);
    }
}
