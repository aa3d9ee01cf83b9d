using Peekaboo.Game;

namespace Peekaboo.AssetGen.Rate;

/// <summary>The rate texture: the app icon and the rate prompt's picture at their rectangles of the rate table.</summary>
internal static class RateAtlas
{
    public static Atlas Build()
    {
        var atlas = new Atlas();
        atlas.Place(a_rate.icon_paid, AppIcon.Draw);
        atlas.Place(a_rate.rate2, RatePicture.Draw);
        return atlas;
    }
}
