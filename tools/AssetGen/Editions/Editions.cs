using Peekaboo.AssetGen.Editions.Farm;
using Peekaboo.AssetGen.Editions.Forest;
using Peekaboo.AssetGen.Editions.Sea;
using Peekaboo.AssetGen.Editions.Space;

namespace Peekaboo.AssetGen.Editions;

/// <summary>
/// The editions whose art is present, each generated in full on every run. The forest is always
/// here; an edition joins with one line naming its art.
/// </summary>
internal static class EditionRegistry
{
    /// <summary>The edition a build gets when it names none.</summary>
    public const string Default = "oskeri";

    public static IReadOnlyList<EditionArt> Present { get; } =
    [
        FarmEdition.Art,
        ForestEdition.Art,
        SeaEdition.Art,
        SpaceEdition.Art,
    ];
}
