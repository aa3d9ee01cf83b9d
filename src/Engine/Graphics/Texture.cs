using StbImageSharp;

namespace Peekaboo.Engine.Graphics;

public enum FilterMode
{
    Point,
    Bilinear,
}

/// <summary>
/// A 32-bit RGBA texture held in memory. Row 0 of <see cref="Pixels"/> is the image's top row,
/// as decoded; texture coordinate v = 0 is the bottom row. Backends upload on demand and compare
/// <see cref="Version"/> to notice changes.
/// </summary>
public sealed class Texture
{
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public string Name { get; set; } = "";
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] Pixels { get; private set; }

    public FilterMode Filter { get; set; } = FilterMode.Point;
    public int Version { get; private set; }

    /// <summary>
    /// Replaces the contents by the decoded PNG or JPEG image; the image sets the final size.
    /// Returns false and leaves the texture unchanged when the bytes do not decode.
    /// </summary>
    public bool LoadImage(ReadOnlySpan<byte> encoded)
    {
        if (Decode(encoded) is not var (width, height, rgba)) return false;
        Width = width;
        Height = height;
        Pixels = rgba;
        Version++;
        return true;
    }

    /// <summary>A new texture decoded from PNG or JPEG bytes, or null when they do not decode.</summary>
    public static Texture? FromEncoded(ReadOnlySpan<byte> encoded, string name = "")
    {
        var t = new Texture(0, 0) { Name = name };
        return t.LoadImage(encoded) ? t : null;
    }

    /// <summary>Reads the RGBA colour at texel (x, y), y = 0 being the top row.</summary>
    public Color32 GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>The image as (width, height, RGBA bytes), or null when the bytes do not decode.</summary>
    internal static (int Width, int Height, byte[] Rgba)? Decode(ReadOnlySpan<byte> encoded)
    {
        if (encoded.IsEmpty) return null;
        switch (PngDecoder.TryDecode(encoded, out int width, out int height, out byte[] rgba))
        {
            case PngDecoder.Outcome.Decoded:
                return (width, height, rgba);
            case PngDecoder.Outcome.Damaged:
                return null;
        }
        // JPEG and the PNG forms the fast decoder leaves aside.
        if (!PngChunks.LengthsFit(encoded)) return null;
        try
        {
            var image = ImageResult.FromMemory(encoded.ToArray(), ColorComponents.RedGreenBlueAlpha);
            return (image.Width, image.Height, image.Data);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException or OverflowException or IOException)
        {
            return null;
        }
    }
}
