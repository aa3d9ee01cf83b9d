/*
 * Checks each atlas rectangle of each edition against its decoded picture. Rectangles yields one
 * case per edition, table and entry, as plain strings from which the test finds the table type and
 * texture again. The test then counts opaque texels inside the rectangle and walks the ring one
 * texel wide around it.
 */
namespace Peekaboo.Assets.Tests;

/// <summary>Every rectangle of every atlas table holds its picture, and nothing of it bleeds into free texels around it.</summary>
public sealed class AtlasRectangleTests
{
    public static TheoryData<string, string, string> Rectangles()
    {
        var data = new TheoryData<string, string, string>();
        foreach (string edition in Committed.Editions)
        {
            foreach (var (table, _) in AtlasTables.All)
            {
                foreach (var (name, _) in AtlasTables.Entries(table)) data.Add(edition, table.FullName!, name);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Rectangles))]
    public void Rectangle_holds_a_picture_and_its_free_border_is_transparent(string edition, string table, string entry)
    {
        var (type, texture) = AtlasTables.All.Single(t => t.Table.FullName == table);
        var image = Committed.Picture(edition, texture);
        Assert.Equal((2048, 2048), (image.Width, image.Height));
        // The other entries' rectangles are kept because a neighbour may touch this one, and its
        // texels in the ring are not bleeding.
        var others = AtlasTables.Entries(type).Where(e => e.Name != entry).Select(e => AtlasTables.Texels(e.Rect, 2048)).ToList();
        var (x0, y0, x1, y1) = AtlasTables.Texels(AtlasTables.Entries(type).Single(e => e.Name == entry).Rect, 2048);

        int opaque = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                if (image.Alpha(x, y) >= 128) opaque++;
            }
        }
        // At least a twentieth of the area must have alpha 128 or more: a 100 × 60 rectangle needs
        // 300 such texels.
        Assert.True(opaque >= (x1 - x0) * (y1 - y0) / 20, $"{entry}: only {opaque} opaque texels");

        var bleeding = new List<(int, int)>();
        // Right and bottom are exclusive, so x1 and y1 already lie outside. This loop takes the
        // corners; the next covers only y0 to y1 - 1, so no texel is reported twice.
        for (int x = x0 - 1; x <= x1; x++)
        {
            foreach (int y in (int[])[y0 - 1, y1]) CheckRing(x, y);
        }
        for (int y = y0; y < y1; y++)
        {
            foreach (int x in (int[])[x0 - 1, x1]) CheckRing(x, y);
        }
        Assert.True(bleeding.Count == 0, $"{entry}: {bleeding.Count} texels around it are not transparent, first at {bleeding.FirstOrDefault()}");

        void CheckRing(int x, int y)
        {
            if (x < 0 || y < 0 || x >= 2048 || y >= 2048) return;
            if (others.Any(o => x >= o.X0 && x < o.X1 && y >= o.Y0 && y < o.Y1)) return;
            if (image.Alpha(x, y) != 0) bleeding.Add((x, y));
        }
    }
}
