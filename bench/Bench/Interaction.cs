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
    private static readonly TimeSpan _settle = TimeSpan.FromSeconds(3);

    /// <summary>The top-left card of page 3 in a 1280x720 window.</summary>
    public const int CardX = 420, CardY = 230;

    public static void Run(IReadOnlyList<string> appArgs)
    {
        using var child = Child.Start(Idle.ChildMode, ["skip", "40", .. appArgs], GameWindow.PageProbe);
        child.WaitFor(GameWindow.PageProbeLine, TimeSpan.FromSeconds(60));
        Thread.Sleep(_settle);
        string name = appArgs.Count > 0 ? " " + string.Join(' ', appArgs) : "";

        var (pointer, pointerSeconds) = CpuShare.During(child.CpuTime, () => Pointer.Sweep(0, 0, 1280, 720));
        Console.WriteLine($"{"pointer sweeping page 3" + name,-34} {pointer,7:0.00} % of one core over {pointerSeconds:0.0} s   {Figures.Ratio(pointer, PointerAimPercent)} of the {PointerAimPercent:0} % aim");

        Pointer.MoveTo(CardX, CardY);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var (turn, turnSeconds) = CpuShare.During(child.CpuTime, () => Pointer.ClickAndWait());
        Console.WriteLine($"{"card turn on page 3" + name,-34} {turn,7:0.00} % of one core over {turnSeconds:0.0} s   {Figures.Ratio(turn, TurnAimPercent)} of the {TurnAimPercent:0} % aim");
    }
}
