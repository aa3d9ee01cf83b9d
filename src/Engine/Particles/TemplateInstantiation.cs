using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Particles;

/// <summary>Builds nodes from node templates.</summary>
public static class TemplateInstantiation
{
    /// <summary>
    /// A new top-level node made from <paramref name="template"/>: for a particle template, a node
    /// with a <see cref="ParticleSystem"/> carrying its own copy of the template's settings.
    /// </summary>
    public static Node Instantiate(this NodeTemplate template, World world, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        var node = new Node(world, name ?? Path.GetFileName(template.Path));
        if (template.Particles is { } settings)
            node.AddComponent<ParticleSystem>().Settings = settings.Clone();
        return node;
    }
}
