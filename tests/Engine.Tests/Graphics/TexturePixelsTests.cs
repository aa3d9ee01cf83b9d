/*
 * Tests when a texture gives up its pixel memory: one marked as not readable releases it once and
 * can be loaded again, while a readable one keeps it.
 */
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Tests.Assets.Fixtures;

namespace Peekaboo.Engine.Tests.Graphics;

/// <summary>Who holds a texture's pixels: the texture until a backend has uploaded one nothing reads back.</summary>
public class TexturePixelsTests
{
    private static readonly byte[] Png = PngFixture.TwoByTwo();

    [Fact]
    public void A_texture_nothing_reads_back_lets_go_of_its_pixels_until_it_loads_new_ones()
    {
        var texture = new Texture(2048, 2048) { Name = "cardsb", IsReadable = false };
        Assert.True(texture.LoadImage(Png));

        // The return value is the number of bytes let go, 16 here; a second release finds nothing
        // and returns 0.
        Assert.Equal(2 * 2 * 4, texture.ReleasePixels());
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        var error = Assert.Throws<InvalidOperationException>(() => texture.Pixels);
        Assert.Contains("\"cardsb\"", error.Message);
        Assert.Equal(0, texture.ReleasePixels());

        // Releasing pixels is no new content, so the version is taken afterwards and only the
        // reload may raise it.
        int version = texture.Version;
        Assert.True(texture.LoadImage(Png));
        Assert.Equal(version + 1, texture.Version);
        Assert.Equal(Texture.FromEncoded(Png)!.Pixels, texture.Pixels);
    }

    [Fact]
    public void A_readable_texture_keeps_its_pixels()
    {
        var texture = Texture.FromEncoded(Png)!;
        Assert.Equal(0, texture.ReleasePixels());
        Assert.Equal(16, texture.Pixels.Length);
    }

    [Fact]
    public void A_new_texture_is_transparent_black_and_refuses_a_size_that_cannot_be_held()
    {
        var texture = new Texture(3, 2);
        Assert.Equal(new byte[3 * 2 * 4], texture.Pixels);
        // 40,000 × 40,000 × 4 is 6.4 billion bytes, more than one array can hold.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture(40_000, 40_000));
    }
}
