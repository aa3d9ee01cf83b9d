/*
 * Drives the bundle loaders in a BundleWorld, whose data folder holds the real bundle, a damaged
 * copy or nothing. A loader starts reading when it is added; Settle steps the world until it has
 * finished or failed. Success gives the bundle, its name and four materials and sets complete. A
 * bundle that can't be opened leaves the loader waiting with a notice on screen, while a bad
 * picture inside costs just a warning. The later tests cover loading again, replacing and
 * unloading bundles, and the addresses they are read from.
 */
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game.Tests.Core;

/// <summary>The game bundle's loader, reading the repo's real bundle or broken copies of it from a data folder.</summary>
public sealed class BundleLoaderTests
{
    [Fact]
    public void The_real_game_bundle_gives_four_new_materials_with_their_queues_and_pictures()
    {
        using var w = new BundleWorld().With("app");
        var loader = w.Add<AssetsLoader>("assets");
        // True as soon as the loader is added, before any step, so other code can't take an
        // unstarted load for a finished one.
        Assert.True(loader.pack_is_loading);
        w.Settle(loader);

        Assert.Empty(w.Host.LogLines);
        Assert.True(loader.complete);
        Assert.False(loader.pack_is_loading);
        Assert.Equal("app", loader.bundle_name);
        var bundle = loader.bundle!;
        var menu = w.World.Resources!.Load<Material>("mat/menu")!;
        var fon = w.World.Resources.Load<Material>("mat/fon")!;
        // The rows stand in the order modes, cards, fon, rate, which the list of mipmap levels
        // further down relies on.
        var expected = new (Material? material, Material source, int queue, string picture)[]
        {
            (loader.mat_modes, menu, menu.RenderQueue + 5, "mem_modes"),
            (loader.mat_cards, menu, menu.RenderQueue, "cardsb"),
            (loader.mat_fon, fon, fon.RenderQueue, "fon"),
            (loader.mat_rate, menu, menu.RenderQueue + 5, "rate"),
        };
        foreach (var (material, source, queue, picture) in expected)
        {
            Assert.NotNull(material);
            // The loader must hand out copies: setting a picture or queue on the shared resource
            // material would change each user of it.
            Assert.NotSame(source, material);
            Assert.Equal(source.Shader, material.Shader);
            Assert.Equal(queue, material.RenderQueue);
            Assert.Equal(picture, material.MainTexture?.Name);
            // The card picture is stored as raw data and decoded by the loader, so there is no
            // bundle texture to compare it with; its pixels are compared below instead.
            if (picture != "cardsb") Assert.Same(bundle.Load<Texture>(picture), material.MainTexture);
        }
        // The pictures drawn small get a mipmap chain that stops before a level mixes two
        // pictures: the card faces' gutters are 2 texels, the page pictures' 4.
        Assert.Equal([2, 1, 0, 0], expected.Select(e => e.material!.MainTexture!.MaxMipLevel));
        var cards = loader.mat_cards!.MainTexture!;
        Assert.Equal((2048, 2048), (cards.Width, cards.Height));
        Assert.Equal(FilterMode.Bilinear, cards.Filter);
        Assert.Equal(Texture.FromEncoded(bundle.Load<RawData>("cardsb")!.Bytes)!.Pixels, cards.Pixels);
    }

    [Theory]
    [InlineData("fon.png", "garbled", "Cannot load the texture \"fon\" of the bundle app: the entry fon.png of the asset bundle cannot be read as a texture")]
    [InlineData("rate.png", "left out", "Cannot load the texture \"rate\" of the bundle app: ")]
    [InlineData("cardsb.bytes", "garbled", "Cannot load the picture \"cardsb\": its data is not a PNG or JPEG image that decodes")]
    [InlineData("cardsb.bytes", "left out", "Cannot load the rawdata \"cardsb\" of the bundle app: ")]
    public void A_damaged_or_missing_picture_of_the_bundle_is_logged_by_name_and_the_rest_still_loads(string entry, string damage, string line)
    {
        // Garbled puts 5000 bytes of a plain pattern in place of the entry; null takes the entry
        // out of the copy.
        byte[]? bytes = damage == "garbled" ? Enumerable.Range(0, 5000).Select(i => (byte)(i * 31)).ToArray() : null;
        using var w = new BundleWorld().WithEntry("app", entry, bytes);
        var loader = w.Add<AssetsLoader>("assets");
        w.Settle(loader);

        Assert.True(loader.complete);
        var warning = Assert.Single(w.Host.LogLines);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.StartsWith(line, warning.Message, StringComparison.Ordinal);
        // Both materials exist even in the rows where their own picture is the one that failed.
        Assert.NotNull(loader.mat_fon);
        Assert.NotNull(loader.mat_cards);
    }

