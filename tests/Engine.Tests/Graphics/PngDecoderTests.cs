using System.Buffers.Binary;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Tests.Assets.Fixtures;
using StbImageSharp;

namespace Peekaboo.Engine.Tests.Graphics;

/// <summary>
/// The fast PNG decoder against the general one: the same pictures, written with every row filter
/// and colour type, must give the same RGBA bytes (and the pixels they were made of); forms the
/// fast decoder leaves aside still decode; damaged files give nothing.
/// </summary>
public class PngDecoderTests
{
    public static TheoryData<int, int> Forms => new()
    {
        // colour type, channels
        { 0, 1 }, { 2, 3 }, { 3, 1 }, { 4, 2 }, { 6, 4 },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void Every_filter_and_colour_type_decodes_like_the_general_decoder(int colourType, int channels)
    {
        // 7 × 11: an odd width, and every filter (0-4) on rows with and without a row above.
        var samples = Samples(7, 11, channels, seed: colourType);
        byte[] png = PngFixture.Write(7, 11, colourType, samples, filterOfRow: y => (byte)(y % 5), palette: colourType == 3);

        var expected = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha).Data;
        var ours = Texture.FromEncoded(png);

        Assert.NotNull(ours);
        Assert.Equal((7, 11), (ours.Width, ours.Height));
        Assert.Equal(expected, ours.Pixels);
        if (colourType == 6) Assert.Equal(samples, ours.Pixels);
    }

    [Fact]
    public void A_sixteen_bit_picture_still_decodes_through_the_general_decoder()
    {
        byte[] png = PngFixture.Write(3, 2, 6, Samples(3, 2, 8, seed: 5), filterOfRow: _ => 0, depth: 16);
        var ours = Texture.FromEncoded(png);
        Assert.NotNull(ours);
        Assert.Equal(ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha).Data, ours.Pixels);
    }

    public static TheoryData<string> Damages => ["cut in the image data", "broken compressed data", "unknown filter", "claims more pixels than its data can hold", "no image data", "no end"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_picture_gives_nothing(string damage)
    {
        var samples = Samples(64, 64, 4, seed: 9);
        byte[] png = damage switch
        {
            "cut in the image data" => PngFixture.Write(64, 64, 6, samples, _ => 1, cutImageData: 40),
            "broken compressed data" => BreakImageData(PngFixture.Write(64, 64, 6, samples, _ => 1)),
            "unknown filter" => PngFixture.Write(64, 64, 6, samples, y => y == 30 ? (byte)7 : (byte)0),
            // 20,000 × 20,000 is 1.6 GB of pixels from a few kilobytes: refused before any is reserved.
            "claims more pixels than its data can hold" => WithSize(PngFixture.Write(64, 64, 6, samples, _ => 0), 20_000, 20_000),
            "no image data" => PngFixture.Write(64, 64, 6, samples, _ => 0, cutImageData: 0),
            _ => PngFixture.Write(64, 64, 6, samples, _ => 0)[..^12],
        };
        var texture = new Texture(2, 2);
        Assert.False(texture.LoadImage(png));
        Assert.Equal((2, 2), (texture.Width, texture.Height));
    }

    // A zlib header that asks for a preset dictionary (78 20, a valid check): zlib stops at once.
    private static byte[] BreakImageData(byte[] png)
    {
        int data = png.AsSpan().IndexOf("IDAT"u8) + 4;
        png[data] = 0x78;
        png[data + 1] = 0x20;
        return png;
    }

    private static byte[] WithSize(byte[] png, int width, int height)
    {
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        return png;
    }

    // Smooth ramps with a little noise, so that each filter has something to predict.
    private static byte[] Samples(int width, int height, int channels, int seed)
    {
        var random = new Random(seed);
        var bytes = new byte[width * height * channels];
        for (int i = 0; i < bytes.Length; i++) bytes[i] = (byte)(i * 7 / channels + random.Next(12));
        return bytes;
    }
}
