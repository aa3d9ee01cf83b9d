using System.Numerics;
using System.Text.Json;

namespace Peekaboo.Assets.Tests;

/// <summary>A mesh file of the resource store, and the engine's placement rules applied to it.</summary>
internal sealed class MeshFile
{
    private MeshFile(Vector3[] vertices, Vector2[] uv, int[] triangles)
    {
        Vertices = vertices;
        Uv = uv;
        Triangles = triangles;
    }

    public Vector3[] Vertices { get; }

    public Vector2[] Uv { get; }

    public int[] Triangles { get; }

    public static MeshFile Load(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Committed.Shared(path + ".mesh.json")));
        var root = doc.RootElement;
        float[] F(JsonElement e) => [.. e.EnumerateArray().Select(v => v.GetSingle())];
        return new MeshFile(
            [.. root.GetProperty("vertices").EnumerateArray().Select(F).Select(a => new Vector3(a[0], a[1], a[2]))],
            [.. root.GetProperty("uv").EnumerateArray().Select(F).Select(a => new Vector2(a[0], a[1]))],
            [.. root.GetProperty("triangles").EnumerateArray().Select(v => v.GetInt32())]);
    }

    /// <summary>Euler angles in degrees applied about z, then x, then y, as the engine turns a node.</summary>
    public static Matrix4x4 Turn(float x, float y, float z) =>
        Matrix4x4.CreateRotationZ(z * MathF.PI / 180) * Matrix4x4.CreateRotationX(x * MathF.PI / 180) * Matrix4x4.CreateRotationY(y * MathF.PI / 180);

    public Vector3[] Turned(Matrix4x4 turn) => [.. Vertices.Select(v => Vector3.Transform(v, turn))];

    /// <summary>Whether a triangle of already turned vertices faces the camera, which looks along +z (wound like the unit quad).</summary>
    public static bool FacesCamera(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z < 0;
}