    [Theory]
    [InlineData("missing", "No such file or directory")]
    [InlineData("not a zip", "not a zip archive")]
    [InlineData("truncated", "truncated or damaged")]
    [InlineData("empty", "empty")]
    public void An_unreadable_bundle_is_logged_and_shown_on_screen_and_the_loader_keeps_waiting(string kind, string cause)
    {
        using var w = new BundleWorld();
        // Null means that no file is written at all, while the empty array writes a file of length
        // zero; the two must give different causes.
        byte[]? file = kind switch
        {
            "not a zip" => "just some text, not an archive"u8.ToArray(),
            "truncated" => File.ReadAllBytes(BundleWorld.RealBundle("app"))[..4096],
            "empty" => [],
            _ => null,
        };
        if (file is not null) w.Write("app", file);
        var loader = w.Add<AssetsLoader>("assets");
        w.Settle(loader);
        // Another second of frames would show an error that is logged again at each step.
        w.Host.Advance(1f);

        string error = Assert.Single(w.Host.LogLines).Message;
        Assert.Equal(error, Assert.Single(w.Errors));
        Assert.Contains(cause, error, StringComparison.Ordinal);
        Assert.False(loader.complete);
        // Still loading and not complete, so whatever waits for the loader does not go on without
        // its materials.
        Assert.True(loader.pack_is_loading);
        Assert.Null(loader.bundle);
        Assert.Null(loader.bundle_name);
        Assert.Equal([null, null, null, null], new[] { loader.mat_modes, loader.mat_cards, loader.mat_fon, loader.mat_rate });

        var labels = w.World.Gui.Labels;
        Assert.NotEmpty(labels);
        Assert.Equal(BundleErrorNotice.headline, labels[0].Text);
        Assert.True(labels[0].FontSize >= 40, "the headline is large");
        // The notice breaks its text into lines, one label each, and spaces are lost at the
        // breaks. With the spaces removed on both sides, the joined labels must give the headline,
        // path and error with nothing missing or repeated.
        Assert.Equal(Squeezed(BundleErrorNotice.headline + w.PathOf("app") + error), Squeezed(string.Concat(labels.Select(l => l.Text))));
        Assert.All(labels, l => Assert.InRange(l.Y, 0f, w.World.Screen.Height - l.FontSize));
    }

    [Theory]
    [InlineData(320, 480)]
    [InlineData(800, 480)]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    public void The_notice_is_centred_and_every_line_fits_the_screen(int width, int height)
    {
        using var w = new BundleWorld(width, height);
        var loader = w.Add<AssetsLoader>("assets");
        w.Settle(loader);
        w.Host.Step();

        var labels = w.World.Gui.Labels;
        Assert.Equal(Squeezed(BundleErrorNotice.headline + w.PathOf("app") + Assert.Single(w.Errors)), Squeezed(string.Concat(labels.Select(l => l.Text))));
        foreach (var label in labels)
        {
            // Without a font file the notice measures a character as 0.45 em.
            float text = label.Text.Length * 0.45f * label.FontSize;
            // A line may take nine tenths of the width. On a screen 320 wide that is 288, or 40
            // characters at the smallest size of 16, where each measures 7.2.
            Assert.InRange(text, 0f, width * 0.9f);
            // X is the left edge of the text, so half its measured width is added to find the
            // middle.
            Assert.Equal(width / 2f, label.X + text / 2f, 0.01f);
            Assert.InRange(label.FontSize, 16, 80);
        }
        // A line takes 1.3 times its font size, so the block runs from the first label's top to
        // the last label's Y plus that height, and its middle must be the screen's.
        float top = labels[0].Y, bottom = labels[^1].Y + labels[^1].FontSize * 1.3f;
        Assert.Equal(height / 2f, (top + bottom) / 2f, 0.01f);
    }

    [Fact]
    public void Loading_again_under_the_same_name_makes_new_materials_without_reading()
    {
        using var w = new BundleWorld().With("app");
        var loader = w.Add<AssetsLoader>("assets");
        w.Settle(loader);
        var bundle = loader.bundle;
        var before = new[] { loader.mat_modes, loader.mat_cards, loader.mat_fon, loader.mat_rate };
        // With the file gone, reading it again would log an error, so the empty log below shows
        // that the open bundle was used.
        File.Delete(w.PathOf("app"));

        // The name has not changed, so the routine keeps the bundle and makes the materials anew;
        // one step is enough for that.
        loader.StartRoutine(loader.load_bundle());
        w.Host.Step();

        Assert.Empty(w.Host.LogLines);
        Assert.Same(bundle, loader.bundle);
        Assert.False(bundle!.IsUnloaded);
        var after = new[] { loader.mat_modes, loader.mat_cards, loader.mat_fon, loader.mat_rate };
        Assert.All(before.Zip(after), pair =>
        {
            Assert.NotNull(pair.Second);
            Assert.NotSame(pair.First, pair.Second);
        });
    }

