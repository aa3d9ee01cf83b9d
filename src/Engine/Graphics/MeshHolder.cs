using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// Holds the mesh a node draws. <see cref="SharedMesh"/> may be used by many nodes;
/// <see cref="Mesh"/> is the node's own mesh: the first read copies the shared mesh, so that a
/// change of texture coordinates or colours shows on this node only.
/// </summary>
public sealed class MeshHolder : Component
{
    private Mesh? _shared;
    private bool _owned;

    public Mesh? SharedMesh
    {
        get => _shared;
        set { _shared = value; _owned = false; }
    }

    /// <summary>The node's own mesh, copied from the shared mesh on first use (null when there is none).</summary>
    public Mesh? Mesh
    {
        get
        {
            if (!_owned && _shared is not null)
            {
                _shared = _shared.Clone();
                _owned = true;
            }
            return _shared;
        }
        set { _shared = value; _owned = value is not null; }
    }
}
