using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Particles;

/// <summary>Builds nodes from node templates.</summary>
public static class TemplateInstantiation
{
    /// <summary>
    /// A new top-level node made from <paramref name="template"/>: for a particle template, a node
    /// with a <see cref="ParticleSystem"/> carrying its own copy of the template's settings and
    /// a <see cref="Renderer"/> holding the material it draws with.
    /// </summary>
    public static Node Instantiate(this NodeTemplate template, World world, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        var node = new Node(world, name ?? Path.GetFileName(template.Path));
        if (template.Particles is { } settings)
        {
            node.AddComponent<ParticleSystem>().Settings = settings.Clone();
            var material = new Material(Shader.Textured) { Name = template.Path };
            settings.ApplyTo(material);
            node.AddComponent<Renderer>().SharedMaterial = material;
        }
        return node;
    }
}
