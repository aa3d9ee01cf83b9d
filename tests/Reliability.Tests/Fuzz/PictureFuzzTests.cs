using System.Diagnostics;
using CsCheck;
using Peekaboo.Game;
using SkiaSharp;

namespace Peekaboo.Reliability.Tests.Fuzz;

/// <summary>
/// Damaged photos given to the import of the family's pictures, made from real PNG and JPEG
/// files (a JPEG with an EXIF orientation among them): the import never throws or hangs, every
/// case ends as a face of the card's size or a refusal, and no case takes more than a few MB.
/// The process's peak memory is read around the run, so no other test runs beside it.
/// </summary>
[Collection(nameof(PictureFuzzAlone))]
public sealed class PictureFuzzTests : IDisposable
{
    /// <summary>Cases over the four seeds together.</summary>
    private const int Cases = 10_000;

    /// <summary>Managed memory one case may take: the file and a scaled picture, far under a whole decoded photo.</summary>
    private const long CaseBytes = 24L * 1024 * 1024;

    /// <summary>Growth of the process's peak resident memory over a whole run, native decoders included.</summary>
    private const long RunBytes = 160L * 1024 * 1024;

    private static readonly byte[][] Tokens = Mutations.Tokens(
        ["IHDR", "IDAT", "IEND", "PLTE", "tRNS", "eXIf", "Exif\0\0", "II*\0", "MM\0*"],
        [0xFF, 0xD8], [0xFF, 0xD9], [0xFF, 0xC0, 0x00, 0x11], [0xFF, 0xC2, 0x00, 0x11], [0xFF, 0xDA], [0xFF, 0xC4], [0xFF, 0xDB],
        [0xFF, 0xE1, 0xFF, 0xFF], [0x00, 0x00, 0x1F, 0x40], [0x7F, 0xFF, 0xFF, 0xFF], [0x00, 0x00, 0x00, 0x00],
        [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], [0x08, 0x06, 0x00, 0x00, 0x01], [0x10, 0x02, 0x00, 0x00, 0x00]);

    private readonly FuzzFolder _folder = new();
    private readonly FuzzTally _tally = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string> Seeds => ["png", "png-large", "jpeg", "jpeg-exif"];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Damaged_pictures_become_a_face_or_a_refusal_within_bounded_time_and_memory(string seed)
    {
        var output = TestContext.Current.TestOutputHelper!;
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        long peak = process.PeakWorkingSet64;
        Mutations.Of(Seed(seed), Tokens).Sample(
            m =>
            {
                string outcome = "";
                var took = Bounded.Run(() => outcome = Case(m.Bytes));
                _tally.Add(outcome, took);
            },
            writeLine: output.WriteLine, iter: Cases / 4, threads: 1, print: m => m.ToString());
        process.Refresh();
        output.WriteLine(_tally.ToString());
        output.WriteLine("peak resident memory grew by " + ((process.PeakWorkingSet64 - peak) / 1e6).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " MB");
        Assert.True(_tally.Count(nameof(Refusal.None)) > 0 && _tally.Count(nameof(Refusal.Damaged)) + _tally.Count(nameof(Refusal.NotPicture)) > 0, "Both faces and refusals occur: " + _tally);
        Assert.InRange(process.PeakWorkingSet64 - peak, long.MinValue, RunBytes);
    }

    private string Case(byte[] bytes)
    {
        _folder.Reset("photo", bytes);
        long before = GC.GetAllocatedBytesForCurrentThread();
        using var outcome = PictureImport.read(_folder.File("photo"));
        long took = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(took, 0, CaseBytes);
        if (outcome.face is { } face)
        {
            Assert.Equal(Refusal.None, outcome.refusal);
            Assert.Equal((PictureRules.face_w, PictureRules.face_h), (face.Width, face.Height));
        }
        else
        {
            Assert.Contains(outcome.refusal, (Refusal[])[Refusal.NotPicture, Refusal.Damaged, Refusal.TooManyPixels, Refusal.TooCostly, Refusal.NotFile]);
        }
        return outcome.refusal.ToString();
    }

    /// <summary>A photo-like picture (gradients and a disc) in the seed's form.</summary>
    private static byte[] Seed(string seed)
    {
        var (w, h) = seed == "png-large" ? (1200, 900) : (480, 360);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), [SKColors.SkyBlue, SKColors.Orange], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            canvas.DrawRect(0, 0, w, h, paint);
            paint.Shader = null;
            paint.Color = SKColors.SeaGreen;
            canvas.DrawCircle(w * 0.4f, h * 0.55f, h * 0.3f, paint);
        }
        using var data = bitmap.Encode(seed.StartsWith("png", StringComparison.Ordinal) ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, 90);
        byte[] bytes = data.ToArray();
        return seed == "jpeg-exif" ? WithOrientation(bytes, 6) : bytes;
    }

    /// <summary>The JPEG with an EXIF block that gives its orientation, right after its start marker.</summary>
    private static byte[] WithOrientation(byte[] jpeg, ushort orientation)
    {
        byte[] exif = [.. "Exif\0\0"u8, (byte)'I', (byte)'I', 42, 0, 8, 0, 0, 0, 1, 0, 0x12, 0x01, 3, 0, 1, 0, 0, 0, (byte)orientation, 0, 0, 0, 0, 0, 0, 0];
        int length = exif.Length + 2;
        return [0xFF, 0xD8, 0xFF, 0xE1, (byte)(length >> 8), (byte)length, .. exif, .. jpeg.AsSpan(2)];
    }
}

/// <summary>The picture fuzz runs with no other test beside it: its memory figure is the whole process's.</summary>
[CollectionDefinition(nameof(PictureFuzzAlone), DisableParallelization = true)]
public sealed class PictureFuzzAlone;
