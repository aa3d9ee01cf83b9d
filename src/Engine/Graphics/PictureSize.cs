using System.Buffers.Binary;
using StbImageSharp;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// The size a PNG or JPEG file says its picture has, read from its header before anything is
/// decoded, and the largest picture the game takes: a small file can claim a picture of
/// gigabytes, and its memory would be taken before the decoder found out.
/// </summary>
public static class PictureSize
{
    /// <summary>The largest width and height of a picture; the game's own atlases are 2048.</summary>
    public const int MaxSide = 4096;

    /// <summary>
    /// Why the picture is not taken ("the picture is 12000 × 12000, larger than 4096 × 4096"), or
    /// null when its header allows it (or says nothing).
    /// </summary>
    public static string? Refusal(ReadOnlySpan<byte> encoded, int maxSide = MaxSide)
    {
        if (!TryRead(encoded, out long width, out long height) || (width <= maxSide && height <= maxSide)) return null;
        return "the picture is " + width + " × " + height + ", larger than " + maxSide + " × " + maxSide;
    }

    private static bool TryRead(ReadOnlySpan<byte> encoded, out long width, out long height)
    {
        width = height = 0;
        if (PngChunks.LooksLikePng(encoded))
        {
            if (encoded.Length < 24) return false;
            width = BinaryPrimitives.ReadUInt32BigEndian(encoded[16..]);
            height = BinaryPrimitives.ReadUInt32BigEndian(encoded[20..]);
            return true;
        }
        if (encoded.Length < 4) return false;
        try
        {
            using var stream = new MemoryStream(encoded.ToArray(), writable: false);
            var info = ImageInfo.FromStream(stream);
            if (info is not { } found) return false;
            (width, height) = (found.Width, found.Height);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException or OverflowException or IOException)
        {
            return false;
        }
    }
}
