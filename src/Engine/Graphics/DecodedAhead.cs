using System.Runtime.CompilerServices;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// Pictures decoded before anyone asked for them: a start-up read decodes an encoded picture on a
/// worker thread, and the first <see cref="Texture.LoadImage(byte[])"/> of the very same byte
/// array takes the result instead of decoding again (waiting for it when the decode is still
/// running). Entries are keyed by the array itself, so a picture nobody loads goes when its
/// bytes go.
/// </summary>
internal static class DecodedAhead
{
    private static readonly ConditionalWeakTable<byte[], Lazy<(int Width, int Height, byte[] Rgba)?>> _pictures = [];

    /// <summary>Decodes <paramref name="encoded"/> on the calling thread and keeps the result for the first texture loaded from it.</summary>
    public static void Decode(byte[] encoded)
    {
        var picture = new Lazy<(int, int, byte[])?>(() => Texture.Decode(encoded, PictureSize.MaxSide), LazyThreadSafetyMode.ExecutionAndPublication);
        if (_pictures.TryAdd(encoded, picture)) _ = picture.Value;
    }

    /// <summary>Decodes <paramref name="bytes"/> as <see cref="Decode"/> does when they hold a PNG picture (raw data that will become a texture); other bytes are left alone.</summary>
    public static void DecodeIfPicture(byte[] bytes)
    {
        if (PngChunks.LooksLikePng(bytes)) Decode(bytes);
    }

    /// <summary>True when a picture is (being) decoded ahead from exactly this array.</summary>
    public static bool Has(byte[] encoded) => _pictures.TryGetValue(encoded, out _);

    /// <summary>The picture decoded ahead from exactly this array, once; false when there is none.</summary>
    public static bool TryTake(byte[] encoded, out (int Width, int Height, byte[] Rgba)? picture)
    {
        picture = null;
        if (!_pictures.TryGetValue(encoded, out var ahead) || !_pictures.Remove(encoded)) return false;
        picture = ahead.Value;
        return true;
    }
}
