namespace Peekaboo.Game;

/// <summary>Why a file did not become one of the family's pictures (or why nothing was kept).</summary>
public enum Refusal
{
    None,
    /// <summary>Not a regular file: a folder, a link, a device, an empty or vanished file.</summary>
    NotFile,
    /// <summary>Neither PNG nor JPEG.</summary>
    NotPicture,
    /// <summary>Larger than <see cref="PictureRules.max_bytes"/>.</summary>
    TooManyBytes,
    /// <summary>A side longer than <see cref="PictureRules.max_side"/>.</summary>
    TooManyPixels,
    /// <summary>Of a form (an interlaced PNG, a progressive JPEG) that would have to be held whole to decode, and larger than the decoder may hold.</summary>
    TooCostly,
    /// <summary>Says it is a PNG or JPEG but does not decode.</summary>
    Damaged,
    /// <summary>The family already has <see cref="PictureRules.max_pictures"/> pictures.</summary>
    Full,
    /// <summary>The game's data folder cannot be written.</summary>
    CannotKeep,
}
