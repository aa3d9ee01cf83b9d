using System.Numerics;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// Triangle mesh: vertex positions, texture coordinates, optional vertex colours and an index list.
/// Arrays are replaced, not edited in place, by the toolkit; <see cref="Version"/> grows on every
/// assignment so a backend knows when to upload again.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Vector2[] _uv = [];
    private Color[]? _colors;
    private int[] _triangles = [];

    public string Name { get; set; } = "";

    public Vector3[] Vertices { get => _vertices; set { _vertices = value; Version++; } }

    /// <summary>Texture coordinates, one per vertex, (0, 0) at the texture's bottom-left corner.</summary>
    public Vector2[] Uv { get => _uv; set { _uv = value; Version++; } }

    /// <summary>Vertex colours, one per vertex, or null for none (drawn as white).</summary>
    public Color[]? Colors { get => _colors; set { _colors = value; Version++; } }

    /// <summary>Triangle indices, three per triangle.</summary>
    public int[] Triangles { get => _triangles; set { _triangles = value; Version++; } }

    public int VertexCount => _vertices.Length;

    /// <summary>Bumped on every change; backends compare it to decide on an upload.</summary>
    public int Version { get; private set; }

    /// <summary>Marks the mesh changed after its arrays were edited in place.</summary>
    public void MarkChanged() => Version++;

    /// <summary>A deep copy: new arrays with the same contents.</summary>
    public Mesh Clone() => new()
    {
        Name = Name,
        _vertices = (Vector3[])_vertices.Clone(),
        _uv = (Vector2[])_uv.Clone(),
        _colors = (Color[]?)_colors?.Clone(),
        _triangles = (int[])_triangles.Clone(),
    };

    /// <summary>
    /// The unit quad: side 1, centred, in the local x-y plane, facing -z. Vertices are
    /// bottom-left, bottom-right, top-left, top-right with uvs (0,0), (1,0), (0,1), (1,1).
    /// </summary>
    public static Mesh CreateQuad() => new()
    {
        Name = "Quad",
        _vertices = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0)],
        _uv = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
        _triangles = [0, 3, 1, 0, 2, 3],
    };
}
