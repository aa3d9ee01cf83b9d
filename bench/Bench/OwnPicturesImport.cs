using System.Globalization;
using Peekaboo.Game;
using SkiaSharp;

namespace Peekaboo.Bench;

/// <summary>
/// The memory that importing the family's pictures takes above the parked game: 25 phone-sized
/// JPEG photos (4032 × 3024, about 3 MB each, made first) added at once with the switch on, so
/// the family's atlas is built, kept and shown. The game runs headless (its atlases keep their
/// pixels, as no GPU takes them); the peak resident set is reset once the game is parked and read
/// after the import, in a process of its own.
/// </summary>
public static class OwnPicturesImport
{
    public const string ChildMode = "ownpics-child";
    private const double AimMiB = 64;
    private const int Photos = 25;

    public static void Run()
    {
        using var child = Child.Start(ChildMode, []);
        foreach (var line in child.Finish(TimeSpan.FromSeconds(300)).Where(l => l.StartsWith("ownpics", StringComparison.Ordinal)))
            Console.WriteLine(line);
    }

    public static void RunChild()
    {
        string photos = Directory.CreateTempSubdirectory("peekaboo-photos-").FullName;
        var paths = Enumerable.Range(1, Photos).Select(i => Write(photos, i)).ToArray();
        double mb = paths.Sum(p => new FileInfo(p).Length) / 1e6;

        var host = HeadlessGame.Start(rethrowExceptions: true);
        appg.cfg.user.gu[GrownUpOptions.Own] = 1;
        for (int i = 0; i < 30; i++) host.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        double parked = Resident("VmRSS:");
        // Writing 5 to clear_refs starts the peak resident set again from the current one.
        File.WriteAllText("/proc/self/clear_refs", "5");

        var clock = System.Diagnostics.Stopwatch.StartNew();
        var refused = OwnPictures.add(paths);
        double took = clock.Elapsed.TotalSeconds;
        host.Step();
        host.Step();
        double peak = Resident("VmHWM:");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"ownpics import of {Photos} photos ({mb:0} MB of JPEG), {refused.Count} refused, {took:0.0} s: peak {peak - parked:0} MiB above the parked game ({parked:0} MiB)   {Figures.Ratio(peak - parked, AimMiB)} of the {AimMiB:0} MiB aim"));
        Directory.Delete(photos, recursive: true);
    }

    /// <summary>A photo-like JPEG: gradients, discs and grain, so that it compresses like a photo.</summary>
    private static string Write(string folder, int n)
    {
        const int Width = 4032, Height = 3024;
        var random = new Random(n);
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Width, Height), [new SKColor((uint)random.Next() | 0xFF000000), new SKColor((uint)random.Next() | 0xFF000000)], SKShaderTileMode.Clamp))
            {
                paint.Shader = shader;
                canvas.DrawRect(0, 0, Width, Height, paint);
            }
            paint.Shader = null;
            for (int i = 0; i < 60; i++)
            {
                paint.Color = new SKColor((uint)random.Next() | 0x80000000);
                canvas.DrawCircle(random.Next(Width), random.Next(Height), random.Next(40, 600), paint);
            }
        }
        var pixels = bitmap.GetPixelSpan();
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int grain = random.Next(-12, 13);
            for (int c = 0; c < 3; c++) pixels[i + c] = (byte)Math.Clamp(pixels[i + c] + grain, 0, 255);
        }
        string path = Path.Combine(folder, "IMG_" + n.ToString("0000", CultureInfo.InvariantCulture) + ".jpg");
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    private static double Resident(string field)
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith(field, StringComparison.Ordinal))
                return long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        return double.NaN;
    }
}
