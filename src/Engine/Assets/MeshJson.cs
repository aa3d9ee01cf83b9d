/*
 * Builds a Mesh from JSON and checks that its parts agree before the object is made. Read takes
 * the vertices first, because the uv, colour and triangle checks all compare with their count.
 * ReadItems does the shared work of turning an array of number arrays into typed items, and
 * CheckCount compares lengths.
 */
using System.Numerics;
using System.Text.Json;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// Reads a mesh file: <c>{"vertices":[[x,y,z],...],"uv":[[u,v],...],"colors":[[r,g,b,a],...],"triangles":[i,...]}</c>
/// with one uv (and colour, when given) per vertex and three indices per triangle.
/// </summary>
internal static class MeshJson
{
    public static Mesh Read(byte[] bytes, string name)
    {
        using var doc = JsonFields.Parse(bytes);
        var root = doc.RootElement;
        // One buffer serves all three lists: slices of 3 floats for positions and 2 for uv, and
        // all 4 for colours.
        Span<float> v = stackalloc float[4];

        var vertices = ReadItems(root, "vertices", v[..3], f => new Vector3(f[0], f[1], f[2]));
        var uv = ReadItems(root, "uv", v[..2], f => new Vector2(f[0], f[1]));
        CheckCount("uv", uv.Length, vertices.Length);
        Color[]? colors = null;
        // Colours stay null when the field is absent or null; uv, by contrast, is required.
        if (JsonFields.TryGet(root, "colors", out _))
        {
            colors = ReadItems(root, "colors", v, f => new Color(f[0], f[1], f[2], f[3]));
            CheckCount("colors", colors.Length, vertices.Length);
        }

        var list = JsonFields.Array(JsonFields.Required(root, "triangles"), "triangles");
        if (list.GetArrayLength() % 3 != 0)
            throw new InvalidDataException("\"triangles\" has " + list.GetArrayLength() + " indices, not a multiple of 3");
        var triangles = new int[list.GetArrayLength()];
        int n = 0;
        foreach (var item in list.EnumerateArray())
        {
            int index = JsonFields.Int(item, "triangles");
            // The unsigned cast covers both bounds in one test: -1 becomes 4294967295 and fails
            // like an index past the end. With 4 vertices, 0 to 3 pass.
            if ((uint)index >= (uint)vertices.Length)
                throw new InvalidDataException("\"triangles\" names vertex " + index + " of " + vertices.Length);
            triangles[n++] = index;
        }

        return new Mesh { Name = name, Vertices = vertices, Uv = uv, Colors = colors, Triangles = triangles };
    }

    private delegate T Build<T>(ReadOnlySpan<float> values);

    /// <summary>
    /// The length of the scratch span sets how many numbers each item must have. It is overwritten
    /// for each item, so build must copy the values out.
    /// </summary>
    private static T[] ReadItems<T>(JsonElement root, string field, Span<float> scratch, Build<T> build)
    {
        var list = JsonFields.Array(JsonFields.Required(root, field), field);
        var items = new T[list.GetArrayLength()];
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            JsonFields.Floats(item, field, scratch);
            items[i++] = build(scratch);
        }
        return items;
    }

    private static void CheckCount(string field, int count, int vertices)
    {
        if (count != vertices)
            throw new InvalidDataException("\"" + field + "\" has " + count + " entries for " + vertices + " vertices");
    }
}
