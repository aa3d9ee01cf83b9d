using System.Globalization;
using Peekaboo.Game;

namespace Peekaboo.E2E;

/// <summary>
/// Where the game's things show in the 1280 × 720 window the tests open, worked out from the fixed
/// geometry: the camera at z = −100 with a 60° vertical field of view, the menus 18.5 in front
/// of it, their buttons 0.2 nearer still, the cards 48.379 away.
/// </summary>
internal static class GameScreen
{
    public const int Width = 1280, Height = 720;

    /// <summary>Depth of a menu's plane, where its dialog and texts stand: 18.5.</summary>
    public const float MenuDepth = 100f + l.menu_z;

    /// <summary>Depth of a menu's buttons, 0.2 in front of its dialog.</summary>
    public const float ButtonDepth = MenuDepth - 0.2f;

    /// <summary>Depth of the cards.</summary>
    public const float CardDepth = 48.379f;

    private static readonly float Tan30 = MathF.Tan(MathF.PI / 6f);

    /// <summary>The window size as the app's --size option takes it.</summary>
    public static string Size { get; } = string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");

    /// <summary>Page 1's cards, in layout units: 2 × 2.</summary>
    public static readonly (float X, float Y)[] Page1 = [(-8.5f, 7.58625f), (8.5f, 7.58625f), (-8.5f, -7.58625f), (8.5f, -7.58625f)];

    /// <summary>Page 3's cards, in layout units: 4 × 3, row by row from the top-left.</summary>
    public static readonly (float X, float Y)[] Page3 =
        [.. from y in new[] { 10.115f, 0f, -10.115f } from x in new[] { -17f, -5.6666665f, 5.6666665f, 17f } select (x, y)];

    /// <summary>Pixels per world unit on a menu's plane.</summary>
    public static float MenuPixelsPerUnit => Height / 2f / (MenuDepth * Tan30);

    /// <summary>Where the world point (x right, y up) at <paramref name="depth"/> in front of the camera shows, in fractional pixels from the top-left corner.</summary>
    public static (float X, float Y) Exact(float x, float y, float depth)
    {
        float halfHeight = depth * Tan30;
        float halfWidth = halfHeight * Width / Height;
        return (Width / 2f * (1 + x / halfWidth), Height / 2f * (1 - y / halfHeight));
    }

    /// <summary>The window pixel nearest to where the world point (x, y) at <paramref name="depth"/> shows.</summary>
    public static (int X, int Y) Project(float x, float y, float depth)
    {
        var (px, py) = Exact(x, y, depth);
        return ((int)MathF.Round(px), (int)MathF.Round(py));
    }

    /// <summary>The centre of a card of the page at layout position <paramref name="card"/>.</summary>
    public static (int X, int Y) Card((float X, float Y) card) => Project(card.X, card.Y, CardDepth);
}
