namespace Peekaboo.Game;

/// <summary>The band of the background texture that holds the 16:9 background picture.</summary>
public static class a_fon
{
    public static readonly float[] fon = [0f, 0.4375f, 1f, 1f];
}
