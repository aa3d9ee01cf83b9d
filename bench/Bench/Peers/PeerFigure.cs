namespace Peekaboo.Bench.Peers;

/// <summary>
/// The figures the <c>peers</c> benchmark takes of each run, in the order it prints them, with
/// their units and print formats. "First picture drawn" is, for our game, the frame with the
/// page's cards as its own probe reports it, and for the others the window watch's drawn
/// picture; "held still" is the window watch's for every program (for ours the first picture
/// that holds still once the cards are drawn, so after they have grown in).
/// </summary>
public sealed record PeerFigure(string Name, string Unit, string Format)
{
    public static readonly PeerFigure MappedCold = new("window mapped, cold", "ms", "0");
    public static readonly PeerFigure DrawnCold = new("first picture drawn, cold", "ms", "0");
    public static readonly PeerFigure StillCold = new("picture held still 100 ms, cold", "ms", "0");
    public static readonly PeerFigure MappedWarm = new("window mapped, warm", "ms", "0");
    public static readonly PeerFigure DrawnWarm = new("first picture drawn, warm", "ms", "0");
    public static readonly PeerFigure StillWarm = new("picture held still 100 ms, warm", "ms", "0");
    public static readonly PeerFigure Resident = new("resident at 10 s", "MiB", "0");
    public static readonly PeerFigure Peak = new("peak resident at 10 s", "MiB", "0");
    public static readonly PeerFigure Parked = new("CPU parked, 5 s", "% of one core", "0.0");
    public static readonly PeerFigure Sweep = new("CPU while the mouse sweeps, 5 s", "% of one core", "0.0");
    public static readonly PeerFigure Click = new("CPU the second after a click", "% of one core", "0.0");

    public static IReadOnlyList<PeerFigure> InOrder { get; } =
        [MappedCold, DrawnCold, StillCold, MappedWarm, DrawnWarm, StillWarm, Resident, Peak, Parked, Sweep, Click];
}
