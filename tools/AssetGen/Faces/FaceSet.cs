using SkiaSharp;

namespace Peekaboo.AssetGen.Faces;

/// <summary>The 25 face subjects in picture order (picture n is entry n - 1).</summary>
internal static class FaceSet
{
    public static readonly (string Name, Action<SKCanvas> Draw)[] All =
    [
        ("fox", Fox.Draw),
        ("owl", Owl.Draw),
        ("hedgehog", Hedgehog.Draw),
        ("squirrel", Squirrel.Draw),
        ("deer", Deer.Draw),
        ("bear", Bear.Draw),
        ("rabbit", Rabbit.Draw),
        ("frog", Frog.Draw),
        ("ladybird", Ladybird.Draw),
        ("butterfly", Butterfly.Draw),
        ("snail", Snail.Draw),
        ("bee", Bee.Draw),
        ("mushroom", Mushroom.Draw),
        ("acorn", Acorn.Draw),
        ("pine cone", PineCone.Draw),
        ("maple leaf", MapleLeaf.Draw),
        ("fir tree", FirTree.Draw),
        ("flower", Flower.Draw),
        ("strawberry", Strawberry.Draw),
        ("bluebird", Bluebird.Draw),
        ("mouse", Mouse.Draw),
        ("cherries", Cherries.Draw),
        ("caterpillar", Caterpillar.Draw),
        ("moon", Moon.Draw),
        ("dragonfly", Dragonfly.Draw),
    ];
}
