using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Tests.Assets.Fixtures;

namespace Peekaboo.Engine.Tests.Graphics;

/// <summary>
/// A waiting picture that nothing reads back goes to a backend row by row: the rows are the
/// picture's own, top first, and afterwards the texture holds no pixels. A picture that stops
/// decoding part way leaves the texture transparent and tells its owner; a form the row decoder
/// does not read, or a texture that is read back, stays for the whole-picture decode.
/// </summary>
public class StreamRowsTests
{
    private const int Side = 16;
    private static readonly byte[] Rgba = [.. Enumerable.Range(0, Side * Side * 4).Select(i => (byte)(i * 37 % 251))];
    private static readonly byte[] Png = PngFixture.Encode(Side, Side, Rgba);

    private static Texture Waiting(byte[] file, bool readable = false)
    {
        var texture = new Texture(2048, 2048) { Name = "atlas", IsReadable = readable };
        Assert.True(texture.LoadImageWhenDrawn(file));
        return texture;
    }

    [Fact]
    public void The_rows_are_the_pictures_top_first_and_no_pixels_are_left_afterwards()
    {
        var texture = Waiting(Png);
        Assert.True(texture.CanStreamRows);
        var rows = new List<(int Y, byte[] Rgba)>();
        int failures = 0;
        texture.DecodeFailed = () => failures++;

        Assert.Equal(PngRows.Result.Decoded, texture.StreamRows((y, rgba) => rows.Add((y, rgba.ToArray()))));

        Assert.Equal(Enumerable.Range(0, Side), rows.Select(r => r.Y));
        Assert.Equal(Rgba, rows.SelectMany(r => r.Rgba));
        Assert.Equal((Side, Side, 1, 0), (texture.Width, texture.Height, texture.Version, failures));
        Assert.False(texture.DecodePending);
        Assert.False(texture.CanStreamRows);
        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
    }

    [Fact]
    public void A_picture_cut_part_way_leaves_the_texture_transparent_and_says_so_once()
    {
        byte[] whole = PngFixture.Write(Side, Side, 6, Rgba, _ => 0);
        int data = whole.Length - 12 - 12 - 33;
        var texture = Waiting(PngFixture.Write(Side, Side, 6, Rgba, _ => 0, cutImageData: data / 2));
        int failures = 0, rows = 0;
        texture.DecodeFailed = () => failures++;

        Assert.Equal(PngRows.Result.Damaged, texture.StreamRows((_, _) => rows++));

        Assert.InRange(rows, 0, Side - 1);
        Assert.Equal(1, failures);
        Assert.Equal(Side * Side * 4, texture.Pixels.Length);
        Assert.All(texture.Pixels, b => Assert.Equal(0, b));
        Assert.Equal(1, failures);
    }

    [Fact]
    public void A_form_the_row_decoder_leaves_aside_or_a_readable_texture_keeps_its_waiting_picture()
    {
        // 16 bits per channel: only the whole-picture decoder reads it.
        byte[] deep = PngFixture.Write(2, 2, 6, new byte[2 * 2 * 8], _ => 0, depth: 16);
        var texture = Waiting(deep);
        Assert.Equal(PngRows.Result.Unsupported, texture.StreamRows((_, _) => Assert.Fail("no row expected")));
        Assert.True(texture.DecodePending);
        Assert.Equal(2 * 2 * 4, texture.Pixels.Length);

        var readable = Waiting(Png, readable: true);
        Assert.False(readable.CanStreamRows);

        var ahead = Waiting(Png);
        ahead.DecodeAhead();
        Assert.False(ahead.CanStreamRows);
        Assert.Equal(Rgba, ahead.Pixels);
    }

    [Fact]
    public void A_damaged_picture_decoded_whole_tells_its_owner_too()
    {
        var texture = Waiting(Png[..33]);
        int failures = 0;
        texture.DecodeFailed = () => failures++;
        Assert.All(texture.Pixels, b => Assert.Equal(0, b));
        Assert.Equal(1, failures);
    }
}
