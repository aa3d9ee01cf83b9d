namespace Peekaboo.Engine.Graphics;

/// <summary>
/// Builds the level below a picture that arrives one RGBA row at a time, top first, as
/// <see cref="MipLevels.Half"/> builds it from the whole picture: each pair of rows makes one row
/// of <see cref="Level"/>, so only one row of the picture is held besides the level (a quarter
/// of the picture).
/// </summary>
public sealed class HalvedRows
{
    private readonly int _width, _height, _levelRow;
    private readonly byte[] _evenRow;

    public HalvedRows(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (_width, _height) = (width, height);
        _levelRow = MipLevels.Below(width) * 4;
        Level = new byte[_levelRow * MipLevels.Below(height)];
        _evenRow = GC.AllocateUninitializedArray<byte>(width * 4);
    }

    /// <summary>The level below, complete once every row was taken.</summary>
    public byte[] Level { get; }

    /// <summary>Takes row <paramref name="y"/> of the picture.</summary>
    public void Take(int y, ReadOnlySpan<byte> rgba)
    {
        if (_height == 1) MipLevels.HalfRow(rgba, rgba, _width, Level);
        else if (y % 2 == 0) rgba.CopyTo(_evenRow);
        // The last row of an odd height has no partner and no part in the level, as in Half.
        else if (y / 2 < MipLevels.Below(_height)) MipLevels.HalfRow(_evenRow, rgba, _width, Level.AsSpan(y / 2 * _levelRow, _levelRow));
    }
}
