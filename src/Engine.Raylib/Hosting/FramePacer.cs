using System.Diagnostics;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Native;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// Holds the frame loop to its target rate without spinning. The rest of a frame's time is spent
/// in GLFW's timed wait on the window's event queue, which returns early when an event comes and
/// is then resumed until the time is up; events taken in meanwhile are the next frame's input,
/// as raylib's own poll after its wait would make them. Raylib's own wait (which spins for the
/// last part of every wait) stands in where GLFW's function cannot be found.
/// </summary>
internal sealed unsafe class FramePacer
{
    private readonly delegate* unmanaged[Cdecl]<double, void> _waitEvents;
    private long _deadline = Stopwatch.GetTimestamp();

    public FramePacer(Log log)
    {
        var functions = RaylibLibrary.Resolve(["glfwWaitEventsTimeout"], out string why);
        if (functions is null) log.Warning("Idle frames wait with raylib's timer: " + why);
        else _waitEvents = (delegate* unmanaged[Cdecl]<double, void>)functions["glfwWaitEventsTimeout"];
    }

    /// <summary>
    /// Waits until one frame of <paramref name="fps"/> after the previous deadline; a loop that
    /// fell behind starts counting again from now. No wait for a rate of 0 or less. A parked loop
    /// (<paramref name="parkedUntil"/>, a <see cref="Stopwatch"/> timestamp) waits until then
    /// instead, if that is later, and ends the wait as soon as a window event comes, so that the
    /// event is handled in the very next frame.
    /// </summary>
    public void Wait(int fps, long? parkedUntil = null)
    {
        long now = Stopwatch.GetTimestamp();
        if (fps <= 0)
        {
            _deadline = now;
            return;
        }
        _deadline = Math.Max(_deadline + Stopwatch.Frequency / fps, now);
        if (parkedUntil is long until && until > _deadline && _waitEvents != null)
        {
            WaitParked(until);
            return;
        }
        while (true)
        {
            double left = Seconds(_deadline - Stopwatch.GetTimestamp());
            if (left <= 0) return;
            if (_waitEvents == null)
            {
                RL.WaitTime(left);
                return;
            }
            _waitEvents(left);
        }
    }

    // One wait for events: it returns when the time is up or when events came and were taken in.
    // The next frame's deadline counts from the wake.
    private void WaitParked(long until)
    {
        double left = Seconds(until - Stopwatch.GetTimestamp());
        if (left > 0) _waitEvents(left);
        _deadline = Stopwatch.GetTimestamp();
    }

    private static double Seconds(long ticks) => ticks / (double)Stopwatch.Frequency;
}
