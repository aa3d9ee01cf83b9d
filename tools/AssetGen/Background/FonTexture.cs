using Peekaboo.AssetGen.Editions;
using Peekaboo.Game;

namespace Peekaboo.AssetGen.Background;

/// <summary>The background texture: the edition's background in the band of the background table, transparent below.</summary>
internal static class FonTexture
{
    public static Atlas Build(EditionArt art)
    {
        var atlas = new Atlas();
        atlas.Place(a_fon.fon, art.Background);
        return atlas;
    }
}
