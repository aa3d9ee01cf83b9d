using System.IO.Compression;
using CsCheck;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Reliability.Tests.Fuzz;

/// <summary>
/// Damaged asset bundles, made from a small one shaped like the game's (stored pictures, a
/// deflated sound; the real pictures are too big to decode ten thousand times): opening and
/// loading never throw or hang; bytes that do not open give the reason the loaders log, and an
/// entry that does not decode gives no asset and a reason, so its material stays without a picture.
/// </summary>
public sealed class BundleFuzzTests
{
    private const int Cases = 10_000;

    private static readonly byte[][] Tokens = Mutations.Tokens(
        ["PK\u0003\u0004", "PK\u0001\u0002", "PK\u0005\u0006", "PK\u0006\u0006", "IHDR", "IDAT", "IEND", "RIFF", "fmt ", "data"],
        [[0x00, 0x00, 0x00, 0x00], [0xFF, 0xFF], [0x08, 0x00], [0x0E, 0x00], [0x63, 0x00], [0x01, 0x00], [0x7F, 0xFF, 0xFF, 0xFF], .. Mutations.Common]);

    private readonly FuzzTally _tally = new();

    // Changes of length move the archive's directory and mostly stop it from opening; changes in
    // place leave it readable and damage what it points at.
    [Theory]
    [InlineData("any change")]
    [InlineData("changes in place")]
    public void Damaged_bundles_give_reasons_instead_of_assets(string changes)
    {
        var output = TestContext.Current.TestOutputHelper!;
        var kinds = changes == "any change" ? Mutations.AnyKind : Mutations.SameLength;
        Mutations.Of(SmallBundle(), Tokens, kinds).Sample(
            m =>
            {
                string outcome = "";
                var took = Bounded.Run(() => outcome = Case(m.Bytes));
                _tally.Add(outcome, took);
            },
            writeLine: output.WriteLine, iter: Cases, threads: 1, print: m => m.ToString());
        output.WriteLine(_tally.ToString());
    }

    /// <summary>Opens the bytes and loads every asset the game asks its bundles for, as its loaders do.</summary>
    private static string Case(byte[] bytes)
    {
        var bundle = AssetBundle.LoadFromMemory(bytes, out string? error);
        if (bundle is null)
        {
            Assert.StartsWith("Cannot open asset bundle: ", error, StringComparison.Ordinal);
            return "not opened";
        }
        try
        {
            int loaded = 0;
            loaded += Loads(bundle.Load<Texture>("mem_modes", out error), error);
            loaded += Loads(bundle.Load<Texture>("fon", out error), error);
            loaded += Loads(bundle.Load<Texture>("rate", out error), error);
            loaded += Loads(bundle.Load<AudioClip>("music", out error), error);
            var cards = bundle.Load<RawData>("cardsb", out error);
            loaded += Loads(cards, error);
            // The card atlas is raw data that the game decodes itself; undecodable bytes leave the texture unchanged.
            if (cards is not null) Texture.FromEncoded(cards.Bytes);
            return loaded == 5 ? "opened, every asset loads" : "opened, some assets refused";
        }
        finally
        {
            bundle.Unload(true);
        }
    }

    private static int Loads(object? asset, string? error)
    {
        Assert.True((asset is null) == (error is not null), "An asset comes without a reason, or no asset without one: " + error);
        return asset is null ? 0 : 1;
    }

    /// <summary>A bundle packed like the game's: the pictures stored, the sound deflated.</summary>
    private static byte[] SmallBundle()
    {
        string resources = Path.Combine(Built.RepoRoot, "assets", "Resources");
        byte[] picture = File.ReadAllBytes(Path.Combine(resources, "interface.pak", "kursor.png"));
        byte[] sound = File.ReadAllBytes(Path.Combine(resources, "sound.pak", "button.wav"));
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes, level) in new[]
            {
                ("cardsb.bytes", picture, CompressionLevel.NoCompression),
                ("mem_modes.png", picture, CompressionLevel.NoCompression),
                ("fon.png", picture, CompressionLevel.NoCompression),
                ("rate.png", picture, CompressionLevel.NoCompression),
                ("music.wav", sound, CompressionLevel.Optimal),
            })
            {
                using var entry = zip.CreateEntry(name, level).Open();
                entry.Write(bytes);
            }
        }
        return buffer.ToArray();
    }
}
