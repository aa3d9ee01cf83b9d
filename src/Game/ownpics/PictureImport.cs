using Peekaboo.Engine.Graphics;
using SkiaSharp;

namespace Peekaboo.Game;

/// <summary>
/// Turns one file a grown-up gave into a card face, or says why not. The file is read once, here:
/// only a regular file (no folder, link or device), PNG or JPEG by its first bytes whatever its
/// name, at most <see cref="PictureRules.max_bytes"/> and <see cref="PictureRules.max_side"/>
/// pixels on its longer side, and decoded scaled down so it never costs more than a few MB.
/// </summary>
public static class PictureImport
{
    /// <summary>A face made from a file, or the reason there is none.</summary>
    public sealed record Outcome(SKBitmap? face, Refusal refusal) : IDisposable
    {
        public void Dispose() => face?.Dispose();
    }

    public static Outcome read(string path)
    {
        var refusal = check_file(path);
        if (refusal != Refusal.None) return new(null, refusal);
        try
        {
            using var stream = new FileStream(path, new FileStreamOptions
            {
                Mode = FileMode.Open,
                Access = FileAccess.Read,
                Share = FileShare.Read,
                Options = FileOptions.SequentialScan,
            });
            if (stream.Length > PictureRules.max_bytes) return new(null, Refusal.TooManyBytes);
            return decode(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return new(null, Refusal.NotFile);
        }
    }

    /// <summary>A face from the picture file in <paramref name="stream"/> (seekable), or the reason there is none.</summary>
    public static Outcome decode(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var kind = PictureKind.read(stream);
        if (kind.format == PictureKind.Format.Unknown) return new(null, Refusal.NotPicture);
        if (kind.width <= 0 || kind.height <= 0) return new(null, Refusal.Damaged);
        if (Math.Max(kind.width, kind.height) > PictureRules.max_side) return new(null, Refusal.TooManyPixels);
        if (kind.decode_bytes > PictureRules.max_decode_bytes) return new(null, Refusal.TooCostly);
        stream.Position = 0;
        var refusal = Refusal.Damaged;
        using var picture = kind.format == PictureKind.Format.Jpeg ? jpeg(stream, kind) : png(stream, kind, out refusal);
        if (picture is null) return new(null, refusal);
        return new(FaceFrame.compose(picture), Refusal.None);
    }

    /// <summary>A JPEG, read from the stream as the decoder goes.</summary>
    private static PictureDecoder.Decoded? jpeg(Stream stream, PictureKind kind)
    {
        using var managed = new SKManagedStream(stream, disposeManagedStream: false);
        using var codec = open(managed, kind, SKEncodedImageFormat.Jpeg);
        return codec is null ? null : PictureDecoder.jpeg(codec, PictureDecoder.scale_for(codec, PictureRules.photo_w, PictureRules.photo_h));
    }

    /// <summary>
    /// A PNG, held as its file (no more than the size limit) and decoded row by row; a form that
    /// cannot go by rows is decoded whole when that is within the decoding limit.
    /// </summary>
    private static PictureDecoder.Decoded? png(Stream stream, PictureKind kind, out Refusal refusal)
    {
        refusal = Refusal.Damaged;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        using var managed = new SKManagedStream(new MemoryStream(file, writable: false), disposeManagedStream: true);
        using var codec = open(managed, kind, SKEncodedImageFormat.Png);
        if (codec is null) return null;
        float scale = PictureDecoder.scale_for(codec, PictureRules.photo_w, PictureRules.photo_h);
        var rows = PictureDecoder.png_rows(file, codec.EncodedOrigin, kind.width, kind.height, scale, out var result);
        if (rows is not null || result == PngRows.Result.Damaged) return rows;
        if ((long)kind.width * kind.height * 4 > PictureRules.max_decode_bytes)
        {
            refusal = Refusal.TooCostly;
            return null;
        }
        return PictureDecoder.whole(codec, new SKSizeI(kind.width, kind.height));
    }

    /// <summary>The decoder of <paramref name="stream"/> when it agrees with the header read before; null otherwise.</summary>
    private static SKCodec? open(SKStream stream, PictureKind kind, SKEncodedImageFormat format)
    {
        var codec = SKCodec.Create(stream, out _);
        if (codec is not null && codec.Info.Width == kind.width && codec.Info.Height == kind.height && codec.EncodedFormat == format) return codec;
        codec?.Dispose();
        return null;
    }

    /// <summary>
    /// A regular file of some bytes and no more than the limit, by what the file system says
    /// before it is opened, so a device or a pipe is never opened at all.
    /// </summary>
    private static Refusal check_file(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.LinkTarget is not null) return Refusal.NotFile;
            if ((info.Attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint | FileAttributes.Device)) != 0) return Refusal.NotFile;
            // Devices, pipes and sockets report no length.
            if (info.Length == 0) return Refusal.NotFile;
            return info.Length > PictureRules.max_bytes ? Refusal.TooManyBytes : Refusal.None;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Refusal.NotFile;
        }
    }
}
