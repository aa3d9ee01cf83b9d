using System.Globalization;

namespace Peekaboo.E2E;

/// <summary>Runs xdotool, the X input and window tool.</summary>
public static class XDoTool
{
    /// <summary>Runs xdotool with <paramref name="args"/> and returns what it printed.</summary>
    public static async Task<string> Run(params string[] args) => (await Tool.Run("xdotool", "xdotool", args)).Output;

    /// <summary>Moves the mouse to pixel (<paramref name="x"/>, <paramref name="y"/>) of <paramref name="window"/> and waits until it is there.</summary>
    public static Task<string> MoveTo(string window, int x, int y) =>
        Run("mousemove", "--sync", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));

    /// <inheritdoc cref="MoveTo(string, int, int)"/>
    public static Task<string> MoveTo(string window, (int X, int Y) p) => MoveTo(window, p.X, p.Y);
}
