namespace Peekaboo.Bench;

/// <summary>
/// Start-up of the real app in the real window: from starting the process to the first drawn
/// frame with page 3's cards, seen from outside (the time the probe line arrives through the
/// pipe) and inside (the host's own clock from the start of its run), median of several starts.
/// </summary>
public static class Startup
{
    public const string ChildMode = "child-startup";
    private const double AimMs = 350;

    /// <summary>Start-ups as the app starts (multisampling as the renderer calls for), then with <c>--msaa</c> forcing it on.</summary>
    public static void Run(int starts)
    {
        Run(starts, "first page drawn", []);
        Run(starts, "first page drawn, --msaa", ["--msaa"]);
    }

    private static void Run(int starts, string name, string[] args)
    {
        var outside = new double[starts];
        var inside = new double[starts];
        for (int i = 0; i < starts; i++)
        {
            using var child = Child.Start(ChildMode, args, GameWindow.PageProbe);
            var (at, line) = child.WaitFor(GameWindow.PageProbeLine, TimeSpan.FromSeconds(60));
            outside[i] = at.TotalMilliseconds;
            // "... first frame with 15 draw items at 1194 ms"
            inside[i] = Figures.NumberAfter(line, "at");
            child.Finish(TimeSpan.FromSeconds(30));
        }
        double median = Figures.Median(outside);
        Console.WriteLine($"{"startup, " + name,-34} median {median,7:0} ms from process start (inside the host {Figures.Median(inside):0} ms; min {outside.Min():0}, max {outside.Max():0}; {starts} starts)   {Figures.Ratio(median, AimMs)} of the {AimMs:0} ms aim");
    }

    /// <summary>The child: the game in its window, started with the app's command line <paramref name="appArgs"/>, quitting on the first frame that shows the page.</summary>
    public static void RunChild(IReadOnlyList<string> appArgs) => GameWindow.Run(GameWindow.Host(appArgs), static world =>
    {
        if (GameWindow.PageShown(world)) world.Quit();
    });
}
