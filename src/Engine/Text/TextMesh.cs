using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Text;

/// <summary>
/// A line of text drawn in the node's x-y plane, facing -z like a quad. One em of the font is
/// <see cref="CharacterSize"/> world units tall before the node's scale; the draw uses the
/// node's renderer's material if it has one, else the font's material, in that material's queue.
/// </summary>
public sealed class TextMesh : Component, IDrawable
{
    private ComponentLookup<Renderer> _renderer;

    /// <summary>The em height, in world units, of a text whose <see cref="CharacterSize"/> is left at its default.</summary>
    public const float DefaultCharacterSize = 1f;

    public string Text { get; set; } = "";
    public Font? Font { get; set; }
    public Color Color { get; set; } = Color.White;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
    public float CharacterSize { get; set; } = DefaultCharacterSize;

    /// <summary>Width of the text in local units (before the node's scale).</summary>
    public float LocalWidth => Font is null ? 0 : Font.Measure(Text) * CharacterSize;

    /// <summary>Height of one line in local units (before the node's scale).</summary>
    public float LocalHeight => Font is null ? 0 : Font.LineHeight * CharacterSize;

    void IDrawable.Collect(RenderList list)
    {
        if (Font is null || string.IsNullOrEmpty(Text)) return;
        if (Renderer.MaterialFor(_renderer.Get(Node), Font.Material) is not { } material) return;
        list.AddText(Node, this, material);
    }
}
