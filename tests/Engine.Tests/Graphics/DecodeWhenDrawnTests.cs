using System.Text;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Tests.Assets.Fixtures;

namespace Peekaboo.Engine.Tests.Graphics;

/// <summary>
/// A picture that decodes when first drawn: it looks loaded at once (size, version), gives the
/// same pixels as a decode at load when it is read (on the reading thread or ahead on a worker),
/// lets go of them after upload like any texture nothing reads back, and a newer load wins over
/// a waiting one.
/// </summary>
public class DecodeWhenDrawnTests
{
    private static readonly byte[] Png = PngFixture.TwoByTwo();
    private static readonly byte[] Decoded = Texture.FromEncoded(Png)!.Pixels;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_has_its_size_and_version_at_once_and_the_pictures_pixels_when_read(bool ahead)
    {
        var texture = new Texture(2048, 2048) { Name = "menub", IsReadable = false };
        Assert.True(texture.LoadImageWhenDrawn(Png));
        Assert.Equal((2, 2, 1), (texture.Width, texture.Height, texture.Version));
        Assert.True(texture.DecodePending);
        if (ahead) texture.DecodeAhead();
        Assert.Equal(Decoded, texture.Pixels);
        Assert.False(texture.DecodePending);
        Assert.Equal(1, texture.Version);
        Assert.Equal(16, texture.ReleasePixels());
        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
    }

    [Fact]
    public void Bytes_that_are_no_png_decode_at_once_and_a_damaged_body_reads_as_transparent()
    {
        var notPng = new Texture(1, 1);
        Assert.False(notPng.LoadImageWhenDrawn(Encoding.ASCII.GetBytes("not a picture")));
        Assert.Equal((1, 1, 0), (notPng.Width, notPng.Height, notPng.Version));

        // The header is whole, the image data is cut away.
        var damaged = new Texture(0, 0);
        Assert.True(damaged.LoadImageWhenDrawn(Png[..33]));
        Assert.Equal((2, 2), (damaged.Width, damaged.Height));
        Assert.All(damaged.Pixels, b => Assert.Equal(0, b));
    }

    [Fact]
    public void A_load_after_a_waiting_picture_replaces_it()
    {
        var texture = new Texture(0, 0);
        texture.LoadImageWhenDrawn(Png[..33]);
        Assert.True(texture.LoadImage(Png));
        Assert.False(texture.DecodePending);
        Assert.Equal(Decoded, texture.Pixels);
    }
}
