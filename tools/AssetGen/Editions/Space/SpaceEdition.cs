/*
 * Gathers the pictures and colours of the space edition into one EditionArt value. The _faces
 * table pairs each subject's name with its draw method, and Art splits that table into two arrays
 * whose indexes match. The atlas builders later read Faces and Backs by position, so order, not
 * name, decides where a picture lands.
 */
using Peekaboo.AssetGen.Editions.Space.Faces;
using SkiaSharp;

namespace Peekaboo.AssetGen.Editions.Space;

/// <summary>
/// The "Space Friends" edition: rockets, planets, stars and friendly space folk on cream cards,
/// space-patterned backs in the four card-back colours and a calm night sky over a lilac planet.
/// </summary>
internal static class SpaceEdition
{
    /// <summary>
    /// FaceAtlas.Build puts entry i at a_cards.All[i], so moving a row moves its picture to another
    /// card rectangle.
    /// </summary>
    private static readonly (string Name, Action<SKCanvas> Draw)[] _faces =
    [
        ("rocket", Rocket.Draw),
        ("astronaut", Astronaut.Draw),
        ("alien", Alien.Draw),
        ("moon", Moon.Draw),
        ("sun", Sun.Draw),
        ("star", Star.Draw),
        ("earth", Earth.Draw),
        ("ringed planet", RingedPlanet.Draw),
        ("flying saucer", FlyingSaucer.Draw),
        ("comet", Comet.Draw),
        ("rover", Rover.Draw),
        ("satellite", Satellite.Draw),
        ("telescope", Telescope.Draw),
        ("shooting star", ShootingStar.Draw),
        ("mars", Mars.Draw),
        ("robot", Robot.Draw),
        ("jupiter", Jupiter.Draw),
        ("space shuttle", Shuttle.Draw),
        ("moon lander", Lander.Draw),
        ("parachute capsule", Parachute.Draw),
        ("space rock", Asteroid.Draw),
        ("flag", Flag.Draw),
        ("space puppy", SpacePuppy.Draw),
        ("crystals", Crystals.Draw),
        ("space station", SpaceStation.Draw),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so _faces must stay above this property; below it,
    /// Select would be given null and throw.
    /// </summary>
    public static EditionArt Art { get; } = new(
        Code: "taxolin",
        Title: "Space Friends",
        Faces: [.. _faces.Select(f => f.Draw)],
        FaceNames: [.. _faces.Select(f => f.Name)],
        Backs: SpaceBacks.All,
        Background: NightSky.Draw,
        IconFace: 0,
        IconTile: [new SKColor(0x3E, 0x40, 0x9E), new SKColor(0x9A, 0x80, 0xE0), new SKColor(0xB8, 0xA2, 0xEE)],
        RateFriends: (1, 2),
        RateGround: new SKColor(0xC4, 0xB2, 0xF0));
}
