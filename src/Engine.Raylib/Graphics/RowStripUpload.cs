using Peekaboo.Engine.Graphics;
using Raylib_cs;

namespace Peekaboo.Engine.Raylib.Graphics;

/// <summary>
/// Fills a GL texture from a picture decoded row by row (<see cref="Texture.StreamRows"/>): the
/// rows gather in a strip of <see cref="StripRows"/> rows, which goes up as one sub-image, so the
/// picture is never held whole on our side, only by the GL. When asked, the first mipmap level
/// (a quarter of the picture) is built from the rows on the way, each pair of rows making one of
/// its rows.
/// </summary>
internal sealed class RowStripUpload
{
    /// <summary>Rows sent in one sub-image: 32 rows of a 2048-texel picture are 256 KiB.</summary>
    public const int StripRows = 32;

    private readonly uint _id;
    private readonly int _rowBytes;
    private readonly byte[] _strip;
    private readonly int _width;
    private int _first, _count;

    // The first mipmap level, when asked for.
    private readonly HalvedRows? _level;

    private RowStripUpload(uint id, int width, int height, bool firstLevel)
    {
        _id = id;
        _width = width;
        _rowBytes = width * 4;
        _strip = GC.AllocateUninitializedArray<byte>(_rowBytes * StripRows);
        if (firstLevel) _level = new HalvedRows(width, height);
    }

    /// <summary>
    /// Decodes <paramref name="texture"/>'s waiting picture into GL texture <paramref name="id"/>
    /// of its size; with <paramref name="firstLevel"/> also gives the picture's first mipmap
    /// level in <paramref name="level"/> (null otherwise, or when the picture did not decode).
    /// </summary>
    public static PngRows.Result Fill(uint id, Texture texture, bool firstLevel, out byte[]? level)
    {
        var upload = new RowStripUpload(id, texture.Width, texture.Height, firstLevel);
        var result = texture.StreamRows(upload.Take);
        upload.Send();
        level = result == PngRows.Result.Decoded ? upload._level?.Level : null;
        return result;
    }

    private void Take(int y, ReadOnlySpan<byte> rgba)
    {
        _level?.Take(y, rgba);
        if (_count > 0 && y != _first + _count) Send();
        if (_count == 0) _first = y;
        rgba.CopyTo(_strip.AsSpan(_count * _rowBytes, _rowBytes));
        if (++_count == StripRows) Send();
    }

    private unsafe void Send()
    {
        if (_count == 0) return;
        fixed (byte* rows = _strip)
            Rlgl.UpdateTexture(_id, 0, _first, _width, _count, PixelFormat.UncompressedR8G8B8A8, rows);
        _count = 0;
    }
}
