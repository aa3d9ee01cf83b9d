using System.Runtime.InteropServices;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>
/// Shows a rectangle of the back buffer on the window instead of swapping the buffers
/// (GLX_MESA_copy_sub_buffer): the back buffer keeps its picture, so the next frame needs to draw
/// only what changed, and only the changed pixels travel to the display. Used with software
/// renderers, where every drawn pixel and every pixel sent costs CPU; only on GLX windows that
/// offer the extension.
/// </summary>
internal sealed unsafe class SubBufferPresent
{
    private const int GlxScreen = 0x800C;
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;

    private SubBufferPresent(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        _display = display;
        _drawable = drawable;
        _copy = copy;
    }

    /// <summary>The present for the current GLX context and window, or null (logged) when it has no such extension.</summary>
    public static SubBufferPresent? ForCurrentWindow(Log log)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint gl)) return null;
        if (!TryGet(gl, "glXGetCurrentDisplay", out var getDisplay) || !TryGet(gl, "glXGetCurrentDrawable", out var getDrawable)
            || !TryGet(gl, "glXGetCurrentContext", out var getContext) || !TryGet(gl, "glXQueryContext", out var queryContext)
            || !TryGet(gl, "glXQueryExtensionsString", out var queryExtensions) || !TryGet(gl, "glXGetProcAddressARB", out var getProc))
            return null;
        nint display = ((delegate* unmanaged<nint>)getDisplay)();
        nint drawable = ((delegate* unmanaged<nint>)getDrawable)();
        nint context = ((delegate* unmanaged<nint>)getContext)();
        // No GLX context current: the window draws through another interface (EGL).
        if (display == 0 || drawable == 0 || context == 0) return null;
        int screen = 0;
        if (((delegate* unmanaged<nint, nint, int, int*, int>)queryContext)(display, context, GlxScreen, &screen) != 0) return null;
        var extensions = Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<nint, int, byte*>)queryExtensions)(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains(Extension)) return null;
        nint copy;
        fixed (byte* name = "glXCopySubBufferMESA\0"u8) copy = (nint)((delegate* unmanaged<byte*, void*>)getProc)(name);
        if (copy == 0) return null;
        log.Info("Frames show only their changed pixels (" + Extension + ")");
        return new SubBufferPresent(display, drawable, (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy);
    }

    /// <summary>
    /// Shows <paramref name="part"/> (pixels from the top-left) of the back buffer of a window
    /// <paramref name="height"/> pixels high; what was drawn is sent first.
    /// </summary>
    public void Show(PixelRect part, int height)
    {
        if (part.IsEmpty) return;
        // GLX counts rows from the bottom.
        _copy(_display, _drawable, part.X, height - part.Bottom, part.Width, part.Height);
    }

    private static bool TryGet(nint library, string name, out nint address) => NativeLibrary.TryGetExport(library, name, out address);
}
