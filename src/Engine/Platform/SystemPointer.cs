using System.Numerics;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Platform;

/// <summary>
/// The operating system's mouse pointer as the game wants it: shown or hidden, and its picture
/// with the hot spot (in texels from the picture's top-left). The windowed host applies it.
/// </summary>
public sealed class SystemPointer
{
    public bool Visible { get; set; } = true;

    /// <summary>The pointer's picture, or null for the system's own arrow.</summary>
    public Texture? Image { get; set; }

    public Vector2 HotSpot { get; set; }
}
