using Peekaboo.Engine.Physics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Graphics;

/// <summary>Ready-made nodes.</summary>
public static class Primitives
{
    /// <summary>The one unit-quad mesh that every new quad shares until it takes its own copy.</summary>
    public static Mesh Quad { get; } = Mesh.CreateQuad();

    /// <summary>The material a new quad starts with: untextured white.</summary>
    public static Material DefaultMaterial { get; } = new() { Name = "Default" };

    /// <summary>A unit quad with a mesh holder, a renderer and a collider of its own shape.</summary>
    public static Node CreateQuad(World world, string name = "Quad")
    {
        var node = new Node(world, name);
        node.AddComponent<MeshHolder>().SharedMesh = Quad;
        node.AddComponent<Renderer>().SharedMaterial = DefaultMaterial;
        node.AddComponent<MeshCollider>().SharedMesh = Quad;
        return node;
    }
}
