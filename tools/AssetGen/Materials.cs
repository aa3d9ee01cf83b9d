namespace Peekaboo.AssetGen;

/// <summary>The base materials of the resource store: shader, render queue and colour.</summary>
internal static class Materials
{
    public static readonly (string Path, string Shader, int Queue)[] All =
    [
        ("mat/fon", "Textured", 2000),
        ("mat/level-bg", "Textured", 3000),
        ("mat/menu", "Textured", 3100),
        ("mat/menu-bg", "VertexColor", 3101),
        ("fonts/Arial", "Text", 3100),
        ("interface.pak/color_m", "VertexColor", 3300),
    ];

    public static string Json(string shader, int queue) =>
        $"{{\"shader\":\"{shader}\",\"renderQueue\":{queue},\"color\":[1,1,1,1]}}\n";
}
