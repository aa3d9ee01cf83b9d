using Peekaboo.Game;
using SkiaSharp;

namespace Peekaboo.AssetGen.Faces;

/// <summary>The card-face atlas: picture n at rectangle p01..p25 of the card table.</summary>
internal static class FaceAtlas
{
    public static readonly float[][] Rects =
    [
        a_cards.p01, a_cards.p02, a_cards.p03, a_cards.p04, a_cards.p05,
        a_cards.p06, a_cards.p07, a_cards.p08, a_cards.p09, a_cards.p10,
        a_cards.p11, a_cards.p12, a_cards.p13, a_cards.p14, a_cards.p15,
        a_cards.p16, a_cards.p17, a_cards.p18, a_cards.p19, a_cards.p20,
        a_cards.p21, a_cards.p22, a_cards.p23, a_cards.p24, a_cards.p25,
    ];

    public static Atlas Build()
    {
        var atlas = new Atlas();
        for (int i = 0; i < FaceSet.All.Length; i++)
        {
            var draw = FaceSet.All[i].Draw;
            atlas.Place(Rects[i], (c, w, h) => CardFace.Draw(c, w, h, draw));
        }
        return atlas;
    }
}
