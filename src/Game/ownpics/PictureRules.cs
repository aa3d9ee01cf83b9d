namespace Peekaboo.Game;

/// <summary>What a family's picture may be, and the size of the card face it becomes.</summary>
public static class PictureRules
{
    /// <summary>The most pictures a family keeps: one per face rectangle of the card atlas.</summary>
    public const int max_pictures = gl.picture_count;

    /// <summary>The largest file taken, in bytes.</summary>
    public const long max_bytes = 40L * 1024 * 1024;

    /// <summary>The longest side a picture may have, in pixels.</summary>
    public const int max_side = 8000;

    /// <summary>
    /// The most memory a decoder may hold for one picture, in bytes: a whole decoded picture when it
    /// cannot be read row by row (an interlaced PNG), or the coefficients of a progressive JPEG.
    /// </summary>
    public const long max_decode_bytes = 48L * 1024 * 1024;

    /// <summary>The card face a picture becomes, in texels: one rectangle of the card atlas.</summary>
    public const int face_w = 407, face_h = 363;

    /// <summary>The cream border around the photo, and the rounding of the card's corners.</summary>
    public const float border = 13f, corner = 40f;

    /// <summary>The photo's window inside the border.</summary>
    public const float photo_w = face_w - (2 * border), photo_h = face_h - (2 * border);
}
