/*
 * Feeds files to PictureImport.read and checks the outcome: a finished face, or no face and a
 * refusal. Put writes the bytes into a temporary folder that belongs to the test instance. The
 * pictures mostly have a red left half and a blue right half, so that cropping and turning can be
 * read from a few pixels. The outcome is disposed by the test that asked for it.
 */
using SkiaSharp;
using static Peekaboo.Game.Tests.OwnPics.PictureFiles;

namespace Peekaboo.Game.Tests.OwnPics;

/// <summary>One file becoming a card face, or refused with its reason, before anything is kept.</summary>
public sealed class PictureImportTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    private string Put(string name, byte[] bytes) => Write(_dir.Path, name, bytes);

    /// <summary>
    /// The reasons are strings compared with refusal.ToString(), so renaming a Refusal member
    /// breaks a row at run time. The name also picks the case in the test's switch; a new row
    /// without a case there leaves no file behind.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "text.png", "NotPicture" },
        { "gif.jpg", "NotPicture" },
        { "empty.png", "NotFile" },
        { "folder.png", "NotFile" },
        { "missing.png", "NotFile" },
        { "link.png", "NotFile" },
        { "huge.png", "TooManyBytes" },
        { "wide.png", "TooManyPixels" },
        { "tall.jpg", "TooManyPixels" },
        { "cut.png", "Damaged" },
        { "cut.jpg", "Damaged" },
        { "half.png", "Damaged" },
        { "half.jpg", "Damaged" },
        { "garbled.png", "Damaged" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Anything_but_a_readable_png_or_jpeg_within_the_limits_is_refused_with_its_reason(string name, string why)
    {
        var png = Png(300, 200, SKColors.Red);
        var jpeg = Jpeg(300, 200, SKColors.Red, SKColors.Blue);
        string path = Path.Combine(_dir.Path, name);
        switch (name)
        {
            case "text.png": Put(name, "not a picture at all"u8.ToArray()); break;
            // The content decides, not the ending: this is a GIF under a JPEG name.
            case "gif.jpg": Put(name, "GIF89a\x01\0\x01\0\0\0\0;"u8.ToArray()); break;
            case "empty.png": Put(name, []); break;
            case "folder.png": Directory.CreateDirectory(path); break;
            case "missing.png": break;
            // The target is a good PNG, so the refusal is for the link itself.
            case "link.png": File.CreateSymbolicLink(path, Put("target.png", png)); break;
            case "huge.png":
                using (var f = File.Create(path))
                {
                    f.Write(png);
                    // Grows the file to one byte over the limit; its start is still a good PNG, so
                    // the length is what gets it refused.
                    f.SetLength(PictureRules.max_bytes + 1);
                }
                break;
            // One pixel past the longest side but 2 high, so the side is what counts here, not the
            // area.
            case "wide.png": Put(name, Png(PictureRules.max_side + 1, 2, SKColors.Red)); break;
            case "tall.jpg": Put(name, Jpeg(8, PictureRules.max_side + 8, SKColors.Red, SKColors.Red)); break;
            case "cut.png": Put(name, png[..40]); break;
            case "cut.jpg": Put(name, jpeg[..60]); break;
            // A third of the file is missing: the header is whole but the picture data stops part
            // way, and a partly decoded picture must not pass.
            case "half.png": Put(name, png[..(png.Length * 2 / 3)]); break;
            case "half.jpg": Put(name, jpeg[..(jpeg.Length * 2 / 3)]); break;
            case "garbled.png":
                var bad = (byte[])png.Clone();
                // A PNG's signature and header take the first 33 bytes, so overwriting from 60
                // leaves the size readable and spoils what follows.
                for (int i = 60; i < bad.Length; i++) bad[i] = (byte)(i * 7);
                Put(name, bad);
                break;
        }

        using var outcome = PictureImport.read(path);
        Assert.Null(outcome.face);
        Assert.Equal(why, outcome.refusal.ToString());
    }

    /// <summary>
    /// The sizes cover shrinking, enlarging (40 × 30) and a side of exactly max_side, which is
    /// still allowed.
    /// </summary>
    [Theory]
    [InlineData("photo.png", 1200, 800)]
    [InlineData("photo.jpg", 4000, 3000)]
    [InlineData("tiny.png", 40, 30)]
    [InlineData("edge.jpg", PictureRules.max_side, 120)]
    public void A_picture_fills_the_face_inside_a_cream_border_with_transparent_rounded_corners(string name, int w, int h)
    {
        var bytes = name.EndsWith(".png", StringComparison.Ordinal) ? Png(w, h, SKColors.Red, SKColors.Blue) : Jpeg(w, h, SKColors.Red, SKColors.Blue);
        using var outcome = PictureImport.read(Put(name, bytes));

        var face = outcome.face!;
        Assert.Equal((PictureRules.face_w, PictureRules.face_h), (face.Width, face.Height));
        Assert.Equal(0, At(face, 1, 1).Alpha); // outside the rounded corner
        Assert.True(Near(At(face, PictureRules.face_w / 2, 5), new SKColor(0xFF, 0xFC, 0xF3), 12)); // the cream border
        // Centred and filling: the photo's left half on the left, its right half on the right, up to the border.
        Assert.True(Near(At(face, 30, PictureRules.face_h / 2), SKColors.Red));
        Assert.True(Near(At(face, PictureRules.face_w - 30, PictureRules.face_h / 2), SKColors.Blue));
        // Rows 25 from the top and bottom lie just inside the border, so empty bars above or below
        // the photo would show here.
        Assert.True(Near(At(face, 100, 25), SKColors.Red));
        Assert.True(Near(At(face, 300, PictureRules.face_h - 25), SKColors.Blue));
    }

    /// <summary>
    /// Orientation 6 turns the picture a quarter clockwise, so the red left half ends on top; 8
    /// turns it the other way and puts red at the bottom; 3 is a half turn and swaps the sides.
    /// </summary>
    [Theory]
    [InlineData(1, "left red, right blue")]
    [InlineData(6, "top red, bottom blue")]
    [InlineData(8, "top blue, bottom red")]
    [InlineData(3, "left blue, right red")]
    public void A_phone_photo_is_turned_upright_by_its_exif_orientation(ushort orientation, string shown)
    {
        // Stored as a landscape picture, left half red, right half blue.
        var jpeg = WithOrientation(Jpeg(600, 400, SKColors.Red, SKColors.Blue), orientation);
        using var outcome = PictureImport.read(Put("phone.jpg", jpeg));
        var face = outcome.face!;
        int cx = PictureRules.face_w / 2, cy = PictureRules.face_h / 2;
        var (left, right, top, bottom) = (At(face, 40, cy), At(face, PictureRules.face_w - 40, cy), At(face, cx, 30), At(face, cx, PictureRules.face_h - 30));

        // In a left-right picture, top and bottom are both read on the seam at cx and show no
        // red-blue difference, so the first two cases do not match.
        string seen = Near(top, SKColors.Red) && Near(bottom, SKColors.Blue) ? "top red, bottom blue"
            : Near(top, SKColors.Blue) && Near(bottom, SKColors.Red) ? "top blue, bottom red"
            : Near(left, SKColors.Red) && Near(right, SKColors.Blue) ? "left red, right blue"
            : Near(left, SKColors.Blue) && Near(right, SKColors.Red) ? "left blue, right red" : "something else";
        Assert.Equal(shown, seen);
    }

    [Fact]
    public void A_progressive_jpeg_or_interlaced_png_too_costly_to_decode_is_refused_by_its_header_alone()
    {
        // Headers only: a decoder would have to hold the whole picture for them.
        byte[] interlaced = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
            0, 0, 0x1F, 0x40, 0, 0, 0x1F, 0x40, 8, 6, 0, 0, 1, 0, 0, 0, 0];
        byte[] progressive = [0xFF, 0xD8, 0xFF, 0xC2, 0, 17, 8, 0x1F, 0x40, 0x1F, 0x40, 3, 1, 0x11, 0, 2, 0x11, 1, 3, 0x11, 1];
        using var a = PictureImport.read(Put("interlaced.png", interlaced));
        using var b = PictureImport.read(Put("progressive.jpg", progressive));
        Assert.Equal(Refusal.TooCostly, a.refusal);
        Assert.Equal(Refusal.TooCostly, b.refusal);
    }
}
