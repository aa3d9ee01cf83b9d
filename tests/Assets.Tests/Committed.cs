using System.Collections.Concurrent;
using System.IO.Compression;
using StbImageSharp;

namespace Peekaboo.Assets.Tests;

/// <summary>Reads the committed assets of the repository, decoding each picture once.</summary>
internal static class Committed
{
    private static readonly ConcurrentDictionary<string, Image> Pictures = new();

    public static string Resource(string relative) => Path.Combine(Repository.Root, "assets", "Resources", relative);

    public static string Bundle(string name) => Path.Combine(Repository.Root, "assets", "bundles", name);

    /// <summary>The bytes of one entry of a bundle (a zip archive).</summary>
    public static byte[] BundleEntry(string bundle, string entry)
    {
        using var zip = ZipFile.OpenRead(Bundle(bundle));
        var e = zip.GetEntry(entry) ?? throw new FileNotFoundException($"{entry} is not in the bundle {bundle}");
        using var s = e.Open();
        using var ms = new MemoryStream();
        s.CopyTo(ms);
        return ms.ToArray();
    }

    /// <summary>A picture by source: "bundle:ENTRY" for the game bundle, otherwise a resource path.</summary>
    public static Image Picture(string source) => Pictures.GetOrAdd(source, s =>
    {
        byte[] bytes = s.StartsWith("bundle:", StringComparison.Ordinal) ? BundleEntry("app", s["bundle:".Length..]) : File.ReadAllBytes(Resource(s));
        return new Image(ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha));
    });
}

/// <summary>A decoded RGBA picture; row 0 is the top.</summary>
internal sealed class Image(ImageResult result)
{
    public int Width { get; } = result.Width;

    public int Height { get; } = result.Height;

    public byte Alpha(int x, int y) => result.Data[(((y * Width) + x) * 4) + 3];

    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        int i = ((y * Width) + x) * 4;
        return (result.Data[i], result.Data[i + 1], result.Data[i + 2], result.Data[i + 3]);
    }
}
