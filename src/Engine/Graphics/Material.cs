namespace Peekaboo.Engine.Graphics;

/// <summary>
/// What a renderer draws with: a shader kind, a main texture, a colour and a render queue.
/// Lower queues draw first; queues above <see cref="TransparentQueue"/> draw back to front.
/// </summary>
public sealed class Material
{
    /// <summary>Queues above this one are treated as transparent and sorted far to near.</summary>
    public const int TransparentQueue = 2500;

    public Material(Shader shader = Shader.Textured) => Shader = shader;

    /// <summary>A copy of <paramref name="source"/>: same shader, texture, colour and queue.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Name = source.Name;
        Shader = source.Shader;
        MainTexture = source.MainTexture;
        Color = source.Color;
        RenderQueue = source.RenderQueue;
    }

    public string Name { get; set; } = "";
    public Shader Shader { get; set; }
    public Texture? MainTexture { get; set; }
    public Color Color { get; set; } = Color.White;
    public int RenderQueue { get; set; } = 3000;
}
