/*
 * Checks that work started early by ReadAhead is handed to the ordinary loaders. For bundles,
 * AssetBundle.ReadAhead starts a request, FileRequest.Get for the same path takes it over, and
 * LoadFromMemory opens its bytes once it has completed. For resources, ResourceStore.ReadAhead is
 * followed by Load on the same store. Pictures held in raw data pass through DecodedAhead, where a
 * decoded picture waits until it is taken.
 */
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Tests.Assets.Fixtures;

namespace Peekaboo.Engine.Tests.Assets;

/// <summary>
/// Reads started before the window opens: the loader that later asks for the same file, bundle,
/// resource or picture gets what was read ahead, the same as it would have read itself; a file
/// that cannot be used is still refused with its usual message.
/// </summary>
public sealed class ReadAheadTests : IDisposable
{
    private static readonly byte[] Png = PngFixture.TwoByTwo();
    private readonly TempDirectory _dir = new();
    private readonly LogRecorder _log = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public async Task A_bundle_read_ahead_is_taken_over_opened_with_its_pictures_and_sounds_loaded()
    {
        string path = _dir.Write("bundles/app", ZipFixture.Build(
            ("fon.png", Png),
            ("cardsb.bytes", Png),
            ("notes.bytes", [1, 2, 3]),
            ("music.wav", WavFixture.Pcm16([1, -1, 2, -2], channels: 1, rate: 44100))));

        var ahead = AssetBundle.ReadAhead(path);
        var request = FileRequest.Get(path);
        // The first Get for the path returns the very request that ReadAhead started, so the file
        // is not requested twice.
        Assert.Same(ahead, request);
        await request.Completion.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        // The hand-over happens once; a later Get for the same path makes a request of its own.
        Assert.NotSame(request, FileRequest.Get(path));

        var bundle = AssetBundle.LoadFromMemory(request.Bytes!, out string? error);
        Assert.Null(error);
        Assert.NotNull(bundle);
        Assert.Equal(Texture.FromEncoded(Png)!.Pixels, bundle.Load<Texture>("fon")!.Pixels);
        Assert.Equal(new short[] { 1, -1, 2, -2 }, bundle.Load<AudioClip>("music")!.Samples);

        // The picture inside raw data was decoded ahead, once, for the texture made of it.
        var raw = bundle.Load<RawData>("cardsb")!;
        // The starting size differs from the picture's, so the 2 × 2 check below proves that
        // LoadImage resized the texture.
        var cards = new Texture(2048, 2048);
        Assert.True(cards.LoadImage(raw.Bytes));
        Assert.Equal((2, 2), (cards.Width, cards.Height));
        Assert.Equal(Texture.FromEncoded(Png)!.Pixels, cards.Pixels);
        // LoadImage has already taken the decoded picture, so none is left to take.
        Assert.False(DecodedAhead.TryTake(raw.Bytes, out _));
        // The bytes 1, 2, 3 are not a picture, so nothing was decoded for them.
        Assert.False(DecodedAhead.TryTake(bundle.Load<RawData>("notes")!.Bytes, out _));

        // Opening the same bytes again opens a bundle of its own.
        Assert.NotSame(bundle, AssetBundle.LoadFromMemory(request.Bytes!, out _));
    }

    [Fact]
    public async Task Pictures_named_to_decode_when_drawn_are_left_encoded_raw_entries_too()
    {
        string path = _dir.Write("bundles/app", ZipFixture.Build(("fon.png", Png), ("cardsb.bytes", Png)));

        // The names are given without extensions and cover both a picture entry and a raw one.
        var ahead = AssetBundle.ReadAhead(path, ["fon", "cardsb"]);
        await ahead.Completion.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        // Get needs no wait here, because it hands over the request that has just completed, with
        // its bytes present.
        var bundle = AssetBundle.LoadFromMemory(FileRequest.Get(path).Bytes!, out _)!;

        var fon = bundle.Load<Texture>("fon")!;
        Assert.True(fon.DecodePending);
        var raw = bundle.Load<RawData>("cardsb")!;
        // The bytes must still be encoded at this point, otherwise LoadImageWhenDrawn below would
        // not be tested on an undecoded picture.
        Assert.False(DecodedAhead.Has(raw.Bytes));
        var cards = new Texture(2048, 2048) { IsReadable = false };
        Assert.True(cards.LoadImageWhenDrawn(raw.Bytes));
        Assert.True(cards.CanStreamRows);
        // Although decoding was put off, reading Pixels must give the same result as decoding
        // directly.
        Assert.Equal(Texture.FromEncoded(Png)!.Pixels, fon.Pixels);
    }

    /// <summary>
    /// Null contents mean that no file is written. That row's message is not used, because the test
    /// returns before comparing it.
    /// </summary>
    public static TheoryData<string, byte[]?, string> Unusable => new()
    {
        { "missing file", null, "" },
        { "not a zip", Png, "Cannot open asset bundle: the data is not a zip archive" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public async Task A_bundle_that_cannot_be_used_read_ahead_fails_as_it_would_have(string kind, byte[]? contents, string message)
    {
        // The case name doubles as the file name, with "not a zip" becoming "not-a-zip".
        string path = Path.Combine(_dir.Path, "bundles", kind.Replace(' ', '-'));
        if (contents is not null) _dir.Write("bundles/" + kind.Replace(' ', '-'), contents);

        // The returned request is ignored on purpose: the failure has to reach the caller through
        // the ordinary Get.
        AssetBundle.ReadAhead(path);
        var request = FileRequest.Get(path);
        await request.Completion.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        if (contents is null)
        {
            Assert.NotEqual(FileRequestResult.Success, request.Result);
            Assert.Contains(path, request.Error);
            return;
        }
        // The read itself succeeds, so the fault appears only when the bytes are opened as a
        // bundle.
        Assert.Null(AssetBundle.LoadFromMemory(request.Bytes!, out string? error));
        Assert.StartsWith(message, error);
    }

    [Fact]
    public void A_resource_read_ahead_is_the_one_the_store_gives_and_its_picture_is_decoded()
    {
        _dir.Write("interface.pak/interfaceb.bytes", Png);
        var store = new ResourceStore(_dir.Path, _log.Log);

        store.ReadAhead<RawData>("interface.pak/interfaceb");
        // Reading ahead a resource that does not exist must neither throw nor log; the later Load
        // simply gives null.
        store.ReadAhead<RawData>("interface.pak/missing");
        var raw = store.Load<RawData>("interface.pak/interfaceb");

        Assert.NotNull(raw);
        Assert.Same(raw, store.Load<RawData>("interface.pak/interfaceb"));
        // Load leaves the decoded picture in place, so it can still be taken here.
        Assert.True(DecodedAhead.TryTake(raw.Bytes, out var picture));
        Assert.Equal(Texture.FromEncoded(Png)!.Pixels, picture!.Value.Rgba);
        Assert.Null(store.Load<RawData>("interface.pak/missing"));
        Assert.Empty(_log.Lines);
    }
}
