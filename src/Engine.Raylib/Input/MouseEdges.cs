using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Native;

namespace Peekaboo.Engine.Raylib.Input;

/// <summary>
/// Sees every mouse-button press and release as the window system reports it. Raylib keeps only
/// the state at the end of each event poll, so a press and release inside one poll (a quick
/// touchpad tap, a scripted click) never shows there; here each edge is latched until
/// <see cref="Take"/> collects it. The edges come from GLFW's mouse-button callback where
/// raylib's library lets it be found (<see cref="GlfwButtonCallback"/>), else on Windows from
/// the window procedure's button messages (<see cref="WindowProcButtons"/>). One window per
/// process, so the state is static; both sources run on the main thread inside the event poll.
/// </summary>
internal static class MouseEdges
{
    private const int Buttons = 8;
    private static readonly bool[] _pressed = new bool[Buttons];
    private static readonly bool[] _released = new bool[Buttons];

    // Finding the GLFW functions means reading raylib's symbol table, which RaylibLibrary does
    // once for every GLFW function the backend uses; Prepare has that done on a worker thread
    // before the window opens, so neither Install nor the frame pacer and the cursor wait for it.
    private static readonly Lazy<(Dictionary<string, nint>? Functions, string Missing)> _functions = new(
        static () => (RaylibLibrary.Resolve(GlfwUses.MouseButtons.Functions, out string missing), missing),
        LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Finds, on a worker thread, the GLFW functions the hook (and the rest of the backend) needs, so that <see cref="Install"/> does not wait for that.</summary>
    public static void Prepare() => Task.Run(static () => _ = _functions.Value);

    /// <summary>
    /// Starts watching the current window's buttons, once it is open; again on the same window it
    /// changes nothing. Logs and returns false when no source can be had.
    /// </summary>
    public static bool Install(Log log)
    {
        var (functions, missing) = _functions.Value;
        string why;
        if (functions is not null)
        {
            if (GlfwButtonCallback.Install(functions, out why)) return true;
        }
        else if (OperatingSystem.IsWindows())
        {
            if (WindowProcButtons.Install(out why)) return true;
        }
        else
        {
            why = missing;
        }
        log.Warning("Mouse clicks shorter than a frame may be missed: " + why);
        return false;
    }

    /// <summary>Lets go of the window before it closes, so the next window is watched too.</summary>
    public static void Forget()
    {
        GlfwButtonCallback.Forget();
        if (OperatingSystem.IsWindows()) WindowProcButtons.Forget();
        Array.Clear(_pressed);
        Array.Clear(_released);
    }

    /// <summary>Whether <paramref name="button"/> went down / came up since the last call; clears both.</summary>
    public static (bool Down, bool Up) Take(int button)
    {
        if ((uint)button >= Buttons) return (false, false);
        var edges = (_pressed[button], _released[button]);
        _pressed[button] = _released[button] = false;
        return edges;
    }

    /// <summary>Latches one edge of <paramref name="button"/> (0 left, 1 right, 2 middle, 3 and 4 the side buttons).</summary>
    public static void Record(int button, bool down)
    {
        if ((uint)button >= Buttons) return;
        if (down) _pressed[button] = true;
        else _released[button] = true;
    }
}
