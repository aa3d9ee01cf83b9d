using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Platform;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>
/// Draws a frame as much as <see cref="FrameNews"/> says changed. Everything: the scene (the
/// render list before its overlay) on a cleared screen, a copy of it into the
/// <see cref="ScreenLayer"/> (unless <see cref="KeepsBackBuffer"/>), then the overlay and the
/// labels. Overlay only: the layer drawn back, then the overlay and the labels, so a pointer
/// moving over a still page costs one screen copy and the pointer. A part (<see cref="DrawPart"/>):
/// the whole frame clipped to the changed rectangle, over a back buffer that still holds the last
/// picture. Call between BeginDrawing and EndDrawing.
/// </summary>
public sealed class FrameDrawing(RaylibRenderer renderer) : IDisposable
{
    private readonly ScreenLayer _layer = new();

    /// <summary>
    /// True when the back buffer keeps the last picture from frame to frame (see
    /// <see cref="SubBufferPresent"/>): parts are drawn over it and no copy of the scene is taken.
    /// </summary>
    public bool KeepsBackBuffer { get; init; }

    public void Draw(FrameNews news, int overlayStart, RenderList list, Gui gui)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(gui);
        int count = list.Items.Count;
        overlayStart = Math.Clamp(overlayStart, 0, count);
        renderer.Prepare(list, gui);
        RaylibRenderer.Begin();
        int width = RL.GetRenderWidth(), height = RL.GetRenderHeight();
        if (news != FrameNews.OverlayOnly || KeepsBackBuffer || !_layer.Restore(width, height, RL.GetScreenWidth(), RL.GetScreenHeight()))
        {
            RL.ClearBackground(Raylib_cs.Color.Black);
            renderer.DrawItems(list, 0, overlayStart);
            if (!KeepsBackBuffer) _layer.Capture(width, height);
        }
        renderer.DrawItems(list, overlayStart, count);
        renderer.DrawLabels(gui);
        RaylibRenderer.End();
    }

    /// <summary>
    /// Draws the whole frame clipped to <paramref name="part"/> (render pixels from the top-left):
    /// what lies outside it stays as the back buffer holds it. Items whose place (by index in
    /// <paramref name="places"/>) lies wholly outside the part are left out.
    /// </summary>
    public void DrawPart(PixelRect part, RenderList list, Gui gui, ReadOnlySpan<PixelRect?> places)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(gui);
        renderer.Prepare(list, gui);
        RaylibRenderer.Begin();
        // GL counts scissor rows from the bottom.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(part.X, RL.GetRenderHeight() - part.Bottom, part.Width, part.Height);
        RL.ClearBackground(Raylib_cs.Color.Black);
        renderer.DrawItemsWithin(list, part, places);
        renderer.DrawLabels(gui);
        RaylibRenderer.End();
        Rlgl.DisableScissorTest();
    }

    public void Dispose() => _layer.Dispose();
}
