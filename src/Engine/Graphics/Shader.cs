namespace Peekaboo.Engine.Graphics;

/// <summary>How a material colours its pixels. Every kind multiplies by the vertex colour.</summary>
public enum Shader
{
    /// <summary>Main texture × material colour × vertex colour, alpha blended.</summary>
    Textured,

    /// <summary>Material colour × vertex colour only; the main texture is ignored.</summary>
    VertexColor,

    /// <summary>Glyphs of a font: the glyph coverage × material colour × vertex colour.</summary>
    Text,
}
