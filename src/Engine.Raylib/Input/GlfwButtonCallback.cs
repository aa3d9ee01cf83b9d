using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Peekaboo.Engine.Raylib.Input;

/// <summary>
/// A mouse-button callback chained in front of raylib's own on raylib's GLFW window: every
/// press and release goes to <see cref="MouseEdges"/>, then on to raylib.
/// </summary>
internal static unsafe class GlfwButtonCallback
{
    private const int Press = 1;
    private const int Release = 0;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _previous;
    private static nint _window;

    /// <summary>Installs the callback on the current GLFW window (<paramref name="functions"/> hold the two GLFW functions it needs).</summary>
    public static bool Install(Dictionary<string, nint> functions, out string why)
    {
        var getContext = (delegate* unmanaged[Cdecl]<nint>)functions["glfwGetCurrentContext"];
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)functions["glfwSetMouseButtonCallback"];
        why = "";
        nint window = getContext();
        if (window == 0)
        {
            why = "no current GLFW window";
            return false;
        }
        if (window == _window) return true;
        _previous = setCallback(window, &OnMouseButton);
        _window = window;
        return true;
    }

    public static void Forget()
    {
        _window = 0;
        _previous = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if (action == Press) MouseEdges.Record(button, down: true);
        else if (action == Release) MouseEdges.Record(button, down: false);
        if (_previous != null) _previous(window, button, action, mods);
    }
}
