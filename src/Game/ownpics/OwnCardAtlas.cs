using System.Runtime.InteropServices;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;
using SkiaSharp;

namespace Peekaboo.Game;

/// <summary>
/// The card atlas with the family's pictures: their faces at the rectangles p01 … pn of
/// <see cref="a_cards"/>, the edition's faces 1 … 25 − n after them, so the card goes on showing
/// a face rectangle of its atlas as always. Built once when the pictures change, from the
/// edition's atlas in place (one 2048 × 2048 picture in memory), and kept as a PNG file. Like
/// the edition's atlas it is bilinear and mipmapped as deep as its face rectangles allow.
/// </summary>
public static class OwnCardAtlas
{
    private const int size = l.atlas_size;

    /// <summary>The encoded edition atlas; the game bundle's "cardsb". Tests put their own in.</summary>
    internal static Func<byte[]?> edition_atlas = default_edition_atlas;

    internal static byte[]? default_edition_atlas() => appg.res?.bundle?.Load<RawData>("cardsb")?.Bytes;

    /// <summary>A built atlas: its texture (readable, not yet shown), the number of family pictures in it, its PNG file.</summary>
    public sealed record Built(Texture texture, int count, byte[] png);

    /// <summary>
    /// The atlas of the stored copies <paramref name="copies"/> (at most 25, in order); a copy that
    /// does not decode is left out and the others move up. Without an edition atlas the edition's
    /// places stay empty.
    /// </summary>
    public static Built build(IReadOnlyList<string> copies)
    {
        ArgumentNullException.ThrowIfNull(copies);
        var faces = new List<Texture>();
        foreach (string path in copies.Take(PictureRules.max_pictures))
        {
            var face = read_face(path);
            if (face is not null) faces.Add(face);
        }
        int n = faces.Count;
        var texture = edition_texture() ?? new Texture(size, size);
        texture.Name = "cardsb";
        texture.Filter = FilterMode.Bilinear;
        l.mipmapped(texture, a_cards.All);
        var pixels = texture.Pixels;
        // Face f moves to place n + f; from the last, so that no face is overwritten before it moves.
        for (int f = gl.picture_count - n; f >= 1; f--) copy_rect(pixels, f, pixels, n + f);
        for (int i = 0; i < n; i++) paste(pixels, faces[i].Pixels, i + 1);
        return new Built(texture, n, encode(pixels));
    }

    /// <summary>The atlas kept in <paramref name="path"/>, or null (with the reason) when it does not read as one.</summary>
    public static Texture? load(string path, out string? error)
    {
        error = null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            var texture = Texture.FromEncoded(bytes, "cardsb");
            if (texture is null || texture.Width != size || texture.Height != size)
            {
                error = "it is not a " + size + " × " + size + " picture";
                return null;
            }
            texture.Filter = FilterMode.Bilinear;
            return l.mipmapped(texture, a_cards.All);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>The edition's own atlas, decoded from the game bundle; null when there is none.</summary>
    public static Texture? edition_texture()
    {
        var bytes = edition_atlas();
        if (bytes is null) return null;
        var texture = Texture.FromEncoded(bytes, "cardsb");
        if (texture is null || texture.Width != size || texture.Height != size) return null;
        texture.Filter = FilterMode.Bilinear;
        return l.mipmapped(texture, a_cards.All);
    }

    /// <summary>A stored face: exactly one face rectangle in size, or null.</summary>
    private static Texture? read_face(string path)
    {
        try
        {
            var face = Texture.FromEncoded(File.ReadAllBytes(path));
            return face is { Width: PictureRules.face_w, Height: PictureRules.face_h } ? face : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The left column and top row (rows counted from the top) of face place <paramref name="n"/> (1 to 25).</summary>
    internal static (int x, int top) place(int n)
    {
        var r = a_cards.All[n - 1];
        return ((int)MathF.Round(r[0] * size), size - (int)MathF.Round(r[3] * size));
    }

    private static void copy_rect(byte[] from, int from_place, byte[] to, int to_place)
    {
        var (fx, ft) = place(from_place);
        var (tx, tt) = place(to_place);
        for (int y = 0; y < PictureRules.face_h; y++)
            Buffer.BlockCopy(from, (((ft + y) * size) + fx) * 4, to, (((tt + y) * size) + tx) * 4, PictureRules.face_w * 4);
    }

    private static void paste(byte[] atlas, byte[] face, int to_place)
    {
        var (tx, tt) = place(to_place);
        for (int y = 0; y < PictureRules.face_h; y++)
            Buffer.BlockCopy(face, y * PictureRules.face_w * 4, atlas, (((tt + y) * size) + tx) * 4, PictureRules.face_w * 4);
    }

    private static byte[] encode(byte[] pixels)
    {
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul), handle.AddrOfPinnedObject());
            using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 6));
            return data?.ToArray() ?? throw new IOException("the card atlas does not encode");
        }
        finally
        {
            handle.Free();
        }
    }
}
