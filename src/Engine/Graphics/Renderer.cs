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
    private MeshHolder? _holder;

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

    void IDrawable.Collect(RenderList list)
    {
        if (!Enabled || _material is null) return;
        _holder ??= Node.GetComponent<MeshHolder>();
        var mesh = _holder?.SharedMesh;
        if (mesh is null || mesh.VertexCount == 0) return;
        list.AddMesh(Node, mesh, _material);
    }
}
