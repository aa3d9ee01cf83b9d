namespace Peekaboo.Engine.Assets;

/// <summary>
/// Loaded assets by name and kind, so that every load of the same asset returns the same object.
/// Safe to use from several threads; when two loads race, the first object stored wins.
/// </summary>
internal sealed class AssetCache
{
    private readonly Dictionary<(string Name, AssetKind Kind), object> _items = [];
    private readonly Lock _lock = new();

    public object? Find(string name, AssetKind kind)
    {
        lock (_lock) return _items.GetValueOrDefault((name, kind));
    }

    /// <summary>Stores <paramref name="item"/> unless an object is already stored; returns the stored one.</summary>
    public object Add(string name, AssetKind kind, object item)
    {
        lock (_lock)
        {
            if (_items.TryGetValue((name, kind), out var existing)) return existing;
            _items.Add((name, kind), item);
            return item;
        }
    }

    /// <summary>Empties the cache and returns what it held.</summary>
    public List<object> Clear()
    {
        lock (_lock)
        {
            var all = _items.Values.ToList();
            _items.Clear();
            return all;
        }
    }
}
