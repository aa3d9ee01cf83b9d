using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>
/// A copy of the screen as it stood before the overlay (the pointer) was drawn on it: taken from
/// the back buffer after a whole frame's scene, and drawn back, texel for texel, on frames where
/// only the overlay changed. A copy from a multisampled window is resolved on the way. It holds
/// one screen-sized texture, made again when the size changes.
/// </summary>
internal sealed partial class ScreenLayer : IDisposable
{
    private const int Framebuffer = 0x8D40;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    private uint _framebuffer;
    private Texture2D _texture;
    private bool _holds;

    /// <summary>Copies the back buffer's <paramref name="width"/> × <paramref name="height"/> pixels (the render size) into the layer.</summary>
    public void Capture(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        if (width != _texture.Width || height != _texture.Height) Make(width, height);
        _holds = _framebuffer != 0;
        if (!_holds) return;
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, _framebuffer);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    /// <summary>
    /// Draws the layer over the whole screen of <paramref name="screenWidth"/> × <paramref name="screenHeight"/>
    /// (raylib's 2D units) when it holds a copy of the render size given; false, drawing nothing, otherwise.
    /// </summary>
    public bool Restore(int width, int height, int screenWidth, int screenHeight)
    {
        if (!_holds || width != _texture.Width || height != _texture.Height) return false;
        // The copy's rows run bottom-up, raylib's 2D space top-down: read it upside down.
        var source = new Rectangle(0, 0, width, -height);
        // A copy, not a blend: what lies beneath is replaced whole.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        RL.DrawTexturePro(_texture, source, new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        return true;
    }

    /// <summary>Forgets the copy, so that the next frame is drawn whole.</summary>
    public void Forget() => _holds = false;

    private void Make(int width, int height)
    {
        Free();
        if (width <= 0 || height <= 0) return;
        uint framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) return;
        unsafe
        {
            _texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
        }
        Rlgl.FramebufferAttach(framebuffer, _texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            Rlgl.UnloadFramebuffer(framebuffer);
            Free();
            return;
        }
        _framebuffer = framebuffer;
    }

    private void Free()
    {
        if (_framebuffer != 0) Rlgl.UnloadFramebuffer(_framebuffer);
        if (_texture.Id != 0) Rlgl.UnloadTexture(_texture.Id);
        _framebuffer = 0;
        _texture = default;
        _holds = false;
    }

    public void Dispose() => Free();

    // Raylib's own binding of this function takes no arguments; this is its real signature.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
