using System.Runtime.InteropServices;
using Raylib_cs;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>
/// Limits which mipmap levels a texture has and is drawn from (GL_TEXTURE_BASE_LEVEL and
/// GL_TEXTURE_MAX_LEVEL), which raylib's own texture parameters leave out. The GL function comes
/// from the function table raylib's loader filled (its exported <c>glad_glTexParameteri</c>), else
/// from the system's GL library, where <c>glTexParameteri</c> has been exported since GL 1.0.
/// </summary>
internal static unsafe class GlTextureLevels
{
    private const int Texture2D = 0x0DE1, BaseLevel = 0x813C, MaxLevel = 0x813D;

    private static readonly Lazy<nint> _texParameteri = new(Find, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>True when the levels can be limited; without that no mipmaps are built, since an unlimited chain would mix an atlas's pictures.</summary>
    public static bool Available => _texParameteri.Value != 0;

    /// <summary>Gives texture <paramref name="id"/> levels 0 to <paramref name="deepest"/> only: set before the mipmaps are built, it also limits which levels are built.</summary>
    public static void Limit(uint id, int deepest)
    {
        var set = (delegate* unmanaged<int, int, int, void>)_texParameteri.Value;
        if (set is null) return;
        Rlgl.EnableTexture(id);
        set(Texture2D, BaseLevel, 0);
        set(Texture2D, MaxLevel, deepest);
        Rlgl.DisableTexture();
    }

    private static nint Find()
    {
        if (NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out nint raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_glTexParameteri", out nint slot)
            && *(nint*)slot is var loaded and not 0)
            return loaded;
        string system = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(system, out nint gl) && NativeLibrary.TryGetExport(gl, "glTexParameteri", out nint direct) ? direct : 0;
    }
}
