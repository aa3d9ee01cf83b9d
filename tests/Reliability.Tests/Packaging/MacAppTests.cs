using System.Buffers.Binary;
using System.Xml;
using System.Xml.Linq;
using Peekaboo.Reliability.Tests.Publish;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>
/// The macOS download, which cannot run here: the publish for Apple silicon lays out an .app
/// bundle whose Info.plist is a property list with the names, id and versions the Finder reads,
/// whose icon is a whole .icns, and whose executable, with the game's files beside it, is a Mach-O
/// for arm64 that keeps its executable bit.
/// </summary>
[Collection(PublishedBuilds.Name)]
public sealed class MacAppTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task The_arm64_publish_makes_an_app_bundle_the_finder_can_open()
    {
        string published = Path.Combine(_folder.Path, "osx-arm64");
        var (exit, log) = await Command.Run(PublishCommand.For("osx-arm64", published), TimeSpan.FromMinutes(10), TestContext.Current.CancellationToken);
        Assert.True(exit == 0, "The publish failed:\n" + log);

        string app = Path.Combine(published, "Peekaboo Pairs Forest Friends.app", "Contents");
        Assert.True(Directory.Exists(app), "No app bundle in the publish folder");
        var plist = ReadPlist(Path.Combine(app, "Info.plist"));
        Assert.Equal("Peekaboo Pairs", plist["CFBundleName"]);
        Assert.Equal("Peekaboo Pairs: Forest Friends", plist["CFBundleDisplayName"]);
        Assert.Equal("org.peekaboopairs.PeekabooPairs", plist["CFBundleIdentifier"]);
        Assert.Equal("peekaboo-pairs", plist["CFBundleExecutable"]);
        Assert.Equal("app.icns", plist["CFBundleIconFile"]);
        Assert.Equal("APPL", plist["CFBundlePackageType"]);
        Assert.Equal("1.4.3", plist["CFBundleShortVersionString"]);
        Assert.Equal("1.4.3", plist["CFBundleVersion"]);
        Assert.Equal("true", plist["NSHighResolutionCapable"]);
        // The bundled raylib is built for macOS 15: an older floor would let the app start and fail to load it.
        Assert.Equal("15.0", plist["LSMinimumSystemVersion"]);

        AssertIcns(File.ReadAllBytes(Path.Combine(app, "Resources", "app.icns")));

        string macOs = Path.Combine(app, "MacOS");
        string executable = Path.Combine(macOs, "peekaboo-pairs");
        var head = File.ReadAllBytes(executable).AsSpan(0, 8);
        Assert.Equal(0xFEEDFACFu, BinaryPrimitives.ReadUInt32LittleEndian(head)); // 64-bit Mach-O
        Assert.Equal(0x0100000Cu, BinaryPrimitives.ReadUInt32LittleEndian(head[4..])); // arm64
        if (!OperatingSystem.IsWindows()) Assert.True(File.GetUnixFileMode(executable).HasFlag(UnixFileMode.UserExecute), "The executable lost its executable bit");
        foreach (string path in new[] { "Resources/fon.mesh.json", "bundles/app", "licenses/raylib-Zlib.txt", "libraylib.dylib", "peekaboo-pairs.dll", "icons/icon-256.png" })
            Assert.True(File.Exists(Path.Combine(macOs, path)), path + " is not beside the executable");
    }

    /// <summary>The plist's top dictionary, each value as its string or its element's name (true, false).</summary>
    private static Dictionary<string, string> ReadPlist(string file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        var root = XDocument.Load(reader).Root!;
        Assert.Equal(("plist", "1.0"), (root.Name.LocalName, root.Attribute("version")?.Value));
        var items = root.Element("dict")!.Elements().ToList();
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < items.Count; i += 2)
        {
            Assert.Equal("key", items[i].Name.LocalName);
            var value = items[i + 1];
            Assert.True(values.TryAdd(items[i].Value, value.Name.LocalName == "string" ? value.Value : value.Name.LocalName), "Key " + items[i].Value + " twice");
        }
        return values;
    }

    /// <summary>'icns', the file's length, then entries whose lengths add up to exactly the file, with the Retina 512 px PNG among them.</summary>
    private static void AssertIcns(byte[] icns)
    {
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        int at = 8;
        while (at < icns.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.InRange(length, 9, icns.Length - at);
            types.Add(System.Text.Encoding.ASCII.GetString(icns, at, 4));
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], icns[(at + 8)..(at + 12)]);
            at += length;
        }
        Assert.Equal(icns.Length, at);
        Assert.Contains("ic09", types);
    }
}
