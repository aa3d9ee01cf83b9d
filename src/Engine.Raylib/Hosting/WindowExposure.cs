using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Native;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// Sees when part of the window must be painted again (another window that covered it went away,
/// the system lost its contents) through GLFW's refresh callback on raylib's window, chained in
/// front of any callback already there. Raylib does not report it; the loop counts it as a change,
/// so a window at rest is drawn again at once. One window per process, so the state is static;
/// the callback runs on the main thread inside the event poll and wait.
/// </summary>
internal static unsafe class WindowExposure
{
    private static delegate* unmanaged[Cdecl]<nint, void> _previous;
    private static bool _exposed;

    /// <summary>Installs the callback on the current GLFW window; logs and returns false when it cannot.</summary>
    public static bool Install(Log log)
    {
        var functions = RaylibLibrary.Resolve(GlfwUses.WindowRefresh.Functions, out string missing);
        if (functions is null)
        {
            log.Warning("An uncovered window is drawn again only when something changes: " + missing);
            return false;
        }
        nint window = ((delegate* unmanaged[Cdecl]<nint>)functions["glfwGetCurrentContext"])();
        if (window == 0) return false;
        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, void>, delegate* unmanaged[Cdecl]<nint, void>>)functions["glfwSetWindowRefreshCallback"];
        _previous = set(window, &OnRefresh);
        _exposed = false;
        return true;
    }

    /// <summary>Whether the window asked to be painted again since the last call; clears it.</summary>
    public static bool Take()
    {
        bool exposed = _exposed;
        _exposed = false;
        return exposed;
    }

    /// <summary>Forgets the chained callback before the window closes.</summary>
    public static void Forget() => _previous = null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRefresh(nint window)
    {
        _exposed = true;
        if (_previous != null) _previous(window);
    }
}
