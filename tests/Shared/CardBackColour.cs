using Peekaboo.Engine.Graphics;

namespace Peekaboo.Tests.Shared;

/// <summary>The colours the game's screen shows that the window tests tell things apart by.</summary>
internal static class CardBackColour
{
    /// <summary>
    /// The saturated orange of the default card back (and of the in-game menu button): the meadow,
    /// the sky, the gaps between cards and every face but a few small patches have none of it.
    /// </summary>
    public static bool IsOrange(Color32 p) => p.R > 200 && p.G is > 90 and < 190 && p.B < 110;
}
