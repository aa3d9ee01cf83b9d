using Peekaboo.AssetGen.Backs;
using SkiaSharp;

namespace Peekaboo.AssetGen.Editions;

/// <summary>
/// Everything that makes one edition its own world. The shared parts of the generator (card face
/// frame, card back frame and medallion, atlases, page pictures, contact sheets) draw with these.
/// </summary>
/// <param name="Code">The edition code of the build record: vessa, oskeri, zimbal or taxolin.</param>
/// <param name="Title">The edition's English title, for contact sheets.</param>
/// <param name="Faces">The 25 face subjects in picture order (picture n is entry n - 1), each drawn
/// in the 407 × 363 design space of <see cref="Peekaboo.AssetGen.Faces.CardFace"/> on the cream card.</param>
/// <param name="FaceNames">One short English name per face, for contact sheets and tests.</param>
/// <param name="Backs">The four card-back styles in setting order, in the colour families green,
/// blue, orange and purple (the sparkle rows follow them); their emblems repeat no face.</param>
/// <param name="Background">The page background in the 2048 × 1152 design space of
/// <see cref="Peekaboo.AssetGen.Background.Scenery"/>, scaled to the given width and height: whole at 4:3 (the middle
/// 1536 columns hold everything that matters) and at 2:1 (nothing important in the top 128 rows).</param>
/// <param name="IconFace">The face (index into <paramref name="Faces"/>) peeking out on the app icon.</param>
/// <param name="IconTile">The app icon tile's colours, top to bottom: sky, horizon, ground.</param>
/// <param name="RateFriends">The two faces (indices) peeking up on the rate prompt's picture.</param>
/// <param name="RateGround">The colour of the rate picture's hill.</param>
internal sealed record EditionArt(
    string Code,
    string Title,
    Action<SKCanvas>[] Faces,
    string[] FaceNames,
    BackStyle[] Backs,
    Action<SKCanvas, float, float> Background,
    int IconFace,
    SKColor[] IconTile,
    (int Left, int Right) RateFriends,
    SKColor RateGround)
{
    /// <summary>The hill the icon's cards stand on; a shade darker than the tile's ground when left out.</summary>
    public SKColor? IconHill { get; init; }

    /// <summary>The icon tile's rim; a deep shade of its sky when left out.</summary>
    public SKColor? IconRim { get; init; }

    /// <summary>The card-back style (index into <see cref="Backs"/>) shown behind the icon's face; the first when left out.</summary>
    public int IconBack { get; init; }
}
