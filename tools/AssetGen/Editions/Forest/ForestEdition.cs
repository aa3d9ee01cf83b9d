/*
 * Gathers what makes up the forest edition in one record: the face painters, their names, the card
 * backs, the page background and the colours for the icon and the rating picture.
 */
using SkiaSharp;

namespace Peekaboo.AssetGen.Editions.Forest;

/// <summary>Forest Friends (oskeri), the default edition: forest animals and forest things on a sunny meadow.</summary>
internal static class ForestEdition
{
    /// <summary>
    /// Built once, when the type is initialised. Faces and FaceNames are matched by position and
    /// hold 25 entries each, so an entry added, removed or moved in one needs the same change in
    /// the other: index 5 is Bear.Draw and "bear". The painters are stored as delegates, so nothing
    /// is drawn here.
    /// </summary>
    public static EditionArt Art { get; } = new(
        Code: "oskeri",
        Title: "Forest Friends",
        Faces:
        [
            Fox.Draw, Owl.Draw, Hedgehog.Draw, Squirrel.Draw, Deer.Draw,
            Bear.Draw, Rabbit.Draw, Frog.Draw, Ladybird.Draw, Butterfly.Draw,
            Snail.Draw, Bee.Draw, Mushroom.Draw, Acorn.Draw, Blueberries.Draw,
            MapleLeaf.Draw, FirTree.Draw, Flower.Draw, Blackberry.Draw, Bluebird.Draw,
            Mouse.Draw, Cherries.Draw, Caterpillar.Draw, Moon.Draw, Dragonfly.Draw,
        ],
        FaceNames:
        [
            "fox", "owl", "hedgehog", "squirrel", "deer",
            "bear", "rabbit", "frog", "ladybird", "butterfly",
            "snail", "bee", "mushroom", "acorn", "blueberries",
            "maple leaf", "fir tree", "flower", "blackberry", "bluebird",
            "mouse", "cherries", "caterpillar", "moon", "dragonfly",
        ],
        Backs: ForestBacks.All,
        Background: Meadow.Draw,
        IconFace: 0,
        IconTile: [new SKColor(0x8E, 0xD6, 0xF7), new SKColor(0xC8, 0xEE, 0xF6), new SKColor(0x9E, 0xDA, 0x78)],
        RateFriends: (5, 6),
        RateGround: new SKColor(0xA6, 0xDA, 0x7E))
    {
        IconHill = new SKColor(0x86, 0xCC, 0x62),
        IconRim = new SKColor(0x3E, 0x9C, 0xC8),
    };
}
