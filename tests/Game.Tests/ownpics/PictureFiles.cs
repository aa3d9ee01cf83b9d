using SkiaSharp;

namespace Peekaboo.Game.Tests.OwnPics;

/// <summary>Picture files made by the tests: plain colours, halves of two colours, and a JPEG with an EXIF orientation.</summary>
internal static class PictureFiles
{
    /// <summary>A picture of <paramref name="w"/> × <paramref name="h"/>, its left half <paramref name="left"/> and right half <paramref name="right"/>.</summary>
    public static SKBitmap Halves(int w, int h, SKColor left, SKColor right)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(right);
        using var paint = new SKPaint { Color = left };
        canvas.DrawRect(0, 0, w / 2f, h, paint);
        return bitmap;
    }

    public static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format)
    {
        using var data = bitmap.Encode(format, 95);
        return data.ToArray();
    }

    public static byte[] Png(int w, int h, SKColor colour) => Png(w, h, colour, colour);

    public static byte[] Png(int w, int h, SKColor left, SKColor right)
    {
        using var b = Halves(w, h, left, right);
        return Encode(b, SKEncodedImageFormat.Png);
    }

    public static byte[] Jpeg(int w, int h, SKColor left, SKColor right)
    {
        using var b = Halves(w, h, left, right);
        return Encode(b, SKEncodedImageFormat.Jpeg);
    }

    /// <summary>
    /// <paramref name="jpeg"/> with an EXIF block right after its start marker that gives the
    /// orientation <paramref name="orientation"/> (6: turn a quarter clockwise to show it upright).
    /// </summary>
    public static byte[] WithOrientation(byte[] jpeg, ushort orientation)
    {
        byte[] tiff =
        [
            (byte)'I', (byte)'I', 42, 0, 8, 0, 0, 0, // little-endian TIFF, first directory at 8
            1, 0,                                     // one entry
            0x12, 0x01, 3, 0, 1, 0, 0, 0,             // Orientation, SHORT, one value
            (byte)orientation, (byte)(orientation >> 8), 0, 0,
            0, 0, 0, 0,                               // no next directory
        ];
        byte[] exif = [.. "Exif\0\0"u8, .. tiff];
        int length = exif.Length + 2;
        return [0xFF, 0xD8, 0xFF, 0xE1, (byte)(length >> 8), (byte)length, .. exif, .. jpeg.AsSpan(2)];
    }

    public static string Write(string folder, string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>The colour of the stored face at (x, y), counted from the face's top-left corner.</summary>
    public static SKColor At(SKBitmap face, int x, int y) => face.GetPixel(x, y);

    /// <summary>Whether <paramref name="c"/> is near <paramref name="want"/> in every channel.</summary>
    public static bool Near(SKColor c, SKColor want, int slack = 40) =>
        Math.Abs(c.Red - want.Red) <= slack && Math.Abs(c.Green - want.Green) <= slack && Math.Abs(c.Blue - want.Blue) <= slack;
}
