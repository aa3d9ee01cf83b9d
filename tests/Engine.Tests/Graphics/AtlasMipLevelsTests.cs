using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Tests.Graphics;

/// <summary>
/// The deepest mipmap level of an atlas at which no picture samples another, checked against a
/// direct model: every level's texels averaged from the base texels they cover, and bilinear
/// samples taken at many points inside each picture.
/// </summary>
public class AtlasMipLevelsTests
{
    // Pictures in texels (x0, y0, x1, y1) of a 64 × 64 atlas, and the level expected.
    public static TheoryData<string, int[][], int> Atlases => new()
    {
        { "2-texel gutter", [[1, 1, 24, 30], [26, 1, 49, 30]], 1 },
        { "4-texel gutter", [[4, 4, 22, 30], [26, 4, 48, 30]], 2 },
        { "4-texel gutter across a level-2 texel edge", [[2, 4, 22, 30], [26, 4, 48, 30]], 2 },
        { "pictures that touch", [[0, 0, 32, 32], [32, 0, 64, 32]], 0 },
        { "2-texel gutter between rows", [[1, 1, 30, 24], [1, 26, 30, 60]], 1 },
        { "one picture", [[3, 5, 40, 41]], 6 },
    };

    [Theory]
    [MemberData(nameof(Atlases))]
    public void The_deepest_level_is_the_last_at_which_no_sample_reaches_another_picture(string atlas, int[][] texels, int expected)
    {
        const int size = 64;
        var rects = texels.Select(t => new[] { t[0] / (float)size, t[1] / (float)size, t[2] / (float)size, t[3] / (float)size }).ToArray();

        int deepest = AtlasMipLevels.Deepest(rects, size, size);

        Assert.True(expected == deepest, atlas + ": level " + deepest + ", expected " + expected);
        for (int level = 1; level <= deepest; level++) Assert.False(Mixes(texels, size, level), atlas + ": level " + level + " mixes pictures");
        if (deepest < 6) Assert.True(Mixes(texels, size, deepest + 1), atlas + ": level " + (deepest + 1) + " would not mix pictures either");
    }

    // True when a bilinear sample at this level, taken inside some picture, gives weight to a
    // level texel that averages base texels of another picture.
    private static bool Mixes(int[][] pictures, int size, int level)
    {
        int side = 1 << level, texels = size / side;
        var owners = new HashSet<int>[texels, texels];
        for (int x = 0; x < texels; x++)
            for (int y = 0; y < texels; y++)
            {
                owners[x, y] = [];
                for (int bx = x * side; bx < (x + 1) * side; bx++)
                    for (int by = y * side; by < (y + 1) * side; by++)
                        for (int p = 0; p < pictures.Length; p++)
                            if (bx >= pictures[p][0] && bx < pictures[p][2] && by >= pictures[p][1] && by < pictures[p][3]) owners[x, y].Add(p);
            }
        for (int p = 0; p < pictures.Length; p++)
        {
            var r = pictures[p];
            // Sample points every eighth of a base texel, edges included.
            for (double u = r[0]; u <= r[2]; u += 0.125)
                for (double v = r[1]; v <= r[3]; v += 0.125)
                    foreach (int x in Weighted(u / side, texels))
                        foreach (int y in Weighted(v / side, texels))
                            if (owners[x, y].Any(o => o != p)) return true;
        }
        return false;
    }

    // The texels a bilinear sample at coordinate c (in level texels) gives a weight above zero, clamped to the edge.
    private static IEnumerable<int> Weighted(double c, int texels)
    {
        double t = c - 0.5;
        int below = (int)Math.Floor(t);
        double weight = t - below;
        if (weight < 1) yield return Math.Clamp(below, 0, texels - 1);
        if (weight > 0) yield return Math.Clamp(below + 1, 0, texels - 1);
    }
}
