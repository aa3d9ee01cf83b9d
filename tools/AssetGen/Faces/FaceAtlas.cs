using Peekaboo.AssetGen.Editions;
using Peekaboo.Game;

namespace Peekaboo.AssetGen.Faces;

/// <summary>The card-face atlas of an edition: picture n at rectangle p01..p25 of the card table.</summary>
internal static class FaceAtlas
{
    public static Atlas Build(EditionArt art)
    {
        var atlas = new Atlas();
        for (int i = 0; i < art.Faces.Length; i++)
        {
            var draw = art.Faces[i];
            atlas.Place(a_cards.All[i], (c, w, h) => CardFace.Draw(c, w, h, draw));
        }
        return atlas;
    }
}
