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
    private readonly HalvedRows? _level;
    private int _first, _count;

    private RowStripUpload(uint id, int width, HalvedRows? level)
    {
        _id = id;
        _rowBytes = width * 4;
        _strip = GC.AllocateUninitializedArray<byte>(_rowBytes * StripRows);
        _level = level;
    }

    /// <summary>
    /// Decodes <paramref name="texture"/>'s waiting picture into level 0 of GL texture
    /// <paramref name="id"/> of its size, and into <paramref name="level"/>, when given, the level
    /// below it.
    /// </summary>
    public static PngRows.Result Fill(uint id, Texture texture, HalvedRows? level = null)
    {
        var upload = new RowStripUpload(id, texture.Width, level);
        var result = texture.StreamRows(upload.Take);
        upload.Send();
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
            Rlgl.UpdateTexture(_id, 0, _first, _rowBytes / 4, _count, PixelFormat.UncompressedR8G8B8A8, rows);
        _count = 0;
    }
}
