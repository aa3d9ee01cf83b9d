using System.Diagnostics;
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

    /// <summary>
    /// How long a press holds the button down. A press and a release that both arrive between two
    /// of the game's frames read as no press at all, and a busy machine's frames can be slow, so
    /// the hold is longer than a hand's quick tap.
    /// </summary>
    private static readonly TimeSpan Hold = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// A real press at pixel <paramref name="at"/> of <paramref name="window"/>: the mouse goes
    /// there, the button goes down, is held, comes up, and the mouse moves off to
    /// <paramref name="away"/> so that the game's pointer leaves what is looked at next.
    /// Returns a clock started as the button went down (the game acts on that frame).
    /// </summary>
    public static async Task<Stopwatch> Press(string window, (int X, int Y) at, (int X, int Y) away)
    {
        var cancel = TestContext.Current.CancellationToken;
        await MoveTo(window, at);
        await Task.Delay(120, cancel);
        await Run("mousedown", "1");
        var clock = Stopwatch.StartNew();
        await Task.Delay(Hold, cancel);
        await Run("mouseup", "1");
        await MoveTo(window, away);
        return clock;
    }
}
