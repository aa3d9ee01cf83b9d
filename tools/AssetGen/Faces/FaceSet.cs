/*
 * Lists the draw methods of the woodland subjects as delegates, so a picture's number comes from
 * its position alone and inserting or moving an entry renumbers the ones after it.
 */
using SkiaSharp;

namespace Peekaboo.AssetGen.Faces;

/// <summary>The 25 face subjects in picture order (picture n is entry n - 1).</summary>
internal static class FaceSet
{
    /// <summary>
    /// The entries are method references, so building the list draws nothing.
    /// </summary>
    public static readonly Action<SKCanvas>[] All =
    [
        Fox.Draw,
        Owl.Draw,
        Hedgehog.Draw,
        Squirrel.Draw,
        Deer.Draw,
        Bear.Draw,
        Rabbit.Draw,
        Frog.Draw,
        Ladybird.Draw,
        Butterfly.Draw,
        Snail.Draw,
        Bee.Draw,
        Mushroom.Draw,
        Acorn.Draw,
        PineCone.Draw,
        MapleLeaf.Draw,
        FirTree.Draw,
        Flower.Draw,
        Strawberry.Draw,
        Bluebird.Draw,
        Mouse.Draw,
        Cherries.Draw,
        Caterpillar.Draw,
        Moon.Draw,
        Dragonfly.Draw,
    ];
}
