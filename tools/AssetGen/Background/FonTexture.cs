using Peekaboo.Game;

namespace Peekaboo.AssetGen.Background;

/// <summary>The background texture: the meadow in the band of the background table, transparent below.</summary>
internal static class FonTexture
{
    public static Atlas Build()
    {
        var atlas = new Atlas();
        atlas.Place(a_fon.fon, Meadow.Draw);
        return atlas;
    }
}
