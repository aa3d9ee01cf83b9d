using System.Runtime.InteropServices;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>Who draws for the current GL context: the GL_RENDERER string, and whether that is a software renderer.</summary>
public static unsafe class GlRenderer
{
    private const int Renderer = 0x1F01;

    /// <summary>The current context's GL_RENDERER, or null when the GL library or its answer cannot be had.</summary>
    public static string? Name()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out nint handle) || !NativeLibrary.TryGetExport(handle, "glGetString", out nint address))
            return null;
        var getString = (delegate* unmanaged<int, byte*>)address;
        byte* name = getString(Renderer);
        return name == null ? null : Marshal.PtrToStringUTF8((nint)name);
    }

    /// <summary>True for mesa's software renderers (llvmpipe, softpipe, swrast), which draw every sample on the CPU.</summary>
    public static bool IsSoftware(string? renderer) =>
        renderer is not null
        && (renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase));
}
