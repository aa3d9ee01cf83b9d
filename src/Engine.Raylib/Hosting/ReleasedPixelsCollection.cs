using Peekaboo.Engine.Raylib.Graphics;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// After a frame that put large pictures on the GPU and let go of their pixels, a full
/// collection hands that memory back to the system now rather than at some later collection,
/// so the pictures are held once (by the GPU) from then on. It happens once per picture.
/// </summary>
internal sealed class ReleasedPixelsCollection(RaylibRenderer renderer) : IFrameObserver
{
    // Pictures let go after upload give their memory back at once from this much on.
    private const long FromBytes = 8L << 20;

    public void Presented(in FrameInfo frame, bool drawn)
    {
        if (drawn && renderer.TakeReleasedPixelBytes() >= FromBytes)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
