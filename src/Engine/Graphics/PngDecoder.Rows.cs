using System.Buffers;
using System.IO.Compression;

namespace Peekaboo.Engine.Graphics;

internal static partial class PngDecoder
{
    /// <summary>
    /// Decodes the PNG forms of <see cref="TryDecode"/> one RGBA row at a time into
    /// <paramref name="sink"/>, top row first, holding two filtered rows and one RGBA row: the
    /// image data streams from the file's IDAT chunks in place, so nothing the size of the
    /// picture is ever made. A row that fails ends the decode with what was given so far.
    /// </summary>
    public static Outcome TryDecodeRows(byte[] file, PngRows.Sink sink, out int width, out int height)
    {
        width = height = 0;
        if (!ReadHeader(file, out var header)) return header.Outcome;
        var outcome = ScanPalette(file, header, out byte[]? palette);
        if (outcome != Outcome.Decoded) return outcome;
        (width, height) = (header.Width, header.Height);
        int rowBytes = header.RowBytes;
        var rows = ArrayPool<byte>.Shared.Rent(2 * rowBytes);
        var rgba = ArrayPool<byte>.Shared.Rent(header.Width * 4);
        try
        {
            using var stream = new ZLibStream(new IdatStream(file), CompressionMode.Decompress);
            Span<byte> filter = stackalloc byte[1];
            for (int y = 0; y < header.Height; y++)
            {
                var row = rows.AsSpan(y % 2 * rowBytes, rowBytes);
                var prior = y == 0 ? default : rows.AsSpan((y + 1) % 2 * rowBytes, rowBytes);
                if (stream.ReadAtLeast(filter, 1, throwOnEndOfStream: false) == 0 || stream.ReadAtLeast(row, rowBytes, throwOnEndOfStream: false) < rowBytes)
                    return y == 0 ? Outcome.Damaged : Outcome.Decoded;
                if (!PngFilters.Unfilter(filter[0], row, prior, header.Channels)) return y == 0 ? Outcome.Damaged : Outcome.Decoded;
                var line = rgba.AsSpan(0, header.Width * 4);
                if (header.ColourType == Rgba) row.CopyTo(line);
                else Expand(row, line, header.ColourType, palette);
                sink(y, line);
            }
            return Outcome.Decoded;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            return Outcome.Damaged;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rows);
            ArrayPool<byte>.Shared.Return(rgba);
        }
    }

    /// <summary>The palette with its transparency, as <see cref="Gather"/> reads it, without gathering the image data.</summary>
    private static Outcome ScanPalette(ReadOnlySpan<byte> file, Header header, out byte[]? palette)
    {
        palette = null;
        bool data = false;
        for (int at = PngChunks.First + 25; PngChunks.TryRead(file, at, out var type, out var chunk, out at);)
        {
            if (type.SequenceEqual("IEND"u8)) break;
            if (type.SequenceEqual("IDAT"u8)) data = true;
            else if (type.SequenceEqual("PLTE"u8)) palette = Palette256(chunk);
            else if (type.SequenceEqual("tRNS"u8))
            {
                if (header.ColourType != Palette) return Outcome.Unsupported;
                if (palette is null) return Outcome.Damaged;
                for (int i = 0; i < 256; i++) palette[i * 4 + 3] = i < chunk.Length ? chunk[i] : (byte)255;
            }
        }
        return !data || header.ColourType == Palette && palette is null ? Outcome.Damaged : Outcome.Decoded;
    }

    /// <summary>The data of a PNG file's IDAT chunks, one after the other, read where they lie.</summary>
    private sealed class IdatStream(byte[] file) : Stream
    {
        private int _next = PngChunks.First;
        private int _at, _left;

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_left == 0)
            {
                if (!PngChunks.TryRead(file, _next, out var type, out var data, out int next) || type.SequenceEqual("IEND"u8)) return 0;
                if (type.SequenceEqual("IDAT"u8))
                {
                    _at = _next + 8;
                    _left = data.Length;
                }
                _next = next;
            }
            int n = Math.Min(_left, buffer.Length);
            file.AsSpan(_at, n).CopyTo(buffer);
            _at += n;
            _left -= n;
            return n;
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
