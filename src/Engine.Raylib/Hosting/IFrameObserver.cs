using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>One frame as the window host's observers see it: the world, its number from 1, and whether the run ends with it.</summary>
internal readonly record struct FrameInfo(World World, long Number, bool IsLast);

/// <summary>
/// Something the window host's loop tells at named points of a frame (see
/// <see cref="Peekaboo.Engine.Hosting.FrameLoop"/> for the order). Observers read the frame, log,
/// save and collect; they never change the world.
/// </summary>
internal interface IFrameObserver
{
    /// <summary>Before the change test: true to have this frame drawn even if it shows nothing new.</summary>
    bool WantsDrawing(in FrameInfo frame) => false;

    /// <summary>After drawing, before the present: the back buffer holds the frame's picture.</summary>
    void Drawn(in FrameInfo frame) { }

    /// <summary>After the present; <paramref name="drawn"/> tells whether the frame was drawn or skipped.</summary>
    void Presented(in FrameInfo frame, bool drawn) { }
}
