namespace Peekaboo.AssetGen.Sound;

/// <summary>Each edition's looping music, by edition code.</summary>
public static class Music
{
    /// <summary>The edition codes that have music.</summary>
    public static IReadOnlyList<string> Editions { get; } = ["oskeri"];

    public static float[] Render(string edition) => edition switch
    {
        "oskeri" => Lullaby.Render(),
        _ => throw new ArgumentException("No music is written for the edition " + edition, nameof(edition)),
    };
}
