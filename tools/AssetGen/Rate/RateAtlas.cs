using Peekaboo.AssetGen.Editions;
using Peekaboo.Game;

namespace Peekaboo.AssetGen.Rate;

/// <summary>The rate texture: the app icon and the rate prompt's picture at their rectangles of the rate table.</summary>
internal static class RateAtlas
{
    public static Atlas Build(EditionArt art)
    {
        var atlas = new Atlas();
        atlas.Place(a_rate.icon_paid, (c, w, h) => AppIcon.Draw(c, w, h, art));
        atlas.Place(a_rate.rate2, (c, w, h) => RatePicture.Draw(c, w, h, art));
        return atlas;
    }
}
