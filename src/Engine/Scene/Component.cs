using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Engine.Scene;

/// <summary>
/// A script object on a node. The engine calls, in this order:
/// <list type="number">
/// <item><see cref="OnCreated"/> at once, inside <c>AddComponent</c>.</item>
/// <item><see cref="OnStart"/> once, at the start of the tick phase of the first frame that begins
/// after the component was added and on which its node is active (a component added during a
/// tick therefore starts on the next frame).</item>
/// <item><see cref="OnTick"/> every frame while enabled and active, after all starts of that frame,
/// in creation order.</item>
/// <item><see cref="OnPointerPress"/> / <see cref="OnPointerHover"/> before the tick phase, when
/// the camera ray under the mouse hits this node's collider first (press only on the frame the
/// button went down).</item>
/// <item><see cref="OnGui"/> every frame once the frame's ticks, routines and destructions are done
/// and its render list is built, on every enabled component of an active node, in creation order;
/// the labels it asks for (<see cref="World.Gui"/>) are drawn over the frame.</item>
/// <item><see cref="OnFocus"/>, <see cref="OnPause"/>, <see cref="OnQuit"/> when the host reports
/// them.</item>
/// <item><see cref="OnDestroyed"/> once, at the end of the frame in which the component or its node
/// was destroyed; its timed routines end with it. From the moment of the destroy request the
/// component gets no more ticks, though its node is still found by name until then.</item>
/// </list>
/// Every component type keeps its methods in a trimmed or ahead-of-time compiled build: messages
/// (<see cref="Node.SendMessage(string)"/>) find their receivers by name.
/// </summary>
[DynamicallyAccessedMembers(MessageDispatch.Receivers)]
public abstract class Component
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException("The component is not attached to a node.");
    public World World => Node.World;

    /// <summary>A disabled component gets no ticks; other callbacks still arrive.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsStarted { get; private set; }
    public bool IsMarkedForDestroy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Creation order across the world; the tick order.</summary>
    public long Order { get; private set; }

    protected virtual void OnCreated() { }
    protected virtual void OnStart() { }
    protected virtual void OnTick() { }
    protected virtual void OnDestroyed() { }
    protected virtual void OnFocus(bool hasFocus) { }
    protected virtual void OnPause(bool paused) { }
    protected virtual void OnQuit() { }
    protected virtual void OnPointerPress() { }
    protected virtual void OnPointerHover() { }
    protected virtual void OnGui() { }

    /// <summary>
    /// Starts a timed routine owned by this component. It runs at once up to its first yield:
    /// <c>null</c> (next frame), <see cref="WaitForSeconds"/> (scaled seconds),
    /// an <see cref="IAsyncOperation"/> (until done) or another <see cref="Routine"/> (until it ends).
    /// It is resumed only in the routine phase of a later frame, and ends with its component.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) => World.Routines.Start(this, body);

    /// <summary>Destroys this component at the end of the frame (its node stays).</summary>
    public void Destroy()
    {
        if (IsMarkedForDestroy) return;
        IsMarkedForDestroy = true;
        World.Scene.QueueDestroy(this);
    }

    internal void Bind(Node node)
    {
        if (_node is not null) throw new InvalidOperationException("A component belongs to one node.");
        _node = node;
        Order = node.World.Scene.NextCreationIndex();
    }

    internal void RunCreated() => OnCreated();

    internal void RunStart()
    {
        IsStarted = true;
        OnStart();
    }

    internal void RunTick() => OnTick();

    internal void RunDestroyed()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsMarkedForDestroy = true;
        _node?.ComponentsChanged();
        World.Routines.StopAll(this);
        OnDestroyed();
    }

    internal void RunFocus(bool hasFocus) => OnFocus(hasFocus);
    internal void RunPause(bool paused) => OnPause(paused);
    internal void RunQuit() => OnQuit();
    internal void RunPointerPress() => OnPointerPress();
    internal void RunPointerHover() => OnPointerHover();
    internal void RunGui() => OnGui();
}
