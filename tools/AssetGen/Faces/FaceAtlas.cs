using Peekaboo.Game;

namespace Peekaboo.AssetGen.Faces;

/// <summary>The card-face atlas: picture n at rectangle p01..p25 of the card table.</summary>
internal static class FaceAtlas
{
    public static Atlas Build()
    {
        var atlas = new Atlas();
        for (int i = 0; i < FaceSet.All.Length; i++)
        {
            var draw = FaceSet.All[i];
            atlas.Place(a_cards.All[i], (c, w, h) => CardFace.Draw(c, w, h, draw));
        }
        return atlas;
    }
}
