using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// Reads a material file: <c>{"shader":"Textured"|"VertexColor"|"Text","renderQueue":3000,"color":[r,g,b,a],"texture":"path"}</c>.
/// The shader is required; the queue defaults to 3000, the colour to white, the texture to none.
/// The texture path is resolved by the caller's store.
/// </summary>
internal static class MaterialJson
{
    public static Material Read(byte[] bytes, string name, Func<string, Texture?> textures)
    {
        using var doc = JsonFields.Parse(bytes);
        var root = doc.RootElement;

        string shaderName = JsonFields.String(JsonFields.Required(root, "shader"), "shader");
        Shader shader = shaderName switch
        {
            "Textured" => Shader.Textured,
            "VertexColor" => Shader.VertexColor,
            "Text" => Shader.Text,
            _ => throw new InvalidDataException("unknown shader \"" + shaderName + "\" (Textured, VertexColor or Text)"),
        };

        var material = new Material(shader) { Name = name };
        if (JsonFields.TryGet(root, "renderQueue", out var queue)) material.RenderQueue = JsonFields.Int(queue, "renderQueue");
        if (JsonFields.TryGet(root, "color", out var color)) material.Color = ColorJson.Read(color, "color");
        if (JsonFields.TryGet(root, "texture", out var texture))
        {
            string path = JsonFields.String(texture, "texture");
            if (path.Length > 0) material.MainTexture = textures(path);
        }
        return material;
    }
}
