using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game;

public partial class l
{
    /// <summary>Width and height, in texels, of every atlas of the game before its picture is decoded.</summary>
    internal const int atlas_size = 2048;

    /// <summary>
    /// A new <see cref="atlas_size"/> × <see cref="atlas_size"/> texture called <paramref name="name"/>
    /// of the picture file held in <paramref name="raw"/> (the picture sets its final size); null
    /// without data. The picture decodes when first drawn, row by row straight to the GPU, where
    /// it is then held alone: nothing reads its pixels back. Data that does not decode is logged by
    /// name (at once when its header says so, else when drawn) and leaves the texture blank.
    /// </summary>
    internal static Texture? decode_atlas(RawData? raw, string name)
    {
        if (raw is null) return null;
        string what = "picture \"" + name + "\"";
        const string undecodable = "its data is not a PNG or JPEG image that decodes";
        var texture = new Texture(atlas_size, atlas_size)
        {
            Name = name,
            IsReadable = false,
            DecodeFailed = () => missing_asset(what, undecodable),
        };
        if (!texture.LoadImageWhenDrawn(raw.Bytes))
            missing_asset(what, PictureSize.Refusal(raw.Bytes) ?? undecodable);
        return texture;
    }

    /// <summary>
    /// Gives <paramref name="texture"/>, an atlas of the pictures at <paramref name="rects"/>, a
    /// mipmap chain as deep as it can be without a level mixing two of its pictures, so that
    /// pictures drawn small (the cards of a page of 48) average their texels instead of
    /// glittering. Returns the texture.
    /// </summary>
    internal static Texture? mipmapped(Texture? texture, IReadOnlyList<float[]> rects)
    {
        if (texture is not null) texture.MaxMipLevel = AtlasMipLevels.Deepest(rects, texture.Width, texture.Height);
        return texture;
    }

    /// <summary>
    /// A new bilinear texture decoded from the PNG or JPEG file at <paramref name="path"/>; the
    /// image sets the final size (<paramref name="x"/> × <paramref name="y"/> until then). The
    /// caller owns it.
    /// </summary>
    public static Texture get_custom_tex(string path, int x, int y)
    {
        var bytes = File.ReadAllBytes(path);
        var texture = new Texture(x, y);
        texture.LoadImage(bytes);
        texture.Filter = FilterMode.Bilinear;
        return texture;
    }
}
