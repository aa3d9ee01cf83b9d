/*
 * Checks static helpers of l: the pair that packs four bytes into an int and takes them out again,
 * and the typed preference calls, which work on the store of a PersistWorld.
 */
namespace Peekaboo.Game.Tests.Persist;

public sealed class PrefsTests
{
    /// <summary>
    /// Values are clamped to 0..255 first: -5 becomes 0 and 300 becomes 255, giving 0x0000FF00.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, 0x04030201)]
    [InlineData(-5, 300, 0, 0, 0x0000FF00)]
    [InlineData(255, 255, 255, 255, -1)]
    public void Btoi_packs_clamped_bytes_lowest_first(int b1, int b2, int b3, int b4, int packed) =>
        Assert.Equal(packed, l.btoi(b1, b2, b3, b4));

    /// <summary>
    /// Positions run from 1, the lowest byte, to 4; others give 0. The top byte of -1 reads as 255,
    /// without sign extension.
    /// </summary>
    [Theory]
    [InlineData(0x04030201, 1, 1)]
    [InlineData(0x04030201, 2, 2)]
    [InlineData(0x04030201, 3, 3)]
    [InlineData(0x04030201, 4, 4)]
    [InlineData(-1, 4, 255)]
    [InlineData(-1, 0, 0)]
    [InlineData(-1, 5, 0)]
    public void Itob_reads_one_byte_of_an_integer(int v, int pos, int b) => Assert.Equal(b, l.itob(v, pos));

    [Fact]
    public void Preference_reads_fall_back_to_the_default_for_absent_keys_and_the_other_kind()
    {
        using var w = new PersistWorld();
        l.save_int("n", 4);
        l.save_string("s", "text");

        Assert.Equal((4, 9, "text", "d"), (l.load_int("n", 1), l.load_int("s", 9), l.load_str("s", "x"), l.load_str("n", "d")));
        Assert.Equal((true, false), (l.has_int("n"), l.has_int("missing")));
    }
}
