using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// A fast decoder for the PNG files the game ships: 8 bits per channel, not interlaced, in grey,
/// grey and alpha, RGB, RGBA or a palette (with its transparency). The image data streams from the
/// platform's zlib row by row and each row is unfiltered straight into the RGBA result, so the
/// only large allocation is the result itself. Any other PNG (16-bit, fewer than 8 bits, interlaced,
/// a transparent colour) is reported as unsupported, for the general decoder to take.
/// </summary>
internal static partial class PngDecoder
{
    public enum Outcome
    {
        Decoded,
        Unsupported,
        Damaged,
    }

    private const int Grey = 0, Rgb = 2, Palette = 3, GreyAlpha = 4, Rgba = 6;

    // Deflate cannot expand data by more than about 1032 to 1: an image claiming more pixels than
    // its compressed data could hold is damaged, and is refused before its memory is reserved.
    private const long MaxInflateRatio = 1032;

    public static Outcome TryDecode(ReadOnlySpan<byte> file, out int width, out int height, out byte[] rgba)
    {
        width = height = 0;
        rgba = [];
        if (!ReadHeader(file, out var header)) return header.Outcome;
        if (!Gather(file, header, out byte[] compressed, out int compressedLength, out byte[]? palette, out Outcome outcome)) return outcome;
        try
        {
            long size = (long)header.Width * header.Height * 4;
            if (size > Array.MaxLength || header.Height * (long)(header.RowBytes + 1) > compressedLength * MaxInflateRatio + 1024) return Outcome.Damaged;
            var pixels = GC.AllocateUninitializedArray<byte>((int)size);
            using var stream = new ZLibStream(new MemoryStream(compressed, 0, compressedLength, writable: false), CompressionMode.Decompress);
            if (!Inflate(stream, header, palette, pixels)) return Outcome.Damaged;
            (width, height, rgba) = (header.Width, header.Height, pixels);
            return Outcome.Decoded;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            // Broken compressed data: zlib reports it either way.
            return Outcome.Damaged;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(compressed);
        }
    }

    private readonly record struct Header(int Width, int Height, int ColourType, int Channels, Outcome Outcome)
    {
        public int RowBytes => Width * Channels;
    }

    private static bool ReadHeader(ReadOnlySpan<byte> file, out Header header)
    {
        // Not a PNG file (a JPEG): another decoder's.
        header = new Header(0, 0, 0, 0, PngChunks.LooksLikePng(file) ? Outcome.Damaged : Outcome.Unsupported);
        // Signature, then IHDR: length 13, type, width, height, depth, colour type, compression, filter, interlace.
        if (header.Outcome == Outcome.Unsupported || file.Length < 33 || BinaryPrimitives.ReadUInt32BigEndian(file[8..]) != 13 || !file.Slice(12, 4).SequenceEqual("IHDR"u8))
            return false;
        uint width = BinaryPrimitives.ReadUInt32BigEndian(file[16..]);
        uint height = BinaryPrimitives.ReadUInt32BigEndian(file[20..]);
        byte depth = file[24], colourType = file[25], compression = file[26], filter = file[27], interlace = file[28];
        if (width == 0 || height == 0 || width > int.MaxValue / 4 || height > int.MaxValue || compression != 0 || filter != 0) return false;
        int channels = colourType switch { Grey => 1, Rgb => 3, Palette => 1, GreyAlpha => 2, Rgba => 4, _ => 0 };
        if (channels == 0) return false;
        var outcome = depth == 8 && interlace == 0 ? Outcome.Decoded : Outcome.Unsupported;
        header = new Header((int)width, (int)height, colourType, channels, outcome);
        return outcome == Outcome.Decoded;
    }

