using System.Collections.Concurrent;
using System.IO.Compression;
using StbImageSharp;

namespace Peekaboo.Assets.Tests;

/// <summary>
/// Reads the committed assets of the repository, decoding each picture once: the resources every
/// edition shares (assets/Resources) and each edition's own (assets/editions/CODE).
/// </summary>
internal static class Committed
{
    private static readonly ConcurrentDictionary<(string Edition, string Source), Image> Pictures = new();

    /// <summary>The edition a build gets when it names none.</summary>
    public const string DefaultEdition = "oskeri";

    /// <summary>The codes of the editions whose assets are committed, in ordinal order.</summary>
    public static IReadOnlyList<string> Editions { get; } =
        [.. Directory.GetDirectories(Path.Combine(Repository.Root, "assets", "editions")).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    /// <summary>The editions as test data.</summary>
    public static TheoryData<string> EditionData => new(Editions);

    public static string EditionFolder(string edition) => Path.Combine(Repository.Root, "assets", "editions", edition);

    /// <summary>A resource as a build of <paramref name="edition"/> ships it: the edition's own file if it has one, else the shared one.</summary>
    public static string Resource(string edition, string relative)
    {
        string own = Path.Combine(EditionFolder(edition), "Resources", relative);
        return File.Exists(own) ? own : Shared(relative);
    }

    /// <summary>A resource every edition shares.</summary>
    public static string Shared(string relative) => Path.Combine(Repository.Root, "assets", "Resources", relative);

    public static string Bundle(string edition, string name) => Path.Combine(EditionFolder(edition), "bundles", name);

    /// <summary>The bytes of one entry of a bundle (a zip archive).</summary>
    public static byte[] BundleEntry(string edition, string bundle, string entry)
    {
        using var zip = ZipFile.OpenRead(Bundle(edition, bundle));
        var e = zip.GetEntry(entry) ?? throw new FileNotFoundException($"{entry} is not in the bundle {bundle}");
        using var s = e.Open();
        using var ms = new MemoryStream();
        s.CopyTo(ms);
        return ms.ToArray();
    }

    /// <summary>A picture of <paramref name="edition"/> by source: "bundle:ENTRY" for the game bundle, otherwise a resource path.</summary>
    public static Image Picture(string edition, string source) => Pictures.GetOrAdd((edition, source), k =>
    {
        byte[] bytes = k.Source.StartsWith("bundle:", StringComparison.Ordinal)
            ? BundleEntry(k.Edition, "app", k.Source["bundle:".Length..])
            : File.ReadAllBytes(Resource(k.Edition, k.Source));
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
