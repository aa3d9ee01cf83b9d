using System.Numerics;
using Peekaboo.Game;

namespace Peekaboo.Assets.Tests;

/// <summary>The meshes sit, face and show their pictures the way the scene places them.</summary>
public sealed class MeshTests
{
    [Theory]
    [InlineData("fon", 0f, 0f, 0f)]
    [InlineData("interface.pak/mem", 0f, 180f, 0f)]
    [InlineData("interface.pak/kursor", -64f, 0f, 0f)]
    public void Mesh_is_well_formed_and_faces_the_camera_under_its_node_turn(string path, float rx, float ry, float rz)
    {
        var mesh = MeshFile.Load(path);
        Assert.Equal(mesh.Vertices.Length, mesh.Uv.Length);
        Assert.Equal(0, mesh.Triangles.Length % 3);
        Assert.All(mesh.Triangles, i => Assert.InRange(i, 0, mesh.Vertices.Length - 1));
        var v = mesh.Turned(MeshFile.Turn(rx, ry, rz));
        float front = 0, back = 0;
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var (a, b, c) = (v[mesh.Triangles[t]], v[mesh.Triangles[t + 1]], v[mesh.Triangles[t + 2]]);
            float area = MathF.Abs(Vector3.Cross(b - a, c - a).Z) / 2;
            if (MeshFile.FacesCamera(a, b, c)) front += area;
            else back += area;
        }
        // A solid shows the camera as much back as front; a sheet must show only its front.
        Assert.True(front > 0 && back <= front * 1.01f, $"front {front}, back {back}");
        if (mesh.Vertices.Length == 4) Assert.Equal(0f, back);
    }

    [Fact]
    public void Card_shows_its_face_upright_and_unmirrored_below_the_turned_page()
    {
        var mesh = MeshFile.Load("interface.pak/mem");
        Assert.Equal(4, mesh.Vertices.Length);
        float[] r = a_cards.p07;
        // The card's rectangle is applied with its second coordinate flipped, vertex by vertex.
        Vector2[] uv = [new(r[0], r[3]), new(r[2], r[3]), new(r[0], r[1]), new(r[2], r[1])];
        var world = mesh.Turned(MeshFile.Turn(0, 180, 0));
        for (int i = 0; i < 4; i++)
        {
            for (int j = 0; j < 4; j++)
            {
                // Screen x grows to the right and y upwards: texture u must grow with x and v with y.
                if (uv[i].X < uv[j].X) Assert.True(world[i].X < world[j].X, $"vertex {i} should be left of {j}");
                if (uv[i].Y < uv[j].Y) Assert.True(world[i].Y < world[j].Y, $"vertex {i} should be below {j}");
            }
        }
        float w = world.Max(p => p.X) - world.Min(p => p.X), h = world.Max(p => p.Y) - world.Min(p => p.Y);
        Assert.Equal(407f / 363f, w / h, 3);
    }

    [Fact]
    public void Pointer_points_up_left_from_the_origin_once_turned()
    {
        var world = MeshFile.Load("interface.pak/kursor").Turned(MeshFile.Turn(-64, 0, 0));
        Assert.Contains(world, p => p.Length() < 1e-5f);
        Assert.All(world, p => Assert.True(p.X >= -1e-5f && p.Y <= 1e-5f, $"{p} lies up or left of the tip"));
        float length = world.Max(p => new Vector2(p.X, p.Y).Length());
        Assert.InRange(length, 0.7f, 1.5f);
    }
}
