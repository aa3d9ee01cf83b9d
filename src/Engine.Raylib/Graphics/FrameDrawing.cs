using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Platform;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>
/// Draws a frame as much as <see cref="FrameNews"/> says changed. Everything: the scene (the
/// render list before its overlay) on a cleared screen, a copy of it into the
/// <see cref="ScreenLayer"/>, then the overlay and the labels. Overlay only: the layer drawn
/// back, then the overlay and the labels, so a pointer moving over a still page costs one
/// screen copy and the pointer. Call between BeginDrawing and EndDrawing.
/// </summary>
public sealed class FrameDrawing(RaylibRenderer renderer) : IDisposable
{
    private readonly ScreenLayer _layer = new();

    public void Draw(FrameNews news, int overlayStart, RenderList list, Gui gui)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(gui);
        int count = list.Items.Count;
        overlayStart = Math.Clamp(overlayStart, 0, count);
        renderer.Prepare(list, gui);
        RaylibRenderer.Begin();
        int width = RL.GetRenderWidth(), height = RL.GetRenderHeight();
        if (news != FrameNews.OverlayOnly || !_layer.Restore(width, height, RL.GetScreenWidth(), RL.GetScreenHeight()))
        {
            RL.ClearBackground(Raylib_cs.Color.Black);
            renderer.DrawItems(list, 0, overlayStart);
            _layer.Capture(width, height);
        }
        renderer.DrawItems(list, overlayStart, count);
        renderer.DrawLabels(gui);
        RaylibRenderer.End();
    }

    public void Dispose() => _layer.Dispose();
}
