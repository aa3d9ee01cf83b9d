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
    /// fell behind starts counting again from now. No wait for a rate of 0 or less.
    /// </summary>
    public void Wait(int fps)
    {
        long now = Stopwatch.GetTimestamp();
        if (fps <= 0)
        {
            _deadline = now;
            return;
        }
        _deadline = Math.Max(_deadline + Stopwatch.Frequency / fps, now);
        while (true)
        {
            double left = (_deadline - Stopwatch.GetTimestamp()) / (double)Stopwatch.Frequency;
            if (left <= 0) return;
            if (_waitEvents == null)
            {
                RL.WaitTime(left);
                return;
            }
            _waitEvents(left);
        }
    }
}
