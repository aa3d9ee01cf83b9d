using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Raylib.Native;

/// <summary>
/// A picture as the window's mouse pointer, through the GLFW that raylib links in (raylib itself
/// offers only the system's shapes). GLFW copies the pixels, so the texture may change afterwards.
/// </summary>
internal sealed unsafe class GlfwCursor
{
    private readonly delegate* unmanaged[Cdecl]<nint> _currentWindow;
    private readonly delegate* unmanaged[Cdecl]<Image*, int, int, nint> _create;
    private readonly delegate* unmanaged[Cdecl]<nint, void> _destroy;
    private readonly delegate* unmanaged[Cdecl]<nint, nint, void> _set;
    private nint _cursor;

    private GlfwCursor(Dictionary<string, nint> f)
    {
        _currentWindow = (delegate* unmanaged[Cdecl]<nint>)f["glfwGetCurrentContext"];
        _create = (delegate* unmanaged[Cdecl]<Image*, int, int, nint>)f["glfwCreateCursor"];
        _destroy = (delegate* unmanaged[Cdecl]<nint, void>)f["glfwDestroyCursor"];
        _set = (delegate* unmanaged[Cdecl]<nint, nint, void>)f["glfwSetCursor"];
    }

    /// <summary>The cursor functions, or null (logged) when this raylib build hides them.</summary>
    public static GlfwCursor? Create(Log log)
    {
        var f = RaylibLibrary.Resolve(GlfwUses.PointerPicture.Functions, out string why);
        if (f is null) log.Warning("The system pointer is hidden while the game draws its own: " + why);
        return f is null ? null : new GlfwCursor(f);
    }

    /// <summary>Shows <paramref name="picture"/> (null: the system's arrow) with its hot spot in texels from the top-left.</summary>
    public void Show(Texture? picture, int hotX, int hotY)
    {
        nint window = _currentWindow();
        if (window == 0) return;
        nint next = 0;
        if (picture is { Width: > 0, Height: > 0 })
        {
            fixed (byte* pixels = picture.Pixels)
            {
                // GLFW wants RGBA rows from the top, as the texture keeps them.
                var image = new Image { Width = picture.Width, Height = picture.Height, Pixels = pixels };
                next = _create(&image, hotX, hotY);
            }
        }
        _set(window, next);
        if (_cursor != 0) _destroy(_cursor);
        _cursor = next;
    }

    private struct Image
    {
        public int Width;
        public int Height;
        public byte* Pixels;
    }
}
