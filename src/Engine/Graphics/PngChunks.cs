using System.Buffers.Binary;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// The chunks of a PNG file: length, type, data, checksum. Decoders believe every length: one of
/// 2^31 or more makes the general decoder seek before the start of the data, and one near a
/// gigabyte makes it reserve that much memory before it finds the data missing; so lengths are
/// checked against the file before anything decodes.
/// </summary>
internal static class PngChunks
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Where the first chunk (the header) begins.</summary>
    public const int First = 8;

    /// <summary>True when <paramref name="file"/> begins like a PNG file.</summary>
    public static bool LooksLikePng(ReadOnlySpan<byte> file) => file.StartsWith(Signature);

    /// <summary>The picture's width and height from its header chunk; false when the file does not begin with one, or it names no pixels.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> file, out int width, out int height)
    {
        width = height = 0;
        if (!LooksLikePng(file) || !TryRead(file, First, out var type, out var data, out _) || !type.SequenceEqual("IHDR"u8) || data.Length < 8)
            return false;
        uint w = BinaryPrimitives.ReadUInt32BigEndian(data), h = BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
        if (w == 0 || h == 0 || w > int.MaxValue || h > int.MaxValue) return false;
        width = (int)w;
        height = (int)h;
        return true;
    }

    /// <summary>
    /// The chunk at <paramref name="at"/>: its type, its data and where the next one begins.
    /// False when fewer than 8 bytes are left there, or the chunk claims more data than follow.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> file, int at, out ReadOnlySpan<byte> type, out ReadOnlySpan<byte> data, out int next)
    {
        type = data = default;
        next = file.Length;
        if (at < 0 || at > file.Length - 8) return false;
        uint length = BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
        if (length > file.Length - (at + 8L)) return false;
        type = file.Slice(at + 4, 4);
        data = file.Slice(at + 8, (int)length);
        next = (int)Math.Min(at + 12L + length, file.Length);
        return true;
    }

    /// <summary>
    /// False when a chunk of a PNG file claims more data than the file holds after its header;
    /// true otherwise, and for bytes that are not a PNG file.
    /// </summary>
    public static bool LengthsFit(ReadOnlySpan<byte> file)
    {
        if (!LooksLikePng(file)) return true;
        for (int at = First; at + 8 <= file.Length;)
        {
            if (!TryRead(file, at, out var type, out _, out at)) return false;
            if (type.SequenceEqual("IEND"u8)) return true;
        }
        return true;
    }
}
