using System.Numerics;
using Peekaboo.Engine.Mathematics;

namespace Peekaboo.Engine.Scene;

/// <summary>
/// A named object of the scene tree with a local placement (position, Euler rotation in degrees
/// applied z, x, y, and scale) relative to its parent, and a list of components.
/// <para>
/// Life cycle: a node belongs to its <see cref="World"/> from construction. <see cref="Destroy"/>
/// only marks it; at the end of the frame the node, its children and all their components are
/// destroyed (children first, each component told through <c>OnDestroyed</c>). Until then the node
/// is still found by name. A top-level node marked <see cref="KeepOnSceneChange"/> survives
/// <see cref="SceneGraph.ChangeScene"/>.
/// </para>
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private string _name;
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _worldDirty = true;
    private bool _activeSelf = true;

    /// <summary>Creates a top-level node in <paramref name="world"/>.</summary>
    public Node(World world, string name = "Node")
    {
        ArgumentNullException.ThrowIfNull(world);
        World = world;
        _name = name ?? "";
        CreationIndex = world.Scene.NextCreationIndex();
        world.Scene.Register(this);
    }

    public World World { get; }

    /// <summary>Order of creation in its world; ties in drawing and lookups go to the older node.</summary>
    public long CreationIndex { get; }

    public string Name
    {
        get => _name;
        set
        {
            value ??= "";
            if (value == _name) return;
            World.Scene.Rename(this, _name, value);
            _name = value;
        }
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Render layer number, carried for the game's use.</summary>
    public int Layer { get; set; }

    /// <summary>Marks a node that never moves; carried for the game's use.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Top-level nodes with this mark survive a scene change.</summary>
    public bool KeepOnSceneChange { get; set; }

    /// <summary>True once <see cref="Destroy"/> was called on this node or an ancestor.</summary>
    public bool IsMarkedForDestroy { get; internal set; }

    /// <summary>True once the node was actually destroyed at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The node's own active flag.</summary>
    public bool ActiveSelf
    {
        get => _activeSelf;
        set => _activeSelf = value;
    }

    /// <summary>Active, and so are all its ancestors: only such nodes tick, draw and catch rays.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var n = this; n is not null; n = n.Parent)
                if (!n._activeSelf || n.IsDestroyed) return false;
            return true;
        }
    }

    /// <summary>Number of ancestors; 0 for a top-level node.</summary>
    public int Depth
    {
        get
        {
            int d = 0;
            for (var p = Parent; p is not null; p = p.Parent) d++;
            return d;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    /// <summary>Local rotation as Euler angles in degrees, applied about z, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set { _localEuler = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => Euler.ToQuaternion(_localEuler);
        set { _localEuler = Euler.FromQuaternion(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Local-to-parent matrix for row vectors: scale, then rotation, then translation.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Euler.ToMatrix(_localEuler) * Matrix4x4.CreateTranslation(_localPosition);

    /// <summary>Local-to-world matrix for row vectors (<c>Vector3.Transform(p, WorldMatrix)</c>).</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                _world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    /// <summary>World rotation (the scale is factored out).</summary>
    public Quaternion Rotation
    {
        get
        {
            Matrix4x4.Decompose(WorldMatrix, out _, out var r, out _);
            return r;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Attaches this node below <paramref name="parent"/> (null: makes it top-level). With
    /// <paramref name="keepWorldPlacement"/> the local values are recomputed so that the node keeps
    /// its world position, rotation and scale.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        if (parent is not null)
        {
            if (parent.World != World) throw new InvalidOperationException("A node cannot move to another world.");
            for (var p = parent; p is not null; p = p.Parent)
                if (p == this) throw new InvalidOperationException("A node cannot become its own descendant.");
        }
        var world = WorldMatrix;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (parent?.IsMarkedForDestroy == true) MarkSubtreeForDestroy();
        if (keepWorldPlacement)
        {
            var local = world;
            if (parent is not null)
            {
                Matrix4x4.Invert(parent.WorldMatrix, out var inv);
                local = world * inv;
            }
            SetLocalFromMatrix(local);
        }
        else
        {
            MarkDirty();
        }
    }

    private void SetLocalFromMatrix(Matrix4x4 m)
    {
        if (!Matrix4x4.Decompose(m, out var scale, out var rotation, out var translation))
        {
            // A degenerate (zero-scale) ancestor: keep the position, give up on the rest.
            _localPosition = m.Translation;
            MarkDirty();
            return;
        }
        _localPosition = translation;
        _localEuler = Euler.FromQuaternion(rotation);
        _localScale = scale;
        MarkDirty();
    }

    private void MarkDirty()
    {
        if (_worldDirty && _children.Count == 0) return;
        _worldDirty = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkDirty();
    }

    /// <summary>The child called <paramref name="name"/>, or null.</summary>
    public Node? FindChild(string name)
    {
        for (int i = 0; i < _children.Count; i++)
            if (_children[i]._name == name) return _children[i];
        return null;
    }

    /// <summary>Marks this node and its subtree for destruction at the end of the frame. Safe to call twice.</summary>
    public void Destroy()
    {
        if (IsMarkedForDestroy || IsDestroyed) return;
        MarkSubtreeForDestroy();
        World.Scene.QueueDestroy(this);
    }

    private void MarkSubtreeForDestroy()
    {
        IsMarkedForDestroy = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkSubtreeForDestroy();
    }

    internal void DetachForDestroy()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    internal List<Node> ChildList => _children;
    internal List<Component> ComponentList => _components;

    public override string ToString() => $"Node({_name})";
}
