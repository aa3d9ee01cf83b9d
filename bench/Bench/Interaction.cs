using System.Diagnostics;
using System.Globalization;

namespace Peekaboo.Bench;

/// <summary>
/// What the parked game costs while someone uses it, in the real window: the CPU (user + system,
/// from /proc) of the game's process while the mouse sweeps over page 3 for 5 s (xdotool moves it
/// every 10 ms), and over the second after a card is clicked (the card's turn). The window is the
/// only one on the virtual display, at its top-left corner.
/// </summary>
public static class Interaction
{
    private const double PointerAimPercent = 10, TurnAimPercent = 50;
    private const int Sweep = 500;
    private static readonly TimeSpan _settle = TimeSpan.FromSeconds(3);

    // The top-left card of page 3 in a 1280x720 window.
    private const int CardX = 420, CardY = 230;

    public static void Run(IReadOnlyList<string> appArgs)
    {
        using var child = Child.Start(Idle.ChildMode, ["skip", "40", .. appArgs], GameWindow.PageProbe);
        child.WaitFor(GameWindow.PageProbeLine, TimeSpan.FromSeconds(60));
        Thread.Sleep(_settle);
        string name = appArgs.Count > 0 ? " " + string.Join(' ', appArgs) : "";

        var moves = new List<string>();
        for (int i = 0; i < Sweep; i++)
        {
            // Back and forth over the cards and the meadow.
            double t = i / (double)Sweep * 4 * Math.PI;
            int x = 640 + (int)(500 * Math.Sin(t)), y = 360 + (int)(250 * Math.Sin(t * 1.7));
            moves.AddRange(["mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "sleep", "0.01"]);
        }
        var (pointer, pointerSeconds) = Measure(child, () => XDoTool(moves));
        Console.WriteLine($"{"pointer sweeping page 3" + name,-34} {pointer,7:0.00} % of one core over {pointerSeconds:0.0} s   {Figures.Ratio(pointer, PointerAimPercent)} of the {PointerAimPercent:0} % aim");

        XDoTool(["mousemove", CardX.ToString(CultureInfo.InvariantCulture), CardY.ToString(CultureInfo.InvariantCulture)]);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var (turn, turnSeconds) = Measure(child, () => XDoTool(["mousedown", "1", "sleep", "0.05", "mouseup", "1", "sleep", "0.95"]));
        Console.WriteLine($"{"card turn on page 3" + name,-34} {turn,7:0.00} % of one core over {turnSeconds:0.0} s   {Figures.Ratio(turn, TurnAimPercent)} of the {TurnAimPercent:0} % aim");
    }

    private static (double Percent, double Seconds) Measure(Child child, Action during)
    {
        var cpu0 = child.CpuTime();
        var clock = Stopwatch.StartNew();
        during();
        var cpu = child.CpuTime() - cpu0;
        return (100 * cpu.TotalSeconds / clock.Elapsed.TotalSeconds, clock.Elapsed.TotalSeconds);
    }

    private static void XDoTool(IEnumerable<string> args)
    {
        var info = new ProcessStartInfo("xdotool") { UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var run = Process.Start(info) ?? throw new InvalidOperationException("xdotool did not start");
        run.WaitForExit();
    }
}
