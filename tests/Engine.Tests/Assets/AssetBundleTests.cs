/*
 * Checks how an asset bundle, a zip archive held in memory, is opened, searched, decoded and
 * unloaded. Most tests build a small archive with GameBundle, or a special one with ZipFixture,
 * open it through Open and then load entries by name and type. The failure cases damage the bytes
 * between building and opening, and pin down both the null result and the wording of the reason.
 * Where one entry is bad, a good one is loaded afterwards to show that the bundle still works.
 */
using System.Buffers.Binary;
using System.Text;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Tests.Assets.Fixtures;

namespace Peekaboo.Engine.Tests.Assets;

public sealed class AssetBundleTests
{
    private static readonly byte[] Png = PngFixture.TwoByTwo();

    /// <summary>
    /// The suffix decides an entry's kind, not its content: the same PNG bytes are a texture as
    /// fon.png and raw data as cardsb.bytes. The material names its texture without a suffix, and
    /// broken.png is deliberately undecodable, so the bundle must open without decoding it.
    /// </summary>
    private static byte[] GameBundle() => ZipFixture.Build(
        ("fon.png", Png),
        ("cardsb.bytes", Png),
        ("music.wav", WavFixture.Pcm16([1, -1, 2, -2], channels: 2, rate: 44100)),
        ("quad.mesh.json", Encoding.UTF8.GetBytes("{\"vertices\":[[0,0,0],[1,0,0],[0,1,0]],\"uv\":[[0,0],[1,0],[0,1]],\"triangles\":[0,2,1]}")),
        ("menu.mat.json", Encoding.UTF8.GetBytes("{\"shader\":\"Textured\",\"renderQueue\":3100,\"texture\":\"fon\"}")),
        ("broken.png", [1, 2, 3]));

    private static AssetBundle Open(byte[] data)
    {
        var bundle = AssetBundle.LoadFromMemory(data, out string? error);
        Assert.Null(error);
        return Assert.IsType<AssetBundle>(bundle);
    }

    /// <summary>
    /// Each reason is only the start of the expected message, since the truncated case goes on
    /// after its semicolon. 89504E47 is the first four bytes of the PNG signature in hex.
    /// </summary>
    public static TheoryData<string, byte[], string> BadBundles()
    {
        var whole = GameBundle();
        return new()
        {
            { "empty", [], "the data is empty (0 bytes)" },
            { "not a zip", Png, "the data is not a zip archive (" + Png.Length + " bytes beginning 89504E47)" },
            { "truncated", whole[..(whole.Length / 2)], "the zip archive is truncated or damaged (" + whole.Length / 2 + " bytes;" },
        };
    }

    [Theory]
    [MemberData(nameof(BadBundles))]
    public void Bytes_that_are_no_bundle_give_no_bundle_and_say_why(string kind, byte[] data, string reason)
    {
        _ = kind;
        Assert.Null(AssetBundle.LoadFromMemory(data, out string? error));
        Assert.StartsWith("Cannot open asset bundle: " + reason, error);
    }

    /// <summary>
    /// Names are given without their suffix, so "fon.png" finds nothing, and a right name asked for
    /// as the wrong type gives null rather than a failed cast.
    /// </summary>
    [Theory]
    [InlineData("fon", "texture", true)]
    [InlineData("fon", "mesh", false)]
    [InlineData("fon", "raw", false)]
    [InlineData("cardsb", "raw", true)]
    [InlineData("cardsb", "texture", false)]
    [InlineData("music", "clip", true)]
    [InlineData("music", "raw", false)]
    [InlineData("quad", "mesh", true)]
    [InlineData("menu", "material", true)]
    [InlineData("menu", "texture", false)]
    [InlineData("absent", "texture", false)]
    [InlineData("fon.png", "texture", false)]
    public void An_asset_loads_only_by_its_name_and_its_kind(string name, string kind, bool found)
    {
        var bundle = Open(GameBundle());
        object? asset = kind switch
        {
            "texture" => bundle.Load<Texture>(name),
            "mesh" => bundle.Load<Mesh>(name),
            "raw" => bundle.Load<RawData>(name),
            "clip" => bundle.Load<AudioClip>(name),
            _ => bundle.Load<Material>(name),
        };
        Assert.Equal(found, asset is not null);
    }

