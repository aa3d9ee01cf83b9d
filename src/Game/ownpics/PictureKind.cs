namespace Peekaboo.Game;

/// <summary>
/// What the first bytes of a file say it is, before any decoder sees it: PNG or JPEG with its size
/// and how much a decoder must hold for it. Reads only the headers (a PNG's IHDR, a JPEG's markers
/// up to its frame header), so a damaged or foreign file costs next to nothing.
/// </summary>
public readonly record struct PictureKind(PictureKind.Format format, int width, int height, bool whole_decode, long decode_bytes)
{
    public enum Format
    {
        Unknown,
        Png,
        Jpeg,
    }

    /// <summary>Reads the header of <paramref name="stream"/> from its start; the stream is left anywhere.</summary>
    public static PictureKind read(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        Span<byte> head = stackalloc byte[33];
        int n = fill(stream, head);
        if (n >= 33 && head[..8].SequenceEqual((ReadOnlySpan<byte>)[0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A])
            && head.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            int w = be32(head[16..]), h = be32(head[20..]);
            // Only 8-bit, not interlaced PNGs are read row by row; the others are decoded whole.
            bool whole = head[28] != 0 || head[24] != 8;
            return new(Format.Png, w, h, whole, whole ? (long)w * h * 4 : 0);
        }
        if (n >= 3 && head[0] == 0xFF && head[1] == 0xD8 && head[2] == 0xFF) return jpeg(stream);
        return new(Format.Unknown, 0, 0, false, 0);
    }

    /// <summary>Walks a JPEG's markers to its frame header; a file that ends first is of unknown size.</summary>
    private static PictureKind jpeg(Stream stream)
    {
        stream.Position = 2;
        Span<byte> b = stackalloc byte[2];
        Span<byte> frame = stackalloc byte[6 + (3 * 255)];
        while (true)
        {
            if (fill(stream, b[..1]) < 1) return unknown_jpeg;
            if (b[0] != 0xFF) return unknown_jpeg;
            int marker;
            do
            {
                if (fill(stream, b[..1]) < 1) return unknown_jpeg;
                marker = b[0];
            }
            while (marker == 0xFF);
            if (marker is 0x01 or (>= 0xD0 and <= 0xD7)) continue;
            if (marker is 0xD9 or 0xDA || fill(stream, b) < 2) return unknown_jpeg;
            int length = (b[0] << 8) | b[1];
            if (length < 2) return unknown_jpeg;
            bool sof = marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC;
            if (!sof)
            {
                stream.Seek(length - 2, SeekOrigin.Current);
                continue;
            }
            int got = fill(stream, frame[..Math.Min(frame.Length, length - 2)]);
            if (got < 6) return unknown_jpeg;
            int h = (frame[1] << 8) | frame[2], w = (frame[3] << 8) | frame[4], comps = frame[5];
            bool progressive = marker is 0xC2 or 0xC6 or 0xCA or 0xCE;
            return new(Format.Jpeg, w, h, progressive, progressive ? coefficients(frame[6..got], comps, w, h) : 0);
        }
    }

    /// <summary>
    /// Bytes of the coefficient store a progressive JPEG keeps for the whole picture: two bytes per
    /// sample of every component at its own sampling, in whole blocks.
    /// </summary>
    private static long coefficients(ReadOnlySpan<byte> specs, int comps, int w, int h)
    {
        int hmax = 1, vmax = 1;
        for (int i = 0; i < comps && (i * 3) + 1 < specs.Length; i++)
        {
            hmax = Math.Max(hmax, specs[(i * 3) + 1] >> 4);
            vmax = Math.Max(vmax, specs[(i * 3) + 1] & 15);
        }
        long total = 0;
        for (int i = 0; i < comps && (i * 3) + 1 < specs.Length; i++)
        {
            int hs = Math.Max(1, specs[(i * 3) + 1] >> 4), vs = Math.Max(1, specs[(i * 3) + 1] & 15);
            long cw = (((((long)w * hs) + hmax - 1) / hmax) + 7) & ~7L, ch = (((((long)h * vs) + vmax - 1) / vmax) + 7) & ~7L;
            total += cw * ch * 2;
        }
        // A header without its component table counts as three full components.
        return total > 0 ? total : (long)w * h * 6;
    }

    private static readonly PictureKind unknown_jpeg = new(Format.Jpeg, 0, 0, false, 0);

    private static int be32(ReadOnlySpan<byte> b) => (int)Math.Min(int.MaxValue, ((uint)b[0] << 24) | ((uint)b[1] << 16) | ((uint)b[2] << 8) | b[3]);

    private static int fill(Stream stream, Span<byte> buffer)
    {
        int total = 0;
        while (total < buffer.Length)
        {
            int n = stream.Read(buffer[total..]);
            if (n == 0) break;
            total += n;
        }
        return total;
    }
}
