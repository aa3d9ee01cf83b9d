using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Input;

/// <summary>
/// On Windows, where raylib's library exports none of GLFW's functions: raylib's window is
/// subclassed, its window procedure replaced by one that hands every mouse-button message to
/// <see cref="MouseEdges"/> and then passes it on, unchanged, to GLFW's procedure.
/// </summary>
[SupportedOSPlatform("windows")]
internal static unsafe partial class WindowProcButtons
{
    private const int WindowProcIndex = -4; // GWLP_WNDPROC
    private const uint LeftDown = 0x0201, LeftUp = 0x0202, LeftDouble = 0x0203;
    private const uint RightDown = 0x0204, RightUp = 0x0205, RightDouble = 0x0206;
    private const uint MiddleDown = 0x0207, MiddleUp = 0x0208, MiddleDouble = 0x0209;
    private const uint SideDown = 0x020B, SideUp = 0x020C, SideDouble = 0x020D;
    private const uint Destroyed = 0x0082; // WM_NCDESTROY
    private static nint _window;
    private static nint _previous;

    /// <summary>Subclasses raylib's window; again on the same window it changes nothing.</summary>
    public static bool Install(out string why)
    {
        why = "";
        nint window = (nint)RL.GetWindowHandle();
        if (window == 0)
        {
            why = "the window has no handle";
            return false;
        }
        if (window == _window) return true;
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> procedure = &OnMessage;
        Marshal.SetLastPInvokeError(0);
        nint previous = SetWindowLongPtrW(window, WindowProcIndex, (nint)procedure);
        if (previous == 0)
        {
            why = "the window procedure cannot be replaced (error " + Marshal.GetLastPInvokeError() + ")";
            return false;
        }
        _previous = previous;
        _window = window;
        return true;
    }

    /// <summary>Gives the window its own procedure back.</summary>
    public static void Forget()
    {
        if (_window != 0 && _previous != 0) SetWindowLongPtrW(_window, WindowProcIndex, _previous);
        _window = 0;
        _previous = 0;
    }

    /// <summary>The button and edge a mouse message stands for, or null for any other message.</summary>
    internal static (int Button, bool Down)? Edge(uint message, nint wParam) => message switch
    {
        LeftDown or LeftDouble => (0, true),
        LeftUp => (0, false),
        RightDown or RightDouble => (1, true),
        RightUp => (1, false),
        MiddleDown or MiddleDouble => (2, true),
        MiddleUp => (2, false),
        // The side buttons' number (1 or 2) is the high word of wParam.
        SideDown or SideDouble => (2 + (int)((wParam >> 16) & 0xFFFF), true),
        SideUp => (2 + (int)((wParam >> 16) & 0xFFFF), false),
        _ => null,
    };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnMessage(nint window, uint message, nint wParam, nint lParam)
    {
        if (Edge(message, wParam) is { } edge) MouseEdges.Record(edge.Button, edge.Down);
        nint previous = _previous;
        if (message == Destroyed && window == _window)
        {
            SetWindowLongPtrW(window, WindowProcIndex, previous);
            _window = 0;
            _previous = 0;
        }
        return CallWindowProcW(previous, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint previous, nint window, uint message, nint wParam, nint lParam);
}
