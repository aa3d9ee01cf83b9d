namespace Peekaboo.AssetGen.Background;

/// <summary>
/// The design space of every edition's page background: 2048 × 1152 (16:9). The middle 1536
/// columns are what a 4:3 screen keeps, and the rows below the top 128 what a 2:1 screen keeps.
/// </summary>
internal static class Scenery
{
    public const float W = 2048f;
    public const float H = 1152f;

    /// <summary>The columns a 4:3 screen keeps start here.</summary>
    public const float SafeLeft = 256f;

    /// <summary>The rows a 2:1 screen keeps start here.</summary>
    public const float SafeTop = 128f;
}
