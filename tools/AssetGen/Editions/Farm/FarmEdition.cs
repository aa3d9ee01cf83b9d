using Peekaboo.AssetGen.Editions.Farm.Faces;
using SkiaSharp;

namespace Peekaboo.AssetGen.Editions.Farm;

/// <summary>
/// The "Farm Friends" edition's world: farm animals first, then farm things, each a clear round
/// shape of its own; wheat, windmill, gingham and fence backs; a calm farmyard behind the cards.
/// </summary>
internal static class FarmEdition
{
    private const int Pig = 1, Chick = 5, Dog = 8;

    public static EditionArt Art { get; } = new(
        Code: "vessa",
        Title: "Farm Friends",
        Faces:
        [
            Cow.Draw, Faces.Pig.Draw, Sheep.Draw, Horse.Draw, Hen.Draw,
            Faces.Chick.Draw, Duck.Draw, Goat.Draw, Faces.Dog.Draw, Cat.Draw,
            Donkey.Draw, Turkey.Draw, Goose.Draw, Tractor.Draw, Barn.Draw,
            Apple.Draw, Carrot.Draw, Pumpkin.Draw, Corn.Draw, Egg.Draw,
            Sunflower.Draw, WateringCan.Draw, MilkBottle.Draw, Pear.Draw, PeaPod.Draw,
        ],
        FaceNames:
        [
            "cow", "pig", "sheep", "horse", "hen",
            "chick", "duck", "goat", "dog", "cat",
            "donkey", "turkey", "goose", "tractor", "barn",
            "apple", "carrot", "pumpkin", "corn", "egg",
            "sunflower", "watering can", "milk bottle", "pear", "pea pod",
        ],
        Backs: FarmBacks.All,
        Background: Farmyard.Draw,
        IconFace: Pig,
        IconTile: [new SKColor(0x8E, 0xD6, 0xF7), new SKColor(0xD4, 0xEF, 0xF2), new SKColor(0xB2, 0xDA, 0x6C)],
        RateFriends: (Chick, Dog),
        RateGround: new SKColor(0xB8, 0xDC, 0x7A));
}
