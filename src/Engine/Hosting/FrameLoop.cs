using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Hosting;

/// <summary>
/// The one frame that both hosts run, so that what passes headless behaves the same in the window.
/// A frame has five steps, always in this order (the headless host runs the first two and, when
/// given a backend, draws; it never presents or paces):
/// <list type="number">
/// <item><b>Poll</b> (<see cref="Poll"/>). The host takes in what happened since the last frame:
/// the window's events (focus, minimise and restore, a resize, an uncovered window) are told to
/// the world, and the input source fills <see cref="World.Input"/> and the screen size. No game
/// code runs and nothing is drawn.</item>
/// <item><b>Update</b> (<see cref="Update"/>). <see cref="World.Tick"/>: the pointer's press and
/// hover go to the component under it, new components start, live ones tick, finished waits
/// resume their routines, marked nodes are destroyed; then the render list is built and sorted
/// and the GUI pass runs. This is the only step in which game code runs, and it may change
/// anything in the world; every later step only reads it.</item>
/// <item><b>Draw if changed</b>. <see cref="FrameChange"/> compares what this frame would show
/// with the last one and answers nothing, the overlay (pointer) only, or everything; the window
/// host draws that much: nothing leaves the window's last picture, the overlay only is drawn over
/// a copy of the last whole frame's scene. A host's observers may ask for a frame to
/// be drawn (a screenshot on the last frame) and may read the drawn picture before it is shown.</item>
/// <item><b>Present</b>. A drawn picture is swapped onto the window; then the window is given
/// what the frame asked of it (full screen, the system pointer) and its next input frame begins.
/// Observers hear of the presented frame here (the start-up probe, handing released picture
/// memory back to the system); they may log and collect, never change the world.</item>
/// <item><b>Pace</b>. The rest of the frame's time at the world's target rate is spent waiting on
/// the window's events; events that come meanwhile are the next frame's input. A run counted in
/// frames ends after its last frame's present, before pacing.</item>
/// </list>
/// </summary>
public static class FrameLoop
{
    /// <summary>Polls, updates, and draws the whole frame when a backend is given.</summary>
    public static void RunFrame(World world, float realStep, IInputSource input, IRenderBackend? renderer)
    {
        Poll(world, input);
        Update(world, realStep);
        renderer?.Draw(world.RenderList, world.Gui, world.Screen);
    }

    /// <summary>The poll step: begins the frame's input and lets <paramref name="input"/> fill it.</summary>
    public static void Poll(World world, IInputSource input)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(input);
        world.Input.BeginFrame();
        input.Poll(world.Input, world.Screen);
    }

    /// <summary>
    /// The update step: ticks the world by <paramref name="realStep"/> seconds, builds the render
    /// list and runs the GUI pass, leaving both in <see cref="World.RenderList"/> and <see cref="World.Gui"/>.
    /// </summary>
    public static void Update(World world, float realStep)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Tick(realStep);
        world.BuildRenderList();
        world.RunGui();
    }
}
