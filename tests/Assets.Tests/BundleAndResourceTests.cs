/*
 * Checks assets that are looked up by name: the two bundles of each edition, the shared materials,
 * the effect template with its sprite sheet, and the pointer image. Paths and decoded pictures
 * come from Committed, while material and template files are parsed as JSON here. The tests share
 * no state of their own and can run in any order.
 */
using System.IO.Compression;
using System.Text.Json;
using StbImageSharp;

namespace Peekaboo.Assets.Tests;

/// <summary>The bundles, materials, pointer image and effect template that the game loads by name.</summary>
public sealed class BundleAndResourceTests
{
    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void Game_bundle_holds_the_four_pictures_as_2048_square_images(string edition)
    {
        using var zip = ZipFile.OpenRead(Committed.Bundle(edition, "app"));
        // The sequences are compared in order, so an extra, missing or reordered zip entry fails
        // here.
        Assert.Equal(["cardsb.bytes", "mem_modes.png", "fon.png", "rate.png"], zip.Entries.Select(e => e.FullName));
        foreach (var entry in zip.Entries)
        {
            using var ms = new MemoryStream();
            // The entry's stream only reads forward, so it is copied to memory and rewound before
            // the image header is read.
            using (var s = entry.Open()) s.CopyTo(ms);
            ms.Position = 0;
            var info = ImageInfo.FromStream(ms);
            Assert.NotNull(info);
            Assert.Equal((2048, 2048), (info.Value.Width, info.Value.Height));
        }
    }

    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void Music_bundle_holds_a_wave_file(string edition)
    {
        byte[] wav = Committed.BundleEntry(edition, "music", "music.wav");
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // A RIFF header holds its tag in bytes 0 to 3, a size in bytes 4 to 7 and the form type in
        // bytes 8 to 11.
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wav, 8, 4));
    }

    [Theory]
    [InlineData("mat/fon", "Textured", 2000)]
    [InlineData("mat/level-bg", "Textured", 3000)]
    [InlineData("mat/menu", "Textured", 3100)]
    [InlineData("mat/menu-bg", "VertexColor", 3101)]
    [InlineData("fonts/Arial", "Text", 3100)]
    [InlineData("interface.pak/color_m", "VertexColor", 3300)]
    public void Material_has_its_shader_and_render_queue(string path, string shader, int queue)
    {
        // Materials are read from the shared resources only, so these cases take no edition.
        using var doc = JsonDocument.Parse(File.ReadAllText(Committed.Shared(path + ".mat.json")));
        Assert.Equal(shader, doc.RootElement.GetProperty("shader").GetString());
        Assert.Equal(queue, doc.RootElement.GetProperty("renderQueue").GetInt32());
    }

    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void Effect_template_names_a_sheet_of_whole_cells_with_a_row_per_card_back(string edition)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Committed.Resource(edition, "interface.pak/mem-effect.template.json")));
        var t = doc.RootElement;
        Assert.Equal("particles", t.GetProperty("kind").GetString());
        int cols = t.GetProperty("sheetColumns").GetInt32(), rows = t.GetProperty("sheetRows").GetInt32();
        Assert.True(rows >= 4, "one row per card-back style");
        var sheet = Committed.Picture(edition, t.GetProperty("texture").GetString() + ".png");
        // Without remainders the integer divisions below give the exact cell size, and the cells
        // cover the whole sheet.
        Assert.Equal(0, sheet.Width % cols);
        Assert.Equal(0, sheet.Height % rows);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                int cw = sheet.Width / cols, ch = sheet.Height / rows;
                // Samples the middle texel of the cell: with cells 64 wide, column 2 is sampled at
                // x = 2 * 64 + 32 = 160.
                Assert.True(sheet.Alpha((c * cw) + (cw / 2), (r * ch) + (ch / 2)) > 128, $"cell {c}, {r} is empty in its middle");
            }
        }
    }

    [Fact]
    public void Pointer_image_has_its_tip_on_the_top_left_hot_spot()
    {
        var image = Committed.Picture(Committed.DefaultEdition, "interface.pak/kursor.png");
        Assert.InRange(image.Width, 16, 64);
        Assert.True(image.Alpha(1, 1) > 128, "the tip covers the hot spot");
        // The top right and bottom left corners must be fully transparent, so a picture that fills
        // its whole square fails.
        Assert.Equal(0, image.Alpha(image.Width - 1, 0));
        Assert.Equal(0, image.Alpha(0, image.Height - 1));
    }
}
