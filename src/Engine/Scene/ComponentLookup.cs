namespace Peekaboo.Engine.Scene;

/// <summary>
/// A component's repeated <see cref="Node.GetComponent{T}"/> on a node, looked up again only
/// when that node's components have changed since the last time (one was added or destroyed),
/// so a per-frame lookup costs a comparison. Kept as a mutable field of its owner.
/// </summary>
internal struct ComponentLookup<T> where T : class
{
    private T? _found;
    private int _version;

    public T? Get(Node node)
    {
        int version = node.ComponentVersion;
        if (version != _version)
        {
            _found = node.GetComponent<T>();
            _version = version;
        }
        return _found;
    }
}
