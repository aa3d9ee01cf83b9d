using System.Diagnostics;
using System.Globalization;

namespace Peekaboo.Bench;

/// <summary>
/// The mouse of an X display, driven by xdotool: a sweep back and forth over a window (500
/// moves, one every 10 ms: 5 s) and a click held for 50 ms, as a person's quick click, followed by
/// the rest of its second.
/// </summary>
public static class Pointer
{
    private const int SweepMoves = 500;

    /// <summary>Sweeps the pointer over the rectangle at (<paramref name="x"/>, <paramref name="y"/>) of the given size, reaching 39 % of its width and 35 % of its height either side of its middle (500 and 250 pixels on 1280 × 720).</summary>
    public static void Sweep(int x, int y, int width, int height, string? display = null)
    {
        var moves = new List<string>();
        for (int i = 0; i < SweepMoves; i++)
        {
            // Lissajous-like: over the cards and the space between them, both directions.
            double t = i / (double)SweepMoves * 4 * Math.PI;
            int px = x + width / 2 + (int)(width * 500.0 / 1280 * Math.Sin(t));
            int py = y + height / 2 + (int)(height * 250.0 / 720 * Math.Sin(t * 1.7));
            moves.AddRange(["mousemove", Text(px), Text(py), "sleep", "0.01"]);
        }
        Run(moves, display);
    }

    /// <summary>Moves the pointer to (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void MoveTo(int x, int y, string? display = null) => Run(["mousemove", Text(x), Text(y)], display);

    /// <summary>Presses and releases the left button where the pointer is, held 50 ms, then waits out the rest of the second.</summary>
    public static void ClickAndWait(string? display = null) => Run(["mousedown", "1", "sleep", "0.05", "mouseup", "1", "sleep", "0.95"], display);

    private static string Text(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static void Run(IEnumerable<string> args, string? display)
    {
        var info = new ProcessStartInfo("xdotool") { UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        if (display is not null) info.Environment["DISPLAY"] = display;
        using var run = Process.Start(info) ?? throw new InvalidOperationException("xdotool did not start");
        run.WaitForExit();
    }
}
