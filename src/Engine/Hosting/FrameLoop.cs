using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Hosting;

/// <summary>The one frame step that both hosts run, so that what passes headless behaves the same in the window.</summary>
public static class FrameLoop
{
    /// <summary>Reads input, ticks the world, and draws when a backend is given.</summary>
    public static void RunFrame(World world, float realStep, IInputSource input, IRenderBackend? renderer)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(input);
        world.Input.BeginFrame();
        input.Poll(world.Input, world.Screen);
        world.Tick(realStep);
        var list = world.BuildRenderList();
        var gui = world.RunGui();
        renderer?.Draw(list, gui, world.Screen);
    }
}
