/*
 * Two theories walk through tables of names and kinds and load each entry through the engine. The
 * resource theory reads through a ResourceStore at its default root; the bundle theory reads a
 * whole bundle file into memory and opens it from there. In both, a switch on the kind turns a
 * missing asset and one of the wrong shape alike into null, so one closing assertion covers both.
 */
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Text;

namespace Peekaboo.Game.Tests.Assets;

/// <summary>
/// Every resource path and bundle asset that the game names, loaded by kind through the engine
/// from the files that the build puts beside the program.
/// </summary>
public class NamedAssetsTests
{
    /// <summary>
    /// Path and kind. A path may come back under another kind, such as fonts/Arial as material and
    /// font, since the kind decides which type is asked for.
    /// </summary>
    public static TheoryData<string, string> Resources => new()
    {
        { "interface.pak/interfaceb", "raw" },
        { "menu.pak/menub", "raw" },
        { "interface.pak/kursor", "texture" },
        { "interface.pak/mem-effect", "template" },
        { "mat/level-bg", "material" },
        { "mat/menu", "material" },
        { "mat/menu-bg", "material" },
        { "mat/fon", "material" },
        { "fonts/Arial", "material" },
        { "interface.pak/color_m", "material" },
        { "fonts/Arial", "font" },
        { "fon", "mesh" },
        { "interface.pak/mem", "mesh" },
        { "interface.pak/kursor", "mesh" },
        { "sound.pak/button", "clip" },
        { "sound.pak/scena", "clip" },
        { "sound.pak/dot1", "clip" },
        { "sound.pak/dot2", "clip" },
        { "sound.pak/dot3", "clip" },
        { "sound.pak/dot4", "clip" },
        { "sound.pak/finish", "clip" },
    };

    [Theory]
    [MemberData(nameof(Resources))]
    public void Each_named_resource_loads_as_its_kind(string path, string kind)
    {
        var store = new ResourceStore(ResourceStore.DefaultRoot, new Log());
        // Raw data must decode to a picture of 2048 by 2048, a font must hold a Cyrillic and a
        // German letter, a mesh needs vertices, and a clip must last more than 0.05 s and less
        // than 4 s. An unknown kind throws, so a typing error in the table is told apart from a
        // failed load.
        object? loaded = kind switch
        {
            "raw" => store.Load<RawData>(path) is { } raw && Texture.FromEncoded(raw.Bytes) is { Width: 2048, Height: 2048 } ? raw : null,
            "texture" => store.Load<Texture>(path),
            "template" => store.LoadTemplate(path)?.Particles?.Texture is not null ? path : null,
            "material" => store.Load<Material>(path),
            "font" => store.Load<Font>(path) is { } f && f.HasGlyph('Ж') && f.HasGlyph('ß') ? f : null,
            "mesh" => store.Load<Mesh>(path) is { VertexCount: > 0 } m ? m : null,
            "clip" => store.Load<AudioClip>(path) is { Length: > 0.05f and < 4f } c ? c : null,
            _ => throw new ArgumentException(kind),
        };
        Assert.NotNull(loaded);
    }

    public static TheoryData<string, string, string> BundleAssets => new()
    {
        { "app", "cardsb", "raw" },
        { "app", "mem_modes", "texture" },
        { "app", "fon", "texture" },
        { "app", "rate", "texture" },
        { "music", "music", "clip" },
    };

    [Theory]
    [MemberData(nameof(BundleAssets))]
    public void Each_named_bundle_asset_loads_as_its_kind(string bundleFile, string name, string kind)
    {
        var bundle = AssetBundle.LoadFromMemory(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "bundles", bundleFile)), out var error);
        // Shows the loader's own error text when the bundle can't be opened, before anything is
        // asked of it.
        Assert.True(bundle is not null, error);
        // Music has to last at least 60 s, unlike the short effects among the resources. For raw
        // data only the width of the decoded picture is checked.
        object? loaded = kind switch
        {
            "raw" => bundle.Load<RawData>(name) is { } raw && Texture.FromEncoded(raw.Bytes) is { Width: 2048 } ? raw : null,
            "texture" => bundle.Load<Texture>(name) is { Width: 2048, Height: 2048 } t ? t : null,
            "clip" => bundle.Load<AudioClip>(name) is { Length: >= 60 } c ? c : null,
            _ => throw new ArgumentException(kind),
        };
        Assert.NotNull(loaded);
    }
}
