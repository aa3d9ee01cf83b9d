using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Peekaboo.Engine.Raylib.Native;

/// <summary>
/// A lost X connection (the X server gone, the session ended) makes libX11 call its input-output
/// error handler and then end the process: the game's quit, which saves its settings, would never
/// run. On Linux a handler of ours is installed that runs the quit first; libX11 then ends the
/// process as before.
/// </summary>
internal static unsafe class X11ConnectionLoss
{
    private static Action? _onLoss;
    private static int _handled;

    /// <summary>Has <paramref name="onLoss"/> run when the X connection is lost. Returns false where there is no libX11.</summary>
    public static bool Install(Action onLoss)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint library)) return false;
        _onLoss = onLoss;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)NativeLibrary.GetExport(library, "XSetIOErrorHandler");
        set(&OnIoError);
        // The library stays loaded: the window library uses it for the whole run.
        return true;
    }

    public static void Forget() => _onLoss = null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnIoError(nint display)
    {
        _ = display;
        if (Interlocked.Exchange(ref _handled, 1) == 0)
        {
            try
            {
                _onLoss?.Invoke();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
            {
                Console.Error.WriteLine("The X connection was lost, and saving failed: " + e.Message);
            }
        }
        return 0;
    }
}
