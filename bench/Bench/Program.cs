using System.Diagnostics;
using Peekaboo.Bench;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Raylib.Hosting;

// Usage: Peekaboo.Bench [all|headless|game|window|window-msaa|worst|startup|idle|interact [app options]|memory|ownpics|peers [--runs N] [--native PATH]]. The window
// modes need a display (xvfb-run -a -s "-screen 0 1280x720x24"); "all" runs the game and each window
// mode in a process of its own: Xvfb resets when its last window closes, and the game keeps its state
// in statics. startup, idle and memory start the game in windows of child processes themselves.
// peers (not part of "all") runs the game and other memory games, each in a virtual display of its own.
const int Warmup = 120, Frames = 600, StartupRuns = 7;
string mode = args.Length > 0 ? args[0] : "all";

switch (mode)
{
    case "headless":
        Headless();
        break;
    case "game":
        GameBench.Run(Warmup, Frames);
        break;
    case "window" or "window-msaa":
        Window(mode == "window-msaa");
        break;
    case "worst":
        WorstBench.Run(Warmup, Frames);
        Again(WorstBench.ChildMode);
        break;
    case "startup":
        Startup.Run(StartupRuns);
        break;
    case "idle":
        Idle.Run();
        break;
    case "memory":
        Memory.Run();
        break;
    case "interact":
        Interaction.Run(args[1..]);
        break;
    case "ownpics":
        OwnPicturesImport.Run();
        break;
    case "peers":
        return Peekaboo.Bench.Peers.PeerBench.Run(args[1..]);
    case OwnPicturesImport.ChildMode:
        OwnPicturesImport.RunChild();
        break;
    case WorstBench.ChildMode:
        WorstBench.RunChild(Warmup, Frames);
        break;
    case Startup.ChildMode:
        Startup.RunChild(args[1..]);
        break;
    case Idle.ChildMode:
        Idle.RunChild(args[1] == "skip", double.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture), args[3..]);
        break;
    case "all":
        Headless();
        Again("game");
        Again("window");
        Again("window-msaa");
        Again("worst");
        Startup.Run(StartupRuns);
        Idle.Run();
        Interaction.Run([]);
        Memory.Run();
        OwnPicturesImport.Run();
        break;
    default:
        Console.Error.WriteLine("Unknown mode " + mode + "; use all, headless, game, window, window-msaa, worst, startup, idle, interact, memory, ownpics or peers");
        return 2;
}
return 0;

static void Headless()
{
    var host = new HeadlessHost();
    QuadField.Build(host.World);
    var stats = FrameStats.Measure(host, Warmup, Frames);
    Console.WriteLine(stats.Report($"headless, {QuadField.Count} quads"));
}

static void Window(bool msaa)
{
    var stats = new FrameStats(Warmup, Frames);
    var host = new WindowHost(new HostOptions { Width = 1280, Height = 720, Frames = stats.Total, Msaa = msaa })
    {
        AfterFrame = _ => stats.FrameEnded(),
    };
    host.Run(world =>
    {
        world.Time.TargetFrameRate = 0;
        QuadField.Build(world);
    });
    Console.WriteLine(stats.Report($"window 1280x720{(msaa ? " msaa 4x" : "")}, {QuadField.Count} quads"));
}

static void Again(string mode)
{
    var info = Child.StartInfo(mode);
    info.RedirectStandardOutput = true;
    using var run = Process.Start(info)!;
    foreach (var line in run.StandardOutput.ReadToEnd().Split('\n'))
        if (line.StartsWith("window", StringComparison.Ordinal) || line.StartsWith("headless", StringComparison.Ordinal)) Console.WriteLine(line);
    run.WaitForExit();
}
