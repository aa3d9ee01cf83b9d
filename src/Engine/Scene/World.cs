using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Mathematics;
using Peekaboo.Engine.Physics;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Storage;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Engine.Scene;

/// <summary>
/// One running game: its scene, clock, routines, input, physics, audio, log and random
/// generator. A host owns it and calls <see cref="Tick"/> once per frame, then draws from
/// <see cref="BuildRenderList"/>.
/// <para>
/// A tick runs these steps in order: advance the clock; deliver the pointer press and hover to the
/// node under the mouse; start new components, then tick every live one in creation order; resume
/// the timed routines whose wait has ended; destroy what was marked during the frame.
/// </para>
/// </summary>
public sealed partial class World
{
    private readonly List<Component> _broadcast = [];

    public World(IPlatform platform, IAudioOutput audio, Log? log = null)
    {
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(audio);
        Platform = platform;
        Log = log ?? new Log();
        Scene = new SceneGraph(this);
        Time = new Time();
        Routines = new RoutineScheduler(Time, this);
        Audio = new AudioSystem(audio, () => Time.GameTime);
    }

    /// <summary>The world that game code reaches through static helpers; set by the host.</summary>
    public static World? Current { get; set; }

    public IPlatform Platform { get; }
    public Log Log { get; }
    public SceneGraph Scene { get; }
    public Time Time { get; }
    public RoutineScheduler Routines { get; }
    public InputState Input { get; } = new();
    public Screen Screen { get; } = new();
    public SystemPointer Pointer { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public AudioSystem Audio { get; }
    public Rng Random { get; } = new();
    public Gui Gui { get; } = new();
    public RenderList RenderList { get; } = new();

    /// <summary>The built-in resource store; the host sets it before the first scene.</summary>
    public ResourceStore? Resources { get; set; }

    /// <summary>The preference store; the host sets it before the first scene.</summary>
    public PreferenceStore? Prefs { get; set; }

    /// <summary>When true an exception in a callback is logged and then rethrown (tests); otherwise only logged.</summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>Set by <see cref="Quit"/>; the host ends the run after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The camera on the node called "camera", looked up afresh on every call.</summary>
    public Camera? MainCamera => Scene.Find("camera")?.GetComponent<Camera>();

    /// <summary>Raised by <see cref="UnloadUnusedAssets"/>; backends drop GPU copies nothing draws any more.</summary>
    public event Action? UnusedAssetsUnloadRequested;

    /// <summary>Asks the backends to free the copies of assets that no node uses any more.</summary>
    public void UnloadUnusedAssets() => UnusedAssetsUnloadRequested?.Invoke();

    /// <summary>Asks the host to end the run.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame of game logic with a real frame step of <paramref name="realStep"/> seconds.</summary>
    public void Tick(float realStep)
    {
        Time.Advance(realStep);
        DeliverPointer();
        Scene.RunStartsAndTicks();
        Routines.Run();
        Scene.RunDestruction();
        Audio.Output.Update();
    }

    internal void ReportException(Exception e)
    {
        Log.Exception(e);
        if (RethrowExceptions) throw new CallbackException(e);
    }

    /// <summary>Tells every component that the app gained or lost focus.</summary>
    public void NotifyFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        Broadcast(static (c, v) => c.RunFocus(v), hasFocus);
    }

    /// <summary>Tells every component that the app was paused (sent to the background) or resumed.</summary>
    public void NotifyPause(bool paused) => Broadcast(static (c, v) => c.RunPause(v), paused);

    /// <summary>Tells every component that the app is quitting.</summary>
    public void NotifyQuit() => Broadcast(static (c, _) => c.RunQuit(), false);

    private void Broadcast(Action<Component, bool> call, bool value)
    {
        _broadcast.Clear();
        _broadcast.AddRange(Scene.Components);
        foreach (var c in _broadcast)
        {
            if (c.IsDestroyed) continue;
            try { call(c, value); }
            catch (Exception e) when (e is not CallbackException) { ReportException(e); }
        }
        _broadcast.Clear();
    }
}

/// <summary>Wraps an exception thrown by a component callback when the world rethrows them.</summary>
public sealed class CallbackException(Exception inner) : Exception(inner.Message, inner);
