namespace Peekaboo.Engine.Scene;

public sealed partial class Node
{
    /// <summary>Changes whenever a component is added to this node or one of them is destroyed.</summary>
    internal int ComponentVersion { get; private set; }

    internal void ComponentsChanged() => ComponentVersion++;

    /// <summary>
    /// Adds a new component of type <typeparamref name="T"/>. Its <c>OnCreated</c> runs at once;
    /// its <c>OnStart</c> runs at the beginning of the next tick phase (so a component added
    /// during a tick starts on the next frame).
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    /// <summary>Adds an existing, not yet attached component instance.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        Attach(component);
        return component;
    }

    private void Attach(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"{this} is destroyed.");
        c.Bind(this);
        _components.Add(c);
        ComponentsChanged();
        World.Scene.RegisterComponent(c);
        c.RunCreated();
    }

    /// <summary>The first component of type <typeparamref name="T"/> (or derived) that is not destroyed, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        return null;
    }

    /// <summary>
    /// Calls the method called <paramref name="method"/> (with no parameter) on every component of
    /// this node that has one. No receiver is required.
    /// </summary>
    public void SendMessage(string method)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (!c.IsDestroyed) MessageDispatch.Send(c, method);
        }
    }

    /// <summary>
    /// Calls the method called <paramref name="method"/> on every component of this node that has
    /// one, with <paramref name="argument"/> when the method takes one parameter of a compatible
    /// type, or without it when the method takes none. No receiver is required.
    /// </summary>
    public void SendMessage<T>(string method, T argument)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (!c.IsDestroyed) MessageDispatch<T>.Send(c, method, argument);
        }
    }
}
