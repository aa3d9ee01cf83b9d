namespace Peekaboo.AssetGen.Sound;

/// <summary>Each edition's looping music, by edition code: its own melody, key and instruments.</summary>
public static class Music
{
    private static readonly Dictionary<string, Func<float[]>> _pieces = new(StringComparer.Ordinal)
    {
        ["vessa"] = FarmDance.Render,
        ["oskeri"] = Lullaby.Render,
        ["zimbal"] = SeaSong.Render,
        ["taxolin"] = SpaceDrift.Render,
    };

    /// <summary>The scores by edition code, for the tests that read them.</summary>
    public static IReadOnlyDictionary<string, PieceScore> Scores { get; } = new Dictionary<string, PieceScore>(StringComparer.Ordinal)
    {
        ["vessa"] = FarmScore.Score,
        ["oskeri"] = LullabyScore.Score,
        ["zimbal"] = SeaScore.Score,
        ["taxolin"] = SpaceScore.Score,
    };

    public static float[] Render(string edition) =>
        _pieces.TryGetValue(edition, out var render) ? render() : throw new ArgumentException("No music is written for the edition " + edition, nameof(edition));
}
