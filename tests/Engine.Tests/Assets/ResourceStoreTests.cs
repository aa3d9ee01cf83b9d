/*
 * Loads each kind of resource from a temporary directory through one ResourceStore and checks the
 * objects, their sharing and the log. The constructor writes the files first and then creates the
 * store over that directory, with LogRecorder receiving its messages. A path has no extension; the
 * requested type decides which file is read. The tests separate three outcomes: a shared object, a
 * quiet null for a missing file, and a warning for one that cannot be used.
 */
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Tests.Assets.Fixtures;
using Peekaboo.Engine.Text;

namespace Peekaboo.Engine.Tests.Assets;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly LogRecorder _log = new();
    private readonly ResourceStore _store;

    public ResourceStoreTests()
    {
        // The same picture is stored once as raw data and once as a texture, under different
        // names, so that asking for the wrong kind can be tested.
        _dir.Write("interface.pak/interfaceb.bytes", PngFixture.TwoByTwo());
        _dir.Write("interface.pak/sprites.png", PngFixture.TwoByTwo());
        _dir.Write("interface.pak/mem.mesh.json", "{\"vertices\":[[0,0,0],[1,0,0],[0,1,0]],\"uv\":[[0,0],[1,0],[0,1]],\"colors\":[[1,0,0,1],[0,1,0,1],[0,0,1,0.5]],\"triangles\":[0,2,1]}");
        _dir.Write("mat/menu.mat.json", "{\"shader\":\"Textured\",\"renderQueue\":3100,\"color\":[1,1,1,0.5],\"texture\":\"interface.pak/sprites\"}");
        // This material names a texture that is not written, for the test of a missing texture.
        _dir.Write("mat/lost.mat.json", "{\"shader\":\"Textured\",\"texture\":\"interface.pak/none\"}");
        // One vertex allows only index 0, so the index 1 makes this mesh invalid.
        _dir.Write("mat/broken.mesh.json", "{\"vertices\":[[0,0,0]],\"uv\":[[0,0]],\"triangles\":[0,0,1]}");
        _dir.Write("sound.pak/turn.wav", WavFixture.Pcm16([5, 6, 7], channels: 1, rate: 22050));
        _dir.Write("fonts/Arial.ttf", File.ReadAllBytes(RealFont.Path));
        // The material has the same path as the font apart from its extension, which is how the
        // font's own material is found.
        _dir.Write("fonts/Arial.mat.json", "{\"shader\":\"Text\",\"renderQueue\":3100}");
        _dir.Write("interface.pak/mem-effect.template.json", """
            {"kind":"particles","texture":"interface.pak/sprites","renderQueue":3150,"sheetColumns":4,"sheetRows":4,
             "row":2,"randomRow":true,"burstCount":30,"duration":0.3,"lifetime":[0.8,1.4],"speed":[1.5,4.0],
             "size":[0.35,0.8],"rotationSpeed":[-180,180],"gravity":-1.5,"radius":1.0,
             "alphaOverLife":[[0,0],[0.1,1],[0.7,1],[1,0]],"sizeOverLife":[[0,0.3],[0.2,1],[1,0.4]],"colorTint":[1,0.5,1,1]}
            """);
        _store = new ResourceStore(_dir.Path, _log.Log);
    }

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void The_same_path_and_kind_give_the_same_object_every_time()
    {
        var material = _store.Load<Material>("mat/menu");
        var texture = _store.Load<Texture>("interface.pak/sprites");

        Assert.NotNull(material);
        Assert.Same(material, _store.Load<Material>("mat/menu"));
        // The material's texture comes from the same store, so loading it directly gives the same
        // object and not a second copy.
        Assert.Same(texture, material.MainTexture);
        Assert.Equal((Shader.Textured, 3100, 0.5f), (material.Shader, material.RenderQueue, material.Color.A));
        Assert.Same(_store.Load<RawData>("interface.pak/interfaceb"), _store.Load<RawData>("interface.pak/interfaceb"));

        var font = _store.Load<Font>("fonts/Arial");
        Assert.Same(font, _store.Load<Font>("fonts/Arial"));
        // Font and material share one path, so the store has to keep objects apart by kind as well
        // as by path.
        Assert.Same(_store.Load<Material>("fonts/Arial"), font?.Material);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Each_kind_reads_its_own_file()
    {
        var mesh = _store.Load<Mesh>("interface.pak/mem");
        Assert.NotNull(mesh);
        // The indices must keep the file's order, 0, 2, 1, as swapping two would reverse the
        // triangle's winding.
        Assert.Equal([0, 2, 1], mesh.Triangles);
        Assert.Equal(new Color(0, 0, 1, 0.5f), mesh.Colors?[2]);

        var clip = _store.Load<AudioClip>("sound.pak/turn");
        // One channel and three 16-bit samples were written. A null clip would make these values
        // null and fail the comparison.
        Assert.Equal((22050, 1, 3), (clip?.SampleRate, clip?.Channels, clip?.Samples.Length));

        var template = _store.LoadTemplate("interface.pak/mem-effect");
        var p = template?.Particles;
        Assert.NotNull(p);
        Assert.Same(_store.Load<Texture>("interface.pak/sprites"), p.Texture);
        Assert.Equal((4, 4, 2, true, 30, 3150), (p.SheetColumns, p.SheetRows, p.Row, p.RandomRow, p.BurstCount, p.RenderQueue));
        Assert.Equal((0.8f, 1.4f), (p.Lifetime.Min, p.Lifetime.Max));
        Assert.Equal((-180f, 180f), (p.RotationSpeed.Min, p.RotationSpeed.Max));
        Assert.Equal((0.3f, -1.5f, 1f), (p.Duration, p.Gravity, p.Radius));
        // The keys [0,0] and [0.1,1] surround 0.05, so the value halfway between them is 0.5.
        Assert.Equal(0.5f, p.AlphaOverLife.Evaluate(0.05f), 5);
        Assert.Equal(new Color(1, 0.5f, 1, 1), p.ColorTint);
    }

    /// <summary>
    /// The first, second and fourth paths do exist, but only as another kind: interfaceb as raw
    /// data, sprites as a picture and menu as a material. They must count as missing, not as
    /// faulty.
    /// </summary>
    [Theory]
    [InlineData("interface.pak/interfaceb", "texture")]
    [InlineData("interface.pak/sprites", "raw")]
    [InlineData("interface.pak/nothing", "texture")]
    [InlineData("mat/menu", "mesh")]
    [InlineData("nothing/at/all", "font")]
    public void A_missing_resource_is_null_and_quiet(string path, string kind)
    {
        // Load takes its kind as a type argument, which an attribute row cannot pass on directly,
        // so a word selects the call; any other word means font.
        object? asset = kind switch
        {
            "texture" => _store.Load<Texture>(path),
            "raw" => _store.Load<RawData>(path),
            "mesh" => _store.Load<Mesh>(path),
            _ => _store.Load<Font>(path),
        };
        Assert.Null(asset);
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Unlike a missing file, each of these must leave a trace. The first exists but has a bad
    /// index; the other two are refused for the path itself, one for climbing out of the directory
    /// and one for being absolute.
    /// </summary>
    [Theory]
    [InlineData("mat/broken", "\"triangles\" names vertex 1 of 1")]
    [InlineData("../outside", "is not a relative path inside the resources")]
    [InlineData("/etc/passwd", "is not a relative path inside the resources")]
    public void A_resource_that_cannot_be_used_is_null_with_a_warning(string path, string reason)
    {
        Assert.Null(_store.Load<Mesh>(path));
        // Exactly one line is expected, so a fault reported twice would also fail.
        var line = Assert.Single(_log.Lines);
        Assert.Equal(LogType.Warning, line.Type);
        Assert.Contains(reason, line.Message);
    }

    /// <summary>
    /// A missing texture does not spoil the material: it still loads, with MainTexture null. The
    /// single log line quotes the texture's path, so the broken reference can be found.
    /// </summary>
    [Fact]
    public void A_material_whose_texture_is_missing_loads_without_it_and_says_so()
    {
        var material = _store.Load<Material>("mat/lost");

        Assert.NotNull(material);
        Assert.Null(material.MainTexture);
        var line = Assert.Single(_log.Lines);
        Assert.Contains("\"interface.pak/none\"", line.Message);
    }
}
