using Peekaboo.AssetGen.Editions;
using Peekaboo.Game;

namespace Peekaboo.AssetGen.Modes;

/// <summary>The page-picture texture: picture n at rectangle mode n of the page-picture table.</summary>
internal static class ModesAtlas
{
    public static Atlas Build(EditionArt art)
    {
        var atlas = new Atlas();
        for (int i = 0; i < a.mem_modes.All.Length; i++)
        {
            int page = i + 1;
            atlas.Place(a.mem_modes.All[i], (c, w, h) => ModePicture.Draw(c, w, h, art, page));
        }
        return atlas;
    }
}
