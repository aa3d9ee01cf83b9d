namespace Peekaboo.Engine.Scene;

/// <summary>
/// The scene tree of one world: every node and component, the name index, and the two fixed
/// points of the frame at which structure changes take effect (starts before ticks, destruction
/// at the end). Lists are never changed while they are iterated: additions during a phase wait
/// for the next frame, removals wait for the end of the frame.
/// </summary>
public sealed class SceneGraph
{
    private readonly Dictionary<string, List<Node>> _byName = new(StringComparer.Ordinal);
    private readonly List<Component> _components = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _starting = [];
    private readonly List<Node> _destroyNodes = [];
    private readonly List<Component> _destroyComponents = [];
    private readonly List<Node> _scratch = [];
    private readonly List<Component> _scratchKeep = [];
    private int _removed;
    private readonly World _world;
    private long _nextIndex;
    private int _nodeCount;

    internal SceneGraph(World world) => _world = world;

    internal long NextCreationIndex() => _nextIndex++;

    /// <summary>Live components in creation order (destroyed ones leave at the end of the frame).</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Number of nodes not yet destroyed.</summary>
    public int NodeCount => _nodeCount;

    /// <summary>
    /// The active node called <paramref name="name"/> nearest the top of the tree (fewest
    /// ancestors; among equals the oldest), or null. A node marked for destruction is still found
    /// until the end of its frame.
    /// </summary>
    public Node? Find(string name)
    {
        if (!_byName.TryGetValue(name, out var list)) return null;
        Node? best = null;
        int bestDepth = int.MaxValue;
        for (int i = 0; i < list.Count; i++)
        {
            var n = list[i];
            if (!n.ActiveInHierarchy) continue;
            int d = n.Depth;
            if (d < bestDepth || (d == bestDepth && n.CreationIndex < best!.CreationIndex))
            {
                best = n;
                bestDepth = d;
            }
        }
        return best;
    }

    /// <summary>Every node called <paramref name="name"/>, active or not, oldest first.</summary>
    public IReadOnlyList<Node> FindAll(string name) =>
        _byName.TryGetValue(name, out var list) ? list : [];

    /// <summary>
    /// Destroys every top-level node that is not marked <see cref="Node.KeepOnSceneChange"/>,
    /// at the end of this frame.
    /// </summary>
    public void ChangeScene()
    {
        // Every live node is in the name index; the top-level ones are destroyed oldest first.
        var roots = new List<Node>();
        foreach (var named in _byName.Values)
            foreach (var node in named)
                if (node.Parent is null) roots.Add(node);
        roots.Sort(static (a, b) => a.CreationIndex.CompareTo(b.CreationIndex));
        foreach (var root in roots)
            if (!root.KeepOnSceneChange) root.Destroy();
    }

    internal void Register(Node node)
    {
        _nodeCount++;
        Index(node, node.Name);
    }

    internal void Rename(Node node, string oldName, string newName)
    {
        if (_byName.TryGetValue(oldName, out var list)) list.Remove(node);
        Index(node, newName);
    }

    private void Index(Node node, string name)
    {
        if (!_byName.TryGetValue(name, out var list)) _byName[name] = list = [];
        list.Add(node);
    }

    internal void RegisterComponent(Component c)
    {
        _components.Add(c);
        _pendingStart.Add(c);
    }

    internal void QueueDestroy(Node node) => _destroyNodes.Add(node);

    internal void QueueDestroy(Component c) => _destroyComponents.Add(c);

    /// <summary>Tick phase: starts for components added before this phase, then every tick.</summary>
    internal void RunStartsAndTicks()
    {
        // Components added from here on (by a start or a tick) wait for the next frame.
        int tickCount = _components.Count;
        _starting.Clear();
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (c.IsMarkedForDestroy || c.IsDestroyed) continue;
            if (!c.Node.ActiveInHierarchy) { _scratchKeep.Add(c); continue; }
            _starting.Add(c);
        }
        _pendingStart.Clear();
        _pendingStart.AddRange(_scratchKeep);
        _scratchKeep.Clear();

        for (int i = 0; i < _starting.Count; i++)
        {
            var c = _starting[i];
            if (c.IsMarkedForDestroy) continue;
            try { c.RunStart(); }
            catch (Exception e) when (e is not CallbackException) { _world.ReportException(e); }
        }
        _starting.Clear();

        for (int i = 0; i < tickCount; i++)
        {
            var c = _components[i];
            if (!c.IsStarted || !c.Enabled || c.IsMarkedForDestroy || c.Node.IsMarkedForDestroy) continue;
            if (!c.Node.ActiveInHierarchy) continue;
            try { c.RunTick(); }
            catch (Exception e) when (e is not CallbackException) { _world.ReportException(e); }
        }
    }

    /// <summary>End of frame: destroys what was marked, children before parents.</summary>
    internal void RunDestruction()
    {
        // Destruction callbacks may destroy more; keep going until nothing is left.
        while (_destroyNodes.Count > 0 || _destroyComponents.Count > 0)
        {
            for (int i = 0; i < _destroyComponents.Count; i++)
            {
                var c = _destroyComponents[i];
                if (c.IsDestroyed) continue;
                RunDestroyed(c);
                c.Node.ComponentList.Remove(c);
                _removed++;
            }
            _destroyComponents.Clear();

            _scratch.Clear();
            _scratch.AddRange(_destroyNodes);
            _destroyNodes.Clear();
            for (int i = 0; i < _scratch.Count; i++)
                if (!_scratch[i].IsDestroyed) DestroySubtree(_scratch[i]);
        }
        _scratch.Clear();
        if (_removed > 0)
        {
            _components.RemoveAll(static c => c.IsDestroyed);
            _pendingStart.RemoveAll(static c => c.IsDestroyed);
            _removed = 0;
        }
    }

    private void RunDestroyed(Component c)
    {
        try { c.RunDestroyed(); }
        catch (Exception e) when (e is not CallbackException) { _world.ReportException(e); }
    }

    private void DestroySubtree(Node node)
    {
        node.IsMarkedForDestroy = true;
        var children = node.ChildList;
        // Children before their parent, the youngest child first. The live list is walked from its
        // end without a copy: each destroyed child leaves the list, and a callback that moves
        // children away shortens it, so an index past its end is skipped.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (i >= children.Count) continue;
            var child = children[i];
            if (!child.IsDestroyed) DestroySubtree(child);
        }
        var comps = node.ComponentList;
        for (int i = 0; i < comps.Count; i++)
        {
            if (!comps[i].IsDestroyed)
            {
                RunDestroyed(comps[i]);
                _removed++;
            }
        }
        node.IsDestroyed = true;
        node.DetachForDestroy();
        if (_byName.TryGetValue(node.Name, out var list)) list.Remove(node);
        _nodeCount--;
    }
}
