using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Tests.Graphics;

/// <summary>The CPU-built mipmap level: a 2 × 2 box mean, rounded, with odd edges reused; the banded threads give the same bytes as one.</summary>
public class MipLevelsTests
{
    [Fact]
    public void Each_texel_is_the_rounded_mean_of_the_four_it_covers()
    {
        // 2 × 2 RGBA: channel values chosen so that the sums end in .25, .5 and .75.
        byte[] pixels = [0, 10, 255, 1, 1, 11, 255, 2, 2, 12, 255, 3, 3, 12, 254, 0];
        Assert.Equal([2, 11, 255, 2], MipLevels.Half(pixels, 2, 2));
    }

    [Theory]
    [InlineData(3, 1, 1, 1)]
    [InlineData(1, 5, 1, 2)]
    [InlineData(5, 3, 2, 1)]
    public void Odd_sizes_halve_downwards_and_reuse_the_last_row_and_column(int width, int height, int w, int h)
    {
        var pixels = Enumerable.Range(0, width * height * 4).Select(i => (byte)(i * 7)).ToArray();
        var half = MipLevels.Half(pixels, width, height);
        Assert.Equal(w * h * 4, half.Length);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                for (int c = 0; c < 4; c++)
                {
                    int At(int px, int py) => pixels[(Math.Min(py, height - 1) * width + Math.Min(px, width - 1)) * 4 + c];
                    int sum = At(2 * x, 2 * y) + At(2 * x + 1, 2 * y) + At(2 * x, 2 * y + 1) + At(2 * x + 1, 2 * y + 1);
                    Assert.Equal((sum + 2) / 4, half[(y * w + x) * 4 + c]);
                }
    }

    [Fact]
    public void A_large_level_built_in_bands_matches_the_level_built_row_by_row()
    {
        const int size = 1024;
        var random = new Random(5);
        var pixels = new byte[size * size * 4];
        random.NextBytes(pixels);
        var banded = MipLevels.Half(pixels, size, size);
        // Its top 200 rows alone make a level of 100 rows, built on one thread; the banded
        // level's first 100 rows must be the same bytes.
        var strip = MipLevels.Half(pixels.AsSpan(0, size * 200 * 4).ToArray(), size, 200);
        Assert.Equal(strip, banded.AsSpan(0, strip.Length).ToArray());
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 3)]
    [InlineData(3, 1)]
    [InlineData(1, 5)]
    [InlineData(7, 6)]
    public void A_level_built_from_rows_as_they_arrive_matches_the_level_built_from_the_whole_picture(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        new Random(width * 31 + height).NextBytes(pixels);
        var rows = new HalvedRows(width, height);
        for (int y = 0; y < height; y++) rows.Take(y, pixels.AsSpan(y * width * 4, width * 4));
        Assert.Equal(MipLevels.Half(pixels, width, height), rows.Level);
    }

    [Fact]
    public void Pixels_that_do_not_fill_the_size_are_refused() =>
        Assert.Throws<ArgumentException>(() => MipLevels.Half(new byte[15], 2, 2));
}
