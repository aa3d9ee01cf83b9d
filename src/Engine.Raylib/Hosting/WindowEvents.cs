using Peekaboo.Engine.Scene;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// Turns the window's state into the world's notifications: focus gained or lost, minimised
/// (pause) and restored (resume). Focus is reported only once the window has had it: a window
/// that opens behind another (or on a display without a window manager) does not start paused.
/// </summary>
internal sealed class WindowEvents
{
    private bool _hadFocus;
    private bool _minimised;

    /// <summary>Tells the world what changed since the last call; true when it told anything.</summary>
    public bool Update(World world)
    {
        bool notified = false;
        bool focused = RL.IsWindowFocused();
        _hadFocus |= focused;
        if (_hadFocus && focused != world.HasFocus)
        {
            world.NotifyFocus(focused);
            notified = true;
        }
        bool minimised = RL.IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            world.NotifyPause(minimised);
            notified = true;
        }
        return notified;
    }
}
