using Peekaboo.Game;

namespace Peekaboo.Assets.Tests;

/// <summary>
/// The 25 faces must differ in shape, not only in colour: each face's subject, as a mask of the
/// texels that stand out from its card's background, is shrunk to 32 × 32, and every two masks
/// must differ clearly.
/// </summary>
public sealed class FaceSilhouetteTests(ITestOutputHelper output)
{
    /// <summary>The smallest mean difference of coverage (0..1 per cell) allowed between two faces.</summary>
    private const double Margin = 0.09;

    /// <summary>Two faces closer in silhouette than this must be told apart by colour.</summary>
    private const double CloseShapes = 0.15;

    /// <summary>The smallest difference of dominant hue between two faces of close silhouette.</summary>
    private const double HueApart = 40;

    /// <summary>A back's emblem, as a shape fitted to its box, must differ from every face's subject fitted alike by this much.</summary>
    private const double EmblemApart = 0.16;

    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void Every_two_faces_differ_in_silhouette(string edition)
    {
        var image = Committed.Picture(edition, "bundle:cardsb.bytes");
        var faces = AtlasTables.Entries(typeof(a_cards)).Select(e => (e.Name, Mask: FaceMasks.Silhouette(image, AtlasTables.Texels(e.Rect, 2048)))).ToList();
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
            double cover = FaceMasks.Silhouette(image, AtlasTables.Texels(rect, 2048)).Average();
            Assert.True(cover is > 0.08 and < 0.75, $"{name}: the subject covers {cover:P0} of its card");
        }
    }

    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void Faces_of_close_silhouette_differ_in_dominant_hue(string edition)
    {
        var image = Committed.Picture(edition, "bundle:cardsb.bytes");
        var faces = AtlasTables.Entries(typeof(a_cards)).Select(e =>
        {
            var r = AtlasTables.Texels(e.Rect, 2048);
            return (e.Name, Mask: FaceMasks.Silhouette(image, r), Hue: FaceMasks.DominantHue(image, r));
        }).ToList();
        var clashes = new List<string>();
        for (int i = 0; i < faces.Count; i++)
        {
            for (int j = i + 1; j < faces.Count; j++)
            {
                double shape = FaceMasks.Difference(faces[i].Mask, faces[j].Mask);
                double hue = FaceMasks.HueDistance(faces[i].Hue, faces[j].Hue);
                if (shape < CloseShapes)
                {
                    output.WriteLine($"{faces[i].Name} and {faces[j].Name}: silhouette {shape:F3}, hues {faces[i].Hue}° and {faces[j].Hue}°");
                    if (hue < HueApart) clashes.Add($"{faces[i].Name} and {faces[j].Name} (silhouette {shape:F3}, hue {hue}° apart)");
                }
            }
        }
        Assert.True(clashes.Count == 0, edition + ": alike in shape and in colour: " + string.Join(", ", clashes));
    }

    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void No_backs_emblem_repeats_a_face(string edition)
    {
        var cards = Committed.Picture(edition, "bundle:cardsb.bytes");
        var backs = Committed.Picture(edition, "interface.pak/interfaceb.bytes");
        var faces = AtlasTables.Entries(typeof(a_cards))
            .Select(e => (e.Name, Shape: FaceMasks.Shape(FaceMasks.Subject(cards, AtlasTables.Texels(e.Rect, 2048))))).ToList();
        var echoes = new List<string>();
        foreach (var (name, rect) in new[] { ("p01", a_interface.p01), ("p02", a_interface.p02), ("p03", a_interface.p03), ("p04", a_interface.p04) })
        {
            var emblem = FaceMasks.Shape(FaceMasks.Emblem(backs, AtlasTables.Texels(rect, 2048)));
            Assert.True(emblem.Average() > 0.05, $"{edition}: the back {name} shows no emblem");
            var (face, difference) = faces.Select(f => (f.Name, FaceMasks.Difference(emblem, f.Shape))).MinBy(f => f.Item2);
            output.WriteLine($"{name}: closest face {face}, {difference:F3}");
            if (difference < EmblemApart) echoes.Add($"{name} looks like {face} ({difference:F3})");
        }
        Assert.True(echoes.Count == 0, edition + ": " + string.Join(", ", echoes));
    }
}
