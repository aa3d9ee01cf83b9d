using System.Globalization;

namespace Peekaboo.Bench.Peers;

/// <summary>
/// The <c>peers</c> mode: our game beside two other memory games where they are installed (a
/// missing one is reported and skipped), interleaved (run 1 of each program, then run 2 of each,
/// ...) so that a change in the machine's load falls on all of them alike. Prints each run as it
/// ends and then the table of medians with min–max and our ratio to each peer.
/// Usage: <c>peers [--runs N] [--native PATH]</c> (7 runs by default); <c>--native</c> adds the
/// game's native build at PATH (the Linux download's executable) as the first column, so the
/// ratios are the download's.
/// </summary>
public static class PeerBench
{
    private const int DefaultRuns = 7;

    public static int Run(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        int runs = DefaultRuns;
        string? native = null;
        for (int i = 0; i < args.Count; i += 2)
        {
            string? value = i + 1 < args.Count ? args[i + 1] : null;
            if (args[i] == "--runs" && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) runs = n;
            else if (args[i] == "--native" && value is not null) native = Path.GetFullPath(value);
            else
            {
                Console.Error.WriteLine("Usage: peers [--runs N] [--native PATH]");
                return 2;
            }
        }

        var programs = new List<PeerProgram>();
        foreach (var program in PeerProgram.All(native))
        {
            if (program.Executable is null || !File.Exists(program.Executable)) Console.WriteLine($"{program.Name}: not installed, skipped");
            else programs.Add(program);
        }
        if (programs.Count == 0 || !programs[0].Ours)
        {
            Console.Error.WriteLine("peers: the game's own executable is missing beside the benchmark; build it first");
            return 1;
        }
        foreach (var program in programs) Console.WriteLine($"{program.Column}: {program.Name}, {string.Join(' ', program.Args.Prepend(program.Executable))}; click on {program.ClickWhere}");

        var columns = programs.Select(p => p.Column).ToList();
        var peers = programs.Where(p => !p.Ours).Select(p => p.Column).ToList();
        var table = new PeerTable(columns, peers);
        Console.WriteLine("load average at the start: " + LoadAverage());
        for (int run = 1; run <= runs; run++)
        {
            foreach (var program in programs)
            {
                PeerRun.Measure(program, table);
                Console.WriteLine($"run {run} of {runs}: {program.Column} done; load average {LoadAverage()}");
            }
        }
        Console.WriteLine("load average at the end: " + LoadAverage());
        Console.WriteLine();
        Console.Write(table.Render(runs));
        return 0;
    }

    /// <summary>The 1, 5 and 15 minute load averages, as uptime prints them.</summary>
    private static string LoadAverage() => string.Join(", ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3));
}
