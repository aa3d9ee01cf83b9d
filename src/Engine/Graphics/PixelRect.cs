namespace Peekaboo.Engine.Graphics;

/// <summary>
/// A rectangle of whole pixels on the screen, from its top-left corner (x right, y down), as
/// wide and as high as given; empty when either is zero or less.
/// </summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public long Area => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>The rectangle between two corners, the second one excluded.</summary>
    public static PixelRect FromEdges(int left, int top, int right, int bottom) => new(left, top, right - left, bottom - top);

    /// <summary>The smallest rectangle holding both; an empty one adds nothing.</summary>
    public PixelRect Union(PixelRect other)
    {
        if (other.IsEmpty) return this;
        if (IsEmpty) return other;
        return FromEdges(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
    }

    /// <summary>This rectangle cut to the screen of <paramref name="width"/> × <paramref name="height"/>; empty when nothing of it is on it.</summary>
    public PixelRect ClampTo(int width, int height)
    {
        var r = FromEdges(Math.Max(X, 0), Math.Max(Y, 0), Math.Min(Right, width), Math.Min(Bottom, height));
        return r.IsEmpty ? default : r;
    }
}
