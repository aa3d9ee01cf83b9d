#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CS8981 // names follow the game's own tables
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game;

public partial class l
{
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