    [Fact]
    public void A_second_bundle_replaces_the_first_which_is_unloaded_with_its_assets()
    {
        using var w = new BundleWorld().With("app").With("app", "app2");
        var loader = w.Add<NamedLoader>("assets");
        w.Settle(loader);
        var first = loader.bundle!;
        var released = new List<object>();
        // Unloading hands over the assets it releases. The handler has to be added while the first
        // bundle is still loaded, or the list stays empty.
        first.Unloaded += released.AddRange;
        // Loaded here by the test, as this loader's post_load loads nothing; the bundle must
        // release it along with itself.
        var picture = first.Load<Texture>("fon");

        loader.file = "app2";
        loader.StartRoutine(loader.load_bundle());
        w.StepUntil(() => loader.bundle_name == "app2");

        Assert.True(first.IsUnloaded);
        Assert.Contains(picture!, released);
        Assert.False(loader.bundle!.IsUnloaded);
        // The post-load call came once for each bundle, not again while waiting.
        Assert.Equal(2, loader.loads);
        Assert.Empty(w.Host.LogLines);
    }

    [Fact]
    public void Destroying_the_loader_unloads_its_bundle_with_every_loaded_asset()
    {
        using var w = new BundleWorld().With("app");
        var loader = w.Add<AssetsLoader>("assets");
        w.Settle(loader);
        var bundle = loader.bundle!;
        var released = new List<object>();
        bundle.Unloaded += released.AddRange;

        loader.Node.Destroy();
        // The checks come after a step, which gives the destruction a frame to take effect.
        w.Host.Step();

        Assert.True(bundle.IsUnloaded);
        // The material outlives its loader here, but the picture it points to has been released
        // with the bundle.
        Assert.Contains(loader.mat_fon!.MainTexture!, released);
        Assert.Null(loader.bundle);
    }

    /// <summary>
    /// A slash or backslash at the end of the data path is dropped before /bundles/ is added, and
    /// backslashes inside it stay as they are. The path of an Android package becomes a jar address
    /// that points into its assets folder.
    /// </summary>
    [Theory]
    [InlineData("/opt/peekaboo", "app", "/opt/peekaboo/bundles/app")]
    [InlineData("/opt/peekaboo/", "music", "/opt/peekaboo/bundles/music")]
    [InlineData("C:\\Games\\Peekaboo\\", "app", "C:\\Games\\Peekaboo/bundles/app")]
    [InlineData("/data/app/org.example.pairs-1/base.apk", "app", "jar:file:///data/app/org.example.pairs-1/base.apk!/assets/app")]
    public void Bundles_are_read_beside_the_program_or_from_the_android_package(string dataPath, string name, string address) =>
        Assert.Equal(address, BundleAddress.of(dataPath, name));

    [Fact]
    public void The_first_scene_reads_both_real_bundles_and_builds_the_game_on_the_bundle_background()
    {
        using var w = new BundleWorld().With("app").With("music");
        FirstScene.Build(w.World);
        // The background node appears only after the game bundle has loaded, so finding it shows
        // that the scene has gone on to build the game.
        w.StepUntil(() => w.World.Scene.Find("fon") is not null);

        var assets = w.World.Scene.Find("assets")!.GetComponent<AssetsLoader>()!;
        Assert.Same(assets, appg.res);
        Assert.Same(assets.mat_fon, w.World.Scene.Find("fon")!.GetComponent<Renderer>()!.SharedMaterial);
        var music = w.World.Scene.Find("music")!.GetComponent<MusicLoader>()!;
        // Music loads on its own and may finish later than the background, so it is waited for
        // separately.
        w.StepUntil(() => music.complete);
        Assert.True(music.audio_source!.IsPlaying);
        Assert.DoesNotContain(w.Host.LogLines, e => e.Type == LogType.Error);
    }

    /// <summary>A loader whose bundle name the test changes; counts its post-load calls.</summary>
    private sealed class NamedLoader : BundleLoader
    {
        public string file = "app";
        public int loads;
        /// <summary>
        /// Read from the field at each call, so changing file before load_bundle starts makes the
        /// next load take another bundle.
        /// </summary>
        public override string name() => file;
        public override void post_load() => loads++;
    }

    /// <summary>
    /// Removes plain spaces only; a line break or tab in a label would still make the comparison
    /// fail.
    /// </summary>
    private static string Squeezed(string text) => text.Replace(" ", "", StringComparison.Ordinal);
}
