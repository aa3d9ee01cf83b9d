using System.Runtime.InteropServices;

namespace Peekaboo.Engine.Raylib.Native;

/// <summary>
/// Whether a window can be had at all, asked before the window library is: on Linux its X11
/// set-up failing (no DISPLAY, or a DISPLAY naming no server) leaves it carrying on with no
/// window and crashing, so the display is opened once here first, through libX11.
/// </summary>
internal static unsafe class X11Display
{
    /// <summary>True when a window can be opened; otherwise false with the reason.</summary>
    public static bool CanOpen(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux()) return true;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            why = "DISPLAY is not set";
            return false;
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint library))
        {
            why = "the X11 library (libX11.so.6) is not installed";
            return false;
        }
        try
        {
            var open = (delegate* unmanaged[Cdecl]<byte*, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
            var close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
            nint display = open(null);
            if (display == 0)
            {
                why = "no X server answers at DISPLAY=" + name;
                return false;
            }
            close(display);
            return true;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }
}
