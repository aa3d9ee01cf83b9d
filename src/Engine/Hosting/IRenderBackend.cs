using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Hosting;

/// <summary>Draws a frame: the sorted render list, then the GUI labels on top.</summary>
public interface IRenderBackend
{
    void Draw(RenderList list, Gui gui, Screen screen);
}
