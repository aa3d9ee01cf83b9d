/*
 * Checks what the first build of the root leaves in the static fields of app: materials, atlas
 * textures, fonts and sound clips. Built runs the one frame that fills those fields, and each test
 * then loads the same resource from the world's store and compares the two. The fields are static,
 * so a test keeps its harness in a using, whose disposal resets the game's statics. A resource
 * that the store does not find must leave its field null, and the tests accept that outcome.
 */
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Text;

namespace Peekaboo.Game.Tests.Core;

/// <summary>The shared cache, filled from the repo's resources; an entry whose resource is missing stays empty.</summary>
public sealed class LoadCacheTests
{
    /// <summary>
    /// Field name, resource and the amount added to the resource's render queue. Four fields copy
    /// the same "mat/menu" and differ only in the raise, 3 to 6, so that they draw in a fixed
    /// order.
    /// </summary>
    public static TheoryData<string, string, int> Materials => new()
    {
        { nameof(app.mat_but), "mat/level-bg", 1 },
        { nameof(app.mat_menu), "mat/menu", 3 },
        { nameof(app.mat_menu2), "mat/menu", 4 },
        { nameof(app.mat_menu3), "mat/menu", 5 },
        { nameof(app.mat_menu4), "mat/menu", 6 },
    };

    [Theory]
    [MemberData(nameof(Materials))]
    public void Each_material_is_a_new_copy_with_its_queue_raised(string field, string resource, int raise)
    {
        using var h = Built();
        // The store's material is the baseline: the copy must keep its shader and sit exactly
        // raise above its queue.
        var source = h.World.Resources!.Load<Material>(resource);
        var first = Material(field);
        if (source is null)
        {
            Assert.Null(first);
            return;
        }
        Assert.NotNull(first);
        Assert.NotSame(source, first);
        Assert.Equal(source.RenderQueue + raise, first.RenderQueue);
        Assert.Equal(source.Shader, first.Shader);

        // A rebuild must make a fresh copy and not keep the one from the first build.
        Rebuild(h);
        Assert.NotSame(first, Material(field));
    }

    [Fact]
    public void The_atlases_are_decoded_from_raw_data_only_the_menu_atlas_is_bilinear_and_only_the_interface_atlas_mipmapped()
    {
        using var h = Built();
        var menu = h.World.Resources!.Load<RawData>("menu.pak/menub");
        var ui = h.World.Resources.Load<RawData>("interface.pak/interfaceb");

        if (menu is null) Assert.Null(app.tex);
        else
        {
            Assert.NotNull(app.tex);
            Assert.Equal(FilterMode.Bilinear, app.tex.Filter);
            Assert.Equal(0, app.tex.MaxMipLevel);
            // The expected width comes from decoding the same bytes again, so the test holds no
            // fixed size that a new atlas would break.
            Assert.Equal(Texture.FromEncoded(menu.Bytes)!.Width, app.tex.Width);
            // OfType drops null fields, so with "mat/menu" missing the loop checks nothing instead
            // of failing.
            foreach (var m in new[] { app.mat_menu, app.mat_menu2, app.mat_menu3, app.mat_menu4 }.OfType<Material>())
                Assert.Same(app.tex, m.MainTexture);
        }
        if (app.mat_but is not null)
        {
            var atlas = app.mat_but.MainTexture;
            if (ui is null) Assert.Null(atlas);
            else
            {
                Assert.NotNull(atlas);
                Assert.Equal(FilterMode.Point, atlas.Filter);
                // The card backs are drawn small on a full page; their gutters are 2 texels.
                Assert.Equal(1, atlas.MaxMipLevel);
                Assert.NotSame(app.tex, atlas);
            }
        }
    }

    [Fact]
    public void The_fonts_are_black_then_white_with_their_queue_offsets_adding_up()
    {
        using var h = Built();
        var font = h.World.Resources!.Load<Font>("fonts/Arial");
        var material = h.World.Resources.Load<Material>("fonts/Arial");
        if (font is null)
        {
            Assert.Null(app.fnt_def);
            Assert.Null(app.fnt_menu);
            Assert.Null(app.fnt_menu2);
            return;
        }
        Assert.NotSame(font, app.fnt_def);
        Assert.NotSame(app.fnt_def, app.fnt_menu);
        Assert.NotSame(app.fnt_menu, app.fnt_menu2);
        if (material is null) return;

        // Offsets count from the store's material. Each font adds to the one before: 2, then 7
        // more gives 9, then 8 more gives 17.
        var expected = new[] { (app.fnt_def, Color.Black, 2), (app.fnt_menu, Color.White, 9), (app.fnt_menu2, Color.White, 17) };
        var materials = expected.Select(e => e.Item1!.Material).ToArray();
        // Colour and queue are set on the material, so a shared one would let the last font
        // overwrite the others.
        Assert.Equal(3, materials.Distinct().Count());
        Assert.DoesNotContain(material, materials);
        foreach (var (f, colour, offset) in expected)
        {
            Assert.Equal(colour, f!.Material!.Color);
            Assert.Equal(material.RenderQueue + offset, f.Material.RenderQueue);
        }
        // The store's own material is left as it was loaded.
        var fresh = new ResourceStore(GameTestWorld.RepoResources, h.World.Log).Load<Material>("fonts/Arial")!;
        Assert.Equal(fresh.Color, material.Color);
        Assert.Equal(fresh.RenderQueue, material.RenderQueue);
    }

    [Theory]
    [InlineData(nameof(app.snd_button), "sound.pak/button")]
    [InlineData(nameof(app.snd_dot1), "sound.pak/dot1")]
    [InlineData(nameof(app.snd_dot2), "sound.pak/dot2")]
    [InlineData(nameof(app.snd_dot3), "sound.pak/dot3")]
    [InlineData(nameof(app.snd_dot4), "sound.pak/dot4")]
    [InlineData(nameof(app.snd_finish), "sound.pak/finish")]
    [InlineData(nameof(app.snd_scena), "sound.pak/scena")]
    public void Each_clip_is_the_stores_clip(string field, string resource)
    {
        using var h = Built();
        var clip = (AudioClip?)typeof(app).GetField(field)!.GetValue(null);
        // Clips are shared, not copied as materials are. If the store has no such clip both sides
        // are null and the check still passes.
        Assert.Same(h.World.Resources!.Load<AudioClip>(resource), clip);
    }

    /// <summary>
    /// The loader is installed before the frame that builds, and is complete from the start, so a
    /// single step finishes the build.
    /// </summary>
    private static RootHarness Built()
    {
        var h = new RootHarness().UseLoader(complete: true);
        h.AddRoot();
        h.Host.Step();
        return h;
    }

    /// <summary>
    /// The flag is only a request; the root acts on it in the next frame.
    /// </summary>
    private static void Rebuild(RootHarness h)
    {
        appg.recreate = true;
        h.Host.Step();
    }

    /// <summary>
    /// Reads a public static field of app by name; a name that matches none throws here.
    /// </summary>
    private static Material? Material(string field) => (Material?)typeof(app).GetField(field)!.GetValue(null);
}
