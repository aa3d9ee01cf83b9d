using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Native;

namespace Peekaboo.Engine.Raylib.Input;

/// <summary>
/// Sees every mouse-button press and release as GLFW reports it, by chaining a mouse-button
/// callback in front of raylib's own on raylib's window. Raylib keeps only the state at the end
/// of each event poll, so a press and release inside one poll (a quick touchpad tap, a scripted
/// click) never shows there; here each edge is latched until <see cref="Take"/> collects it.
/// One window per process, so the state is static; callbacks run on the main thread inside
/// raylib's event poll.
/// </summary>
internal static unsafe class GlfwMouseHook
{
    private const int Buttons = 8;
    private const int Press = 1;
    private const int Release = 0;
    private static readonly bool[] _pressed = new bool[Buttons];
    private static readonly bool[] _released = new bool[Buttons];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _previous;

    // Finding the two functions means reading raylib's symbol table, which RaylibLibrary does
    // once for every GLFW function the backend uses; Prepare has that done on a worker thread
    // before the window opens, so neither Install nor the frame pacer and the cursor wait for it.
    private static readonly Lazy<(Dictionary<string, nint>? Functions, string Missing)> _functions = new(
        static () => (RaylibLibrary.Resolve(["glfwGetCurrentContext", "glfwSetMouseButtonCallback"], out string missing), missing),
        LazyThreadSafetyMode.ExecutionAndPublication);

    private static nint _window;

    /// <summary>Finds, on a worker thread, the GLFW functions the hook (and the rest of the backend) needs, so that <see cref="Install"/> does not wait for that.</summary>
    public static void Prepare() => Task.Run(static () => _ = _functions.Value);

    /// <summary>
    /// Installs the hook on the current GLFW window, once it is open; again on the same window it
    /// changes nothing. Logs and returns false when it cannot.
    /// </summary>
    public static bool Install(Log log)
    {
        var (functions, missing) = _functions.Value;
        if (functions is null)
        {
            log.Warning("Mouse clicks shorter than a frame may be missed: " + missing);
            return false;
        }
        var getContext = (delegate* unmanaged[Cdecl]<nint>)functions["glfwGetCurrentContext"];
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)functions["glfwSetMouseButtonCallback"];
        nint window = getContext();
        if (window == 0)
        {
            log.Warning("Mouse clicks shorter than a frame may be missed: no current GLFW window");
            return false;
        }
        if (window == _window) return true;
        _previous = setCallback(window, &OnMouseButton);
        _window = window;
        Array.Clear(_pressed);
        Array.Clear(_released);
        return true;
    }

    /// <summary>Forgets the window before it closes, so the next window gets the hook too.</summary>
    public static void Forget()
    {
        _window = 0;
        _previous = null;
    }

    /// <summary>Whether <paramref name="button"/> went down / came up since the last call; clears both.</summary>
    public static (bool Down, bool Up) Take(int button)
    {
        if ((uint)button >= Buttons) return (false, false);
        var edges = (_pressed[button], _released[button]);
        _pressed[button] = _released[button] = false;
        return edges;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if ((uint)button < Buttons)
        {
            if (action == Press) _pressed[button] = true;
            else if (action == Release) _released[button] = true;
        }
        if (_previous != null) _previous(window, button, action, mods);
    }
}
