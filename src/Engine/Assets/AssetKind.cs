using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Text;

namespace Peekaboo.Engine.Assets;

/// <summary>The kinds of asset, each told apart by its file name's ending.</summary>
internal enum AssetKind
{
    Texture,
    RawData,
    Mesh,
    Material,
    Font,
    AudioClip,
    Template,
}

internal static class AssetKinds
{
    private static readonly string[] _textureEndings = [".png", ".jpg"];
    private static readonly string[] _rawDataEndings = [".bytes"];
    private static readonly string[] _meshEndings = [".mesh.json"];
    private static readonly string[] _materialEndings = [".mat.json"];
    private static readonly string[] _fontEndings = [".ttf"];
    private static readonly string[] _audioClipEndings = [".wav"];
    private static readonly string[] _templateEndings = [".template.json"];

    /// <summary>The kind loaded as objects of type <paramref name="type"/>, if any.</summary>
    public static AssetKind? Of(Type type)
    {
        if (type == typeof(Texture)) return AssetKind.Texture;
        if (type == typeof(RawData)) return AssetKind.RawData;
        if (type == typeof(Mesh)) return AssetKind.Mesh;
        if (type == typeof(Material)) return AssetKind.Material;
        if (type == typeof(Font)) return AssetKind.Font;
        if (type == typeof(AudioClip)) return AssetKind.AudioClip;
        if (type == typeof(NodeTemplate)) return AssetKind.Template;
        return null;
    }

    /// <summary>
    /// The kind loaded as objects of type <typeparamref name="T"/>; throws when there is none,
    /// saying that the type is not a kind of <paramref name="what"/> ("asset", "resource").
    /// </summary>
    public static AssetKind Of<T>(string what) =>
        Of(typeof(T)) ?? throw new ArgumentException(typeof(T).Name + " is not a kind of " + what, nameof(T));

    /// <summary>The file endings of a kind, in order of preference.</summary>
    public static IReadOnlyList<string> Endings(AssetKind kind) => kind switch
    {
        AssetKind.Texture => _textureEndings,
        AssetKind.RawData => _rawDataEndings,
        AssetKind.Mesh => _meshEndings,
        AssetKind.Material => _materialEndings,
        AssetKind.Font => _fontEndings,
        AssetKind.AudioClip => _audioClipEndings,
        _ => _templateEndings,
    };

    public static string Describe(AssetKind kind) => kind switch
    {
        AssetKind.Texture => "texture",
        AssetKind.RawData => "raw data",
        AssetKind.Mesh => "mesh",
        AssetKind.Material => "material",
        AssetKind.Font => "font",
        AssetKind.AudioClip => "sound clip",
        _ => "node template",
    };
}