    /// <summary>Joins the IDAT chunks into one pooled buffer and reads the palette; false with the outcome when the file cannot be taken.</summary>
    private static bool Gather(ReadOnlySpan<byte> file, Header header, out byte[] compressed, out int length, out byte[]? palette, out Outcome outcome)
    {
        compressed = ArrayPool<byte>.Shared.Rent(file.Length);
        length = 0;
        palette = null;
        outcome = Outcome.Damaged;
        // The header chunk, checked already, is 25 bytes long.
        for (int at = PngChunks.First + 25; PngChunks.TryRead(file, at, out var type, out var data, out at);)
        {
            if (type.SequenceEqual("IEND"u8))
            {
                outcome = Outcome.Decoded;
                break;
            }
            if (type.SequenceEqual("IDAT"u8))
            {
                data.CopyTo(compressed.AsSpan(length));
                length += data.Length;
            }
            else if (type.SequenceEqual("PLTE"u8))
            {
                palette = Palette256(data);
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                // A transparent colour of a grey or RGB picture is the general decoder's; a
                // palette's transparency must follow its palette.
                if (header.ColourType != Palette || palette is null)
                {
                    outcome = header.ColourType != Palette ? Outcome.Unsupported : Outcome.Damaged;
                    break;
                }
                for (int i = 0; i < 256; i++) palette[i * 4 + 3] = i < data.Length ? data[i] : (byte)255;
            }
        }
        if (outcome == Outcome.Decoded && (length == 0 || header.ColourType == Palette && palette is null)) outcome = Outcome.Damaged;
        if (outcome == Outcome.Decoded) return true;
        ArrayPool<byte>.Shared.Return(compressed);
        return false;
    }

    /// <summary>The palette as 256 RGBA entries, opaque; entries past the file's are black.</summary>
    private static byte[] Palette256(ReadOnlySpan<byte> plte)
    {
        var rgba = new byte[256 * 4];
        for (int i = 0; i < 256; i++)
        {
            if (i * 3 + 2 < plte.Length) plte.Slice(i * 3, 3).CopyTo(rgba.AsSpan(i * 4));
            rgba[i * 4 + 3] = 255;
        }
        return rgba;
    }

    /// <summary>Reads every filtered row and writes the image into <paramref name="pixels"/>; false when the data ends early or names an unknown filter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Inflate(Stream stream, Header header, byte[]? palette, byte[] pixels)
    {
        int rowBytes = header.RowBytes, bpp = header.Channels, outRow = header.Width * 4;
        bool direct = header.ColourType == Rgba;
        var rows = direct ? null : ArrayPool<byte>.Shared.Rent(2 * rowBytes);
        try
        {
            Span<byte> filter = stackalloc byte[1];
            for (int y = 0; y < header.Height; y++)
            {
                // An RGBA row is unfiltered where it ends up; other rows in one of two row buffers.
                var row = direct ? pixels.AsSpan(y * outRow, outRow) : rows.AsSpan(y % 2 * rowBytes, rowBytes);
                var prior = y == 0 ? default : direct ? pixels.AsSpan((y - 1) * outRow, outRow) : rows.AsSpan((y + 1) % 2 * rowBytes, rowBytes);
                if (stream.ReadAtLeast(filter, 1, throwOnEndOfStream: false) == 0 || stream.ReadAtLeast(row, rowBytes, throwOnEndOfStream: false) < rowBytes)
                    return false;
                if (!PngFilters.Unfilter(filter[0], row, prior, bpp)) return false;
                if (!direct) Expand(row, pixels.AsSpan(y * outRow, outRow), header.ColourType, palette);
            }
            return true;
        }
        finally
        {
            if (rows is not null) ArrayPool<byte>.Shared.Return(rows);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Expand(ReadOnlySpan<byte> row, Span<byte> rgba, int colourType, byte[]? palette)
    {
        int width = rgba.Length / 4;
        switch (colourType)
        {
            case Grey:
                for (int x = 0; x < width; x++) Put(rgba, x, row[x], row[x], row[x], 255);
                break;
            case GreyAlpha:
                for (int x = 0; x < width; x++) Put(rgba, x, row[x * 2], row[x * 2], row[x * 2], row[x * 2 + 1]);
                break;
            case Rgb:
                for (int x = 0; x < width; x++) Put(rgba, x, row[x * 3], row[x * 3 + 1], row[x * 3 + 2], 255);
                break;
            default:
                for (int x = 0; x < width; x++) palette.AsSpan(row[x] * 4, 4).CopyTo(rgba[(x * 4)..]);
                break;
        }
    }

    private static void Put(Span<byte> rgba, int x, byte r, byte g, byte b, byte a)
    {
        rgba[x * 4] = r;
        rgba[x * 4 + 1] = g;
        rgba[x * 4 + 2] = b;
        rgba[x * 4 + 3] = a;
    }
}
