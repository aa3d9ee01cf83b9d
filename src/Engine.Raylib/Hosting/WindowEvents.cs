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
    private bool _focused = true;
    private bool _minimised;

    public void Update(World world)
    {
        bool focused = RL.IsWindowFocused();
        _hadFocus |= focused;
        if (_hadFocus && focused != _focused)
        {
            _focused = focused;
            world.NotifyFocus(focused);
        }
        bool minimised = RL.IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            world.NotifyPause(minimised);
        }
    }
}
