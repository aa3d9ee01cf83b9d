using Peekaboo.Engine.Input;
using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Hosting;

/// <summary>Fills the frame's input (and keeps the screen size current) before each tick.</summary>
public interface IInputSource
{
    void Poll(InputState input, Screen screen);
}
