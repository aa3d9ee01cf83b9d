using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>
    /// Gives <paramref name="obj"/> a renderer with the resource-store material <paramref name="m"/>:
    /// the shared object itself when <paramref name="shared"/>, otherwise a private copy.
    /// </summary>
    public static void addMat(Node obj, string m, bool shared)
    {
        var material = resource<Material>(m);
        var renderer = component<Renderer>(obj);
        if (shared) renderer.SharedMaterial = material;
        else renderer.Material = material_copy(material);
    }

    /// <summary>
    /// A new copy of <paramref name="source"/> with its render queue raised by <paramref name="raise"/>;
    /// null when there is no source. Every private or cached material of the game is made here.
    /// </summary>
    public static Material? material_copy(Material? source, int raise = 0) =>
        source is null ? null : new Material(source) { RenderQueue = source.RenderQueue + raise };

    /// <summary><see cref="material_copy(Material?, int)"/> showing <paramref name="texture"/> (none when it is null).</summary>
    public static Material? material_copy(Material? source, int raise, Texture? texture)
    {
        var copy = material_copy(source, raise);
        if (copy is not null) copy.MainTexture = texture;
        return copy;
    }

    /// <summary>Gives <paramref name="obj"/> a renderer with <paramref name="mat"/> as shared material.</summary>
    public static void addShMat(Node obj, Material? mat) => component<Renderer>(obj).SharedMaterial = mat;

    /// <summary>Makes <paramref name="mat"/> the shared material of the renderer that <paramref name="obj"/> already has.</summary>
    public static void chShMat(Node obj, Material? mat) => renderer_of(obj).SharedMaterial = mat;

    /// <summary>
    /// Gives <paramref name="obj"/> a renderer with a private copy of the resource-store material
    /// <paramref name="m"/>, textured with the resource-store texture <paramref name="t"/>.
    /// </summary>
    public static void addMatTex(Node obj, string m, string t)
    {
        addMat(obj, m, shared: false);
        set_own_texture(obj, t);
    }

    /// <summary>Sets the main texture of <paramref name="obj"/>'s own material to the resource-store texture <paramref name="t"/>.</summary>
    public static void chTex(Node obj, string t) => set_own_texture(obj, t);

    private static void set_own_texture(Node obj, string t)
    {
        var material = renderer_of(obj).Material;
        if (material is not null) material.MainTexture = resource<Texture>(t);
    }

    private static Renderer renderer_of(Node obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return obj.GetComponent<Renderer>() ?? throw new InvalidOperationException(obj + " has no renderer.");
    }
}
