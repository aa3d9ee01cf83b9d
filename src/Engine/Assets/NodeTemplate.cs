using Peekaboo.Engine.Particles;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// A node described by a template file (<c>.template.json</c>). The only kind so far is
/// "particles", whose settings a particle component is built from.
/// </summary>
public sealed class NodeTemplate
{
    public NodeTemplate(string path, string kind, ParticleSettings? particles)
    {
        Path = path;
        Kind = kind;
        Particles = particles;
    }

    /// <summary>The resource path the template was loaded from.</summary>
    public string Path { get; }

    /// <summary>The template's kind, such as "particles".</summary>
    public string Kind { get; }

    /// <summary>The particle system's settings for the kind "particles"; otherwise null.</summary>
    public ParticleSettings? Particles { get; }
}
