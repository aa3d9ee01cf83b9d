using System.Numerics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Hosting;

/// <summary>
/// Decides when a windowed loop may sleep longer than a frame, and until when. The loop parks
/// only after <see cref="QuietBeforeParking"/> with nothing drawn, no window event, no input
/// (not even a pointer move) and no node made or destroyed; the first of any of these brings
/// the full rate back for that long again. That quiet time also covers the game's own timers,
/// which count frame time in a component's tick and which the engine cannot see: their longest
/// wait with a still screen (a mismatched pair left up to look at) is well within it.
/// A parked loop wakes at the first window event, at the time the world's next timed routine is
/// due, and after <see cref="LongestWait"/> at the latest (or sooner, as a polled device needs).
/// </summary>
public sealed class Parking
{
    /// <summary>How long everything must have been still before the loop parks.</summary>
    public static readonly TimeSpan DefaultQuietBeforeParking = TimeSpan.FromSeconds(5);

    /// <summary>The longest a parked loop sleeps: it still ticks at least this often.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(250);

    /// <summary>How often a polled device (a game controller, whose buttons send no events) is read while parked.</summary>
    public static readonly TimeSpan PolledDeviceWait = TimeSpan.FromMilliseconds(50);

    // A routine due at a time is ready on the first frame whose game time has reached it; waking
    // this much later keeps float rounding of the frame step from leaving it one frame late.
    private const double DueMargin = 0.001;

    private double _lastActive = double.NaN;
    private Vector2 _mouse;
    private int _components = -1;
    private int _nodes = -1;

    public TimeSpan QuietBeforeParking { get; init; } = DefaultQuietBeforeParking;

    /// <summary>Whether the last call to <see cref="WakeBy"/> parked the loop.</summary>
    public bool IsParked { get; private set; }

    /// <summary>
    /// Notes what this frame did and answers until when the loop may wait for the window's events
    /// before the next frame: a time on the host's clock (seconds, like <paramref name="frameStart"/>
    /// and <paramref name="now"/>), or null for the ordinary wait of one frame.
    /// </summary>
    /// <param name="world">The world after this frame's update.</param>
    /// <param name="frameStart">When this frame began: its game time counts from then.</param>
    /// <param name="now">Now, after the frame was shown.</param>
    /// <param name="shownOrWindowChanged">The frame drew something, or the window reported a change.</param>
    /// <param name="pollEvery">How often a polled device or stream must be served, or null.</param>
    public double? WakeBy(World world, double frameStart, double now, bool shownOrWindowChanged, TimeSpan? pollEvery)
    {
        ArgumentNullException.ThrowIfNull(world);
        bool active = Noticed(world) || shownOrWindowChanged || double.IsNaN(_lastActive);
        if (active) _lastActive = now;
        IsParked = false;
        if (now - _lastActive < QuietBeforeParking.TotalSeconds) return null;
        double due = SecondsUntilDue(world);
        if (due <= 0) return null;
        IsParked = true;
        double longest = Math.Min(LongestWait.TotalSeconds, pollEvery?.TotalSeconds ?? double.PositiveInfinity);
        return Math.Min(frameStart + due + DueMargin, now + longest);
    }

    /// <summary>Real seconds from the current frame's game time until the next timed routine is due; 0 when one runs next frame, infinity when none waits or time stands still.</summary>
    public static double SecondsUntilDue(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        double wake = world.Routines.NextWake;
        if (double.IsNegativeInfinity(wake)) return 0;
        float scale = world.Time.TimeScale;
        if (double.IsPositiveInfinity(wake) || scale <= 0) return double.PositiveInfinity;
        return Math.Max(0, (wake - world.Time.PreciseGameTime) / scale);
    }

    // Input, a pointer move, or nodes made or destroyed since the last frame.
    private bool Noticed(World world)
    {
        var input = world.Input;
        int components = world.Scene.Components.Count, nodes = world.Scene.NodeCount;
        bool noticed = input.AnyActivity || input.MousePosition != _mouse || components != _components || nodes != _nodes;
        _mouse = input.MousePosition;
        _components = components;
        _nodes = nodes;
        return noticed;
    }
}