    [Fact]
    public void Loaded_assets_are_decoded_once_and_shared()
    {
        var bundle = Open(GameBundle());

        var texture = bundle.Load<Texture>("fon");
        Assert.NotNull(texture);
        Assert.Same(texture, bundle.Load<Texture>("fon"));
        Assert.Equal((2, 2, FilterMode.Bilinear), (texture.Width, texture.Height, texture.Filter));
        Assert.Equal(new Color32(0, 0, 255, 255), texture.GetPixel(0, 1));

        // The material's "fon" must resolve to the very instance loaded above, not to a second
        // decoded copy.
        var material = bundle.Load<Material>("menu");
        Assert.Same(texture, material?.MainTexture);
        Assert.Equal(3100, material?.RenderQueue);

        var clip = bundle.Load<AudioClip>("music");
        Assert.Equal(new short[] { 1, -1, 2, -2 }, clip?.Samples);
        Assert.Equal(Png, bundle.Load<RawData>("cardsb")?.Bytes);
        // Names lists full entry names in sorted order, not in the order they were added, and
        // includes the entry that cannot be decoded.
        Assert.Equal(["broken.png", "cardsb.bytes", "fon.png", "menu.mat.json", "music.wav", "quad.mesh.json"], bundle.Names);
    }

    [Fact]
    public void An_entry_that_does_not_decode_loads_as_null_with_its_reason()
    {
        var bundle = Open(GameBundle());

        Assert.Null(bundle.Load<Texture>("broken", out string? error));
        Assert.Equal("the entry broken.png of the asset bundle cannot be read as a texture: not a PNG or JPEG image", error);
        Assert.NotNull(bundle.Load<Texture>("fon"));
    }

    [Fact]
    public void Damaged_compressed_data_of_one_entry_fails_only_that_entry()
    {
        // A fixed seed gives the same bytes on each run. Six random letters carry about 2.6 bits
        // each, so 4000 of them still need roughly 1300 bytes compressed: the flipped range, 200
        // to 259, falls well inside this entry and leaves fon.png alone.
        var random = new Random(7);
        var noise = new byte[4000];
        for (int i = 0; i < noise.Length; i++) noise[i] = (byte)('a' + random.Next(6));
        var data = ZipFixture.Build(("noise.bytes", noise), ("fon.png", Png));
        // Flip bytes in the middle of the first entry's compressed data.
        for (int i = 200; i < 260; i++) data[i] ^= 0x5A;
        var bundle = Open(data);

        Assert.Null(bundle.Load<RawData>("noise", out string? error));
        Assert.StartsWith("the entry noise.bytes of the asset bundle cannot be read as a raw data:", error);
        Assert.NotNull(bundle.Load<Texture>("fon"));
    }

    [Fact]
    public void An_entry_that_claims_more_than_it_holds_reserves_only_what_it_holds()
    {
        var data = ZipFixture.Build(("cardsb.bytes", Png), ("fon.png", Png));
        // The first entry's size in the archive's directory.
        int directory = data.AsSpan().IndexOf("PK\u0001\u0002"u8);
        // A claim within what an entry may hold (a larger one refuses the bundle whole).
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(directory + 24), 48u << 20);
        // Opening still succeeds with the false size in the directory; the mismatch comes to light
        // when the entry is loaded.
        var bundle = Open(data);

        // This counter covers the current thread only, so the load is measured without allocations
        // made by tests on other threads.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(bundle.Load<RawData>("cardsb", out string? error));
        long reserved = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("the entry cardsb.bytes of the asset bundle cannot be read as a raw data: the entry is shorter than its recorded size", error);
        // The limit of 32 MiB lies below the claimed 48 MiB, so reserving the claimed size up
        // front would fail here.
        Assert.InRange(reserved, 0, 32L << 20); // it once reserved the whole claimed size
        Assert.NotNull(bundle.Load<Texture>("fon"));
    }

    /// <summary>
    /// Two assets are loaded before unloading, so true reports 2 and false reports 0. The event
    /// must be raised in both cases: without it the count would be null, which is not equal to 0.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Unloading_stops_loads_and_reports_the_released_assets(bool unloadAll, int released)
    {
        var bundle = Open(GameBundle());
        var texture = bundle.Load<Texture>("fon");
        bundle.Load<RawData>("cardsb");
        IReadOnlyList<object>? reported = null;
        bundle.Unloaded += objects => reported = objects;

        bundle.Unload(unloadAll);

        Assert.True(bundle.IsUnloaded);
        Assert.Null(bundle.Load<Texture>("fon", out string? error));
        Assert.Equal("the asset bundle is unloaded", error);
        Assert.Equal(released, reported?.Count);
        if (unloadAll) Assert.Contains(texture!, reported!);
    }

    [Fact]
    public async Task A_bundle_file_is_read_by_a_request_and_opened_from_memory()
    {
        using var dir = new TempDirectory();
        string file = dir.Write("bundles/app", GameBundle());

        var request = FileRequest.Get(file);
        // The time limit turns a request that never completes into a failure instead of a hanging
        // test run.
        await request.Completion.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        var bundle = Open(request.Bytes!);
        Assert.NotNull(bundle.Load<Texture>("fon"));
    }
}
