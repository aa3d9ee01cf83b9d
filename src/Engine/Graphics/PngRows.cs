namespace Peekaboo.Engine.Graphics;

/// <summary>
/// A PNG file decoded one row at a time, for pictures too large to hold decoded: 8 bits per
/// channel, not interlaced (the forms of the game's own decoder); any other form is
/// <see cref="Result.Unsupported"/>, for a decoder that holds the whole picture.
/// </summary>
public static class PngRows
{
    public enum Result
    {
        Decoded,
        Unsupported,
        Damaged,
    }

    /// <summary>Takes row <paramref name="y"/> (0 the top) as straight RGBA; the span is reused for the next row.</summary>
    public delegate void Sink(int y, ReadOnlySpan<byte> rgba);

    /// <summary>Gives every row of <paramref name="file"/> to <paramref name="sink"/>; a picture damaged past its first row gives the rows before the damage and is decoded.</summary>
    public static Result Read(byte[] file, Sink sink, out int width, out int height)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(sink);
        return PngDecoder.TryDecodeRows(file, sink, out width, out height) switch
        {
            PngDecoder.Outcome.Decoded => Result.Decoded,
            PngDecoder.Outcome.Unsupported => Result.Unsupported,
            _ => Result.Damaged,
        };
    }
}
