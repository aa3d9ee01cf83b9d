using System.Diagnostics;

namespace Peekaboo.Bench.Peers;

/// <summary>
/// One run of one program in a virtual display and fresh folders of its own. The cold start:
/// window mapped, first picture drawn and held still (see <see cref="PeerFigure"/>), then at 10 s from the spawn the resident and peak memory of its process
/// tree, then its CPU parked for 5 s, while the mouse sweeps its window for 5 s, and over the
/// second after a click on a card. It is then asked to end (SIGTERM), and the warm start, the
/// same program in the same folders and display, gives the window figures again.
/// </summary>
public static class PeerRun
{
    private static readonly TimeSpan _watchLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan _memoryAt = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan _parked = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan _endLimit = TimeSpan.FromSeconds(15);

    // Variables of the session that would lead a program to a desktop bus, a sound server or an
    // X authority outside its fresh folders.
    private static readonly string[] _sessionVariables = ["DBUS_SESSION_BUS_ADDRESS", "XAUTHORITY", "WAYLAND_DISPLAY", "PULSE_SERVER"];

    public static void Measure(PeerProgram program, PeerTable table)
    {
        ArgumentNullException.ThrowIfNull(program);
        ArgumentNullException.ThrowIfNull(table);
        using var display = VirtualDisplay.Start();
        using var home = new FreshHome();
        program.Prepare?.Invoke(home);
        using var watch = WindowWatch.Open(display.Name);
        string column = program.Column;

        using (var cold = Start(program, display, home))
        {
            var seen = Starting(program, cold, watch, table, PeerFigure.MappedCold, PeerFigure.DrawnCold, PeerFigure.StillCold);
            var box = seen.Box ?? new WindowBox(0, 0, 1280, 720);
            var wait = _memoryAt - cold.Elapsed;
            if (wait > TimeSpan.Zero) Thread.Sleep(wait);
            var (resident, peak) = ProcessTree.MemoryMiB(cold.Id);
            table.Add(PeerFigure.Resident, column, resident);
            table.Add(PeerFigure.Peak, column, peak);

            TimeSpan Cpu() => ProcessTree.CpuTime(cold.Id);
            table.Add(PeerFigure.Parked, column, CpuShare.During(Cpu, () => Thread.Sleep(_parked)).Percent);
            table.Add(PeerFigure.Sweep, column, CpuShare.During(Cpu, () => Pointer.Sweep(box.X, box.Y, box.Width, box.Height, display.Name)).Percent);
            Pointer.MoveTo(box.X + program.ClickX, box.Y + program.ClickY, display.Name);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            table.Add(PeerFigure.Click, column, CpuShare.During(Cpu, () => Pointer.ClickAndWait(display.Name)).Percent);
            End(cold);
        }
        using var warm = Start(program, display, home);
        Starting(program, warm, watch, table, PeerFigure.MappedWarm, PeerFigure.DrawnWarm, PeerFigure.StillWarm);
        End(warm);
    }

    private static WindowSeen Starting(PeerProgram program, Child child, WindowWatch watch, PeerTable table, PeerFigure mapped, PeerFigure drawn, PeerFigure still)
    {
        // Our game says when the frame with its cards is presented; the watch waits for it.
        var cards = program.Ours ? Task.Run(() => child.WaitFor(GameWindow.PageProbeLine, _watchLimit).At) : null;
        var seen = watch.Watch(() => child.Elapsed, _watchLimit, () => child.Running, cards is null ? null : () => cards.IsCompleted);
        table.Add(mapped, program.Column, Milliseconds(seen.Mapped));
        table.Add(still, program.Column, Milliseconds(seen.Drawn));
        if (seen.Drawn is null) Console.Error.WriteLine($"peers: {program.Column}: no picture held still within {_watchLimit.TotalSeconds:0} s{(child.Running ? "" : " (it ended)")}");
        if (cards is null)
        {
            table.Add(drawn, program.Column, Milliseconds(seen.Drawn));
            return seen;
        }
        try
        {
            table.Add(drawn, program.Column, cards.GetAwaiter().GetResult().TotalMilliseconds);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"peers: {program.Column}: {e.Message}");
        }
        return seen;
    }

    private static double Milliseconds(TimeSpan? t) => t?.TotalMilliseconds ?? double.NaN;

    private static Child Start(PeerProgram program, VirtualDisplay display, FreshHome home)
    {
        var info = new ProcessStartInfo(program.Executable!) { UseShellExecute = false };
        foreach (var a in program.Args) info.ArgumentList.Add(a);
        foreach (var v in _sessionVariables) info.Environment.Remove(v);
        info.Environment.Remove(Engine.Raylib.Hosting.WindowHost.StartupProbeVariable);
        foreach (var (k, v) in home.Environment(display.Name)) info.Environment[k] = v;
        if (program.Ours)
            foreach (var (k, v) in GameWindow.PageProbe) info.Environment[k] = v;
        return Child.Start(info);
    }

    /// <summary>Asks the program and everything it started to end, and waits for it; what does not end in time is killed.</summary>
    private static void End(Child child)
    {
        var tree = child.Running ? ProcessTree.Of(child.Id) : [];
        foreach (int pid in tree) Signals.Terminate(pid);
        try
        {
            child.Finish(_endLimit);
        }
        catch (InvalidOperationException)
        {
            Console.Error.WriteLine($"peers: process {child.Id} did not end within {_endLimit.TotalSeconds:0} s of SIGTERM; killed");
        }
    }
}
