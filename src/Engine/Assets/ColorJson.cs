using System.Text.Json;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Assets;

/// <summary>A colour written as [r, g, b, a], each 0..1.</summary>
internal static class ColorJson
{
    public static Color Read(JsonElement value, string field)
    {
        Span<float> c = stackalloc float[4];
        JsonFields.Floats(value, field, c);
        return new Color(c[0], c[1], c[2], c[3]);
    }
}
