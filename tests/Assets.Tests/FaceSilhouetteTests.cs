using Peekaboo.Game;

namespace Peekaboo.Assets.Tests;

/// <summary>
/// The 25 faces must differ in shape, not only in colour: each face's subject, as a mask of the
/// texels that stand out from its card's background, is shrunk to 32 × 32, and every two masks
/// must differ clearly.
/// </summary>
public sealed class FaceSilhouetteTests(ITestOutputHelper output)
{
    private const int Grid = 32;
    private const int Border = 16;

    /// <summary>The smallest mean difference of coverage (0..1 per cell) allowed between two faces.</summary>
    private const double Margin = 0.09;

    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void Every_two_faces_differ_in_silhouette(string edition)
    {
        var image = Committed.Picture(edition, "bundle:cardsb.bytes");
        var faces = AtlasTables.Entries(typeof(a_cards)).Select(e => (e.Name, Mask: Silhouette(image, AtlasTables.Texels(e.Rect, 2048)))).ToList();
        var pairs = new List<(string A, string B, double Difference)>();
        for (int i = 0; i < faces.Count; i++)
        {
            for (int j = i + 1; j < faces.Count; j++)
                pairs.Add((faces[i].Name, faces[j].Name, faces[i].Mask.Zip(faces[j].Mask, (p, q) => Math.Abs(p - q)).Average()));
        }
        pairs.Sort((x, y) => x.Difference.CompareTo(y.Difference));
        foreach (var (a, b, d) in pairs.Take(5)) output.WriteLine($"silhouette difference {d:F3} between {a} and {b}");
        var closest = pairs[0];
        Assert.True(closest.Difference > Margin, $"{closest.A} and {closest.B} differ by only {closest.Difference:F3}");
    }

    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void Silhouette_sees_the_subject_and_not_the_card(string edition)
    {
        var image = Committed.Picture(edition, "bundle:cardsb.bytes");
        foreach (var (name, rect) in AtlasTables.Entries(typeof(a_cards)))
        {
            double cover = Silhouette(image, AtlasTables.Texels(rect, 2048)).Average();
            Assert.True(cover is > 0.08 and < 0.75, $"{name}: the subject covers {cover:P0} of its card");
        }
    }

    /// <summary>Coverage per cell of the texels that differ clearly from the card's own background on their row.</summary>
    private static double[] Silhouette(Image image, (int X0, int Y0, int X1, int Y1) r)
    {
        var cover = new double[Grid * Grid];
        var count = new int[Grid * Grid];
        int w = r.X1 - r.X0 - (2 * Border), h = r.Y1 - r.Y0 - (2 * Border);
        for (int y = 0; y < h; y++)
        {
            var bg = image.Pixel(r.X0 + Border + 4, r.Y0 + Border + y);
            for (int x = 0; x < w; x++)
            {
                var p = image.Pixel(r.X0 + Border + x, r.Y0 + Border + y);
                int diff = Math.Max(Math.Abs(p.R - bg.R), Math.Max(Math.Abs(p.G - bg.G), Math.Abs(p.B - bg.B)));
                int cell = (y * Grid / h * Grid) + (x * Grid / w);
                count[cell]++;
                if (p.A >= 128 && diff > 48) cover[cell]++;
            }
        }
        for (int i = 0; i < cover.Length; i++) cover[i] /= count[i];
        return cover;
    }
}
