using System.Globalization;
using System.Numerics;
using System.Text;

namespace Peekaboo.AssetGen.Meshes;

/// <summary>A mesh as the engine's mesh files hold it, written as compact JSON with invariant numbers.</summary>
internal sealed record MeshData(Vector3[] Vertices, Vector2[] Uv, Vector4[]? Colors, int[] Triangles)
{
    public string ToJson()
    {
        var sb = new StringBuilder();
        sb.Append("{\"vertices\":[");
        sb.AppendJoin(',', Vertices.Select(v => $"[{N(v.X)},{N(v.Y)},{N(v.Z)}]"));
        sb.Append("],\"uv\":[");
        sb.AppendJoin(',', Uv.Select(v => $"[{N(v.X)},{N(v.Y)}]"));
        sb.Append(']');
        if (Colors != null)
        {
            sb.Append(",\"colors\":[");
            sb.AppendJoin(',', Colors.Select(v => $"[{N(v.X)},{N(v.Y)},{N(v.Z)},{N(v.W)}]"));
            sb.Append(']');
        }
        sb.Append(",\"triangles\":[");
        sb.AppendJoin(',', Triangles);
        sb.Append("]}\n");
        return sb.ToString();
    }

    /// <summary>A float with the fewest digits that read back to the same value.</summary>
    public static string N(float f) => (f == 0 ? 0f : f).ToString("R", CultureInfo.InvariantCulture);
}
