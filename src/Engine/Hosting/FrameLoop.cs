using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Hosting;

/// <summary>The one frame step that both hosts run, so that what passes headless behaves the same in the window.</summary>
public static class FrameLoop
{
    /// <summary>Reads input, ticks the world, and draws when a backend is given.</summary>
    public static void RunFrame(World world, float realStep, IInputSource input, IRenderBackend? renderer)
    {
        Update(world, realStep, input);
        renderer?.Draw(world.RenderList, world.Gui, world.Screen);
    }

    /// <summary>
    /// Everything of a frame but the drawing: reads input, ticks the world, builds the render list
    /// and runs the GUI pass, leaving both in <see cref="World.RenderList"/> and <see cref="World.Gui"/>.
    /// A host may then skip the drawing of a frame that shows nothing new (see <see cref="FrameChange"/>).
    /// </summary>
    public static void Update(World world, float realStep, IInputSource input)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(input);
        world.Input.BeginFrame();
        input.Poll(world.Input, world.Screen);
        world.Tick(realStep);
        world.BuildRenderList();
        world.RunGui();
    }
}
