using System.Buffers.Binary;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// The chunk lengths of a PNG file, checked before decoding. The decoder believes every length:
/// one of 2^31 or more makes it seek before the start of the data, and one near a gigabyte makes
/// it reserve that much memory before it finds the data missing.
/// </summary>
internal static class PngChunks
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// False when a chunk of a PNG file claims more data than the file holds after its header;
    /// true otherwise, and for bytes that are not a PNG file.
    /// </summary>
    public static bool LengthsFit(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature)) return true;
        long at = Signature.Length;
        while (at + 8 <= file.Length)
        {
            // Length, type, data, checksum.
            uint length = BinaryPrimitives.ReadUInt32BigEndian(file[(int)at..]);
            if (length > file.Length - (at + 8)) return false;
            if (file.Slice((int)at + 4, 4).SequenceEqual("IEND"u8)) return true;
            at += 12L + length;
        }
        return true;
    }
}
