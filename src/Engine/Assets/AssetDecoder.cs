using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Text;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// Turns the bytes of one asset file into its object. Shared by the resource store and asset
/// bundles; the caller resolves texture paths named inside materials and templates.
/// Throws <see cref="InvalidDataException"/> when the bytes are not a valid asset of the kind.
/// </summary>
internal static class AssetDecoder
{
    public static object Decode(AssetKind kind, byte[] bytes, string name, Func<string, Texture?> textures) => kind switch
    {
        AssetKind.Texture => DecodeTexture(bytes, name),
        AssetKind.RawData => new RawData(name, bytes),
        AssetKind.Mesh => MeshJson.Read(bytes, name),
        AssetKind.Material => MaterialJson.Read(bytes, name, textures),
        AssetKind.Font => new Font(bytes, name),
        AssetKind.AudioClip => WavReader.Read(bytes, name),
        _ => TemplateJson.Read(bytes, name, textures),
    };

    private static Texture DecodeTexture(byte[] bytes, string name)
    {
        var texture = Texture.FromEncoded(bytes, name)
            ?? throw new InvalidDataException(PictureSize.Refusal(bytes) ?? "not a PNG or JPEG image");
        texture.Filter = FilterMode.Bilinear;
        return texture;
    }
}
