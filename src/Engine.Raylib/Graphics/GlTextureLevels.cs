using System.Runtime.InteropServices;
using Raylib_cs;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>
/// Limits which mipmap levels a texture has and is drawn from (GL_TEXTURE_BASE_LEVEL and
/// GL_TEXTURE_MAX_LEVEL), which raylib's own texture parameters leave out, and uploads a level
/// built elsewhere (glTexImage2D), which raylib uploads only from one block holding every level,
/// and makes a texture whose levels are all allocated at once (glTexStorage2D), so that levels
/// given one by one never make the driver move the picture into new storage.
/// The GL functions come from the function table raylib's loader filled (its exported
/// <c>glad_</c> slots), else from the system's GL library, which has exported both since GL 1.0.
/// </summary>
internal static unsafe class GlTextureLevels
{
    private const int Texture2D = 0x0DE1, BaseLevel = 0x813C, MaxLevel = 0x813D;
    private const int Rgba8 = 0x8058, Rgba = 0x1908, UnsignedByte = 0x1401;

    private static readonly Lazy<nint> _texParameteri = new(() => Find("glTexParameteri"), LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lazy<nint> _texImage2D = new(() => Find("glTexImage2D"), LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lazy<nint> _texSubImage2D = new(() => Find("glTexSubImage2D"), LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lazy<nint> _texStorage2D = new(() => Find("glTexStorage2D"), LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lazy<nint> _genTextures = new(() => Find("glGenTextures"), LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lazy<nint> _getError = new(() => Find("glGetError"), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>True when the levels can be limited; without that no mipmaps are built, since an unlimited chain would mix an atlas's pictures.</summary>
    public static bool Available => _texParameteri.Value != 0;

    /// <summary>True when levels built on the CPU can be uploaded one by one.</summary>
    public static bool CanUpload => _texImage2D.Value != 0;

    /// <summary>True when a texture can be made with all its levels allocated at once.</summary>
    public static bool CanStore => _texStorage2D.Value != 0 && _texSubImage2D.Value != 0 && _genTextures.Value != 0 && _getError.Value != 0;

    /// <summary>
    /// A new texture of <paramref name="width"/> × <paramref name="height"/> RGBA texels with
    /// <paramref name="levels"/> levels allocated and undefined; 0 when the GL refuses it (a
    /// context without immutable storage), which leaves no texture behind.
    /// </summary>
    public static uint CreateWithLevels(int width, int height, int levels)
    {
        if (!CanStore) return 0;
        var getError = (delegate* unmanaged<int>)_getError.Value;
        // Earlier errors are cleared first, so that the one read below is this call's (a bounded
        // number: a lost context may keep reporting itself).
        for (int i = 0; i < 16 && getError() != 0; i++) { }
        uint id;
        ((delegate* unmanaged<int, uint*, void>)_genTextures.Value)(1, &id);
        if (id == 0) return 0;
        Rlgl.EnableTexture(id);
        ((delegate* unmanaged<int, int, int, int, int, void>)_texStorage2D.Value)(Texture2D, levels, Rgba8, width, height);
        Rlgl.DisableTexture();
        if (getError() == 0) return id;
        Rlgl.UnloadTexture(id);
        return 0;
    }

    /// <summary>Writes <paramref name="pixels"/> (RGBA, 8 bits a channel) over the whole of level <paramref name="level"/> of texture <paramref name="id"/>, made by <see cref="CreateWithLevels"/>.</summary>
    public static void UploadInto(uint id, int level, int width, int height, byte[] pixels)
    {
        var upload = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)_texSubImage2D.Value;
        if (upload is null) return;
        Rlgl.EnableTexture(id);
        fixed (byte* data = pixels) upload(Texture2D, level, 0, 0, width, height, Rgba, UnsignedByte, data);
        Rlgl.DisableTexture();
    }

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

    /// <summary>Uploads <paramref name="pixels"/> (RGBA, 8 bits a channel) as mipmap level <paramref name="level"/> of texture <paramref name="id"/>.</summary>
    public static void Upload(uint id, int level, int width, int height, byte[] pixels)
    {
        var upload = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)_texImage2D.Value;
        if (upload is null) return;
        Rlgl.EnableTexture(id);
        fixed (byte* data = pixels) upload(Texture2D, level, Rgba8, width, height, 0, Rgba, UnsignedByte, data);
        Rlgl.DisableTexture();
    }

    private static nint Find(string name)
    {
        if (NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out nint raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_" + name, out nint slot)
            && *(nint*)slot is var loaded and not 0)
            return loaded;
        string system = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(system, out nint gl) && NativeLibrary.TryGetExport(gl, name, out nint direct) ? direct : 0;
    }
}
