using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// Draws the node's <see cref="MeshHolder"/> mesh with a material. <see cref="SharedMaterial"/>
/// is used as it is; <see cref="Material"/> is the node's own copy, made on first read.
/// <see cref="Component.Enabled"/> is the renderer's enable flag: a disabled renderer draws nothing.
/// </summary>
public sealed class Renderer : Component, IDrawable
{
    private Material? _material;
    private bool _owned;
    private ComponentLookup<MeshHolder> _holder;

    public Material? SharedMaterial
    {
        get => _material;
        set { _material = value; _owned = false; }
    }

    public Material? Material
    {
        get
        {
            if (!_owned && _material is not null)
            {
                _material = new Material(_material);
                _owned = true;
            }
            return _material;
        }
        set { _material = value; _owned = value is not null; }
    }

    public bool OwnsMaterial => _owned;

    /// <summary>
    /// The material another drawable on this renderer's node draws with: the renderer's shared
    /// material, else <paramref name="own"/>; null (nothing drawn) while the renderer is disabled.
    /// </summary>
    internal static Material? MaterialFor(Renderer? renderer, Material? own) =>
        renderer is { Enabled: false } ? null : renderer?.SharedMaterial ?? own;

    void IDrawable.Collect(RenderList list)
    {
        if (!Enabled || _material is null) return;
        var mesh = _holder.Get(Node)?.SharedMesh;
        if (mesh is null || mesh.VertexCount == 0) return;
        list.AddMesh(Node, mesh, _material);
    }
}
