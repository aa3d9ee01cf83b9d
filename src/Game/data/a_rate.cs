namespace Peekaboo.Game;

/// <summary>Rectangles of the rate texture: the app icon and the rate prompt's picture.</summary>
public static class a_rate
{
    public static readonly float[] icon_paid = [0.5f, 0f, 1f, 0.5f];
    public static readonly float[] rate2 = [0.5625f, 0.5f, 1f, 1f];
}
