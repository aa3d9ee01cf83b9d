/*
 * Gathers the sea world into one EditionArt value for its consumers. A single table pairs a name
 * with a drawing method, and Art projects it twice, so equal indexes in Faces and FaceNames refer
 * to the same picture. Nothing is painted here: the draw methods are only stored as delegates.
 */
using Peekaboo.AssetGen.Editions.Sea.Faces;
using SkiaSharp;

namespace Peekaboo.AssetGen.Editions.Sea;

/// <summary>The "Sea Friends" world: sea creatures and seaside things on a calm, sunlit reef.</summary>
internal static class SeaEdition
{
    /// <summary>
    /// Row order fixes the index of a picture (fish 0, octopus 1, crab 2), so inserting a row
    /// shifts those below it.
    /// </summary>
    private static readonly (string Name, Action<SKCanvas> Draw)[] _subjects =
    [
        ("fish", Fish.Draw),
        ("octopus", Octopus.Draw),
        ("crab", Crab.Draw),
        ("turtle", Turtle.Draw),
        ("whale", Whale.Draw),
        ("dolphin", Dolphin.Draw),
        ("seahorse", Seahorse.Draw),
        ("starfish", Starfish.Draw),
        ("jellyfish", Jellyfish.Draw),
        ("shell", Shell.Draw),
        ("seal", Seal.Draw),
        ("penguin", Penguin.Draw),
        ("shark", Shark.Draw),
        ("clownfish", Clownfish.Draw),
        ("lobster", Lobster.Draw),
        ("pufferfish", Pufferfish.Draw),
        ("ray", Ray.Draw),
        ("otter", Otter.Draw),
        ("walrus", Walrus.Draw),
        ("coral", Coral.Draw),
        ("anchor", Anchor.Draw),
        ("boat", Boat.Draw),
        ("lighthouse", Lighthouse.Draw),
        ("submarine", Submarine.Draw),
        ("treasure chest", TreasureChest.Draw),
    ];

    /// <summary>
    /// Must stay below _subjects: static initialisers run in textual order, and Select would throw
    /// on a null table.
    /// </summary>
    public static EditionArt Art { get; } = new(
        Code: "zimbal",
        Title: "Sea Friends",
        Faces: [.. _subjects.Select(s => s.Draw)],
        FaceNames: [.. _subjects.Select(s => s.Name)],
        Backs: SeaBacks.All,
        Background: Reef.Draw,
        IconFace: 1,
        IconTile: [new SKColor(0x8E, 0xD8, 0xF4), new SKColor(0xC6, 0xF0, 0xF6), new SKColor(0xF4, 0xDC, 0x9E)],
        RateFriends: (3, 10),
        RateGround: new SKColor(0xF4, 0xDC, 0xA0));
}
