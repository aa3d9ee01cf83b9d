using System.Collections.Concurrent;
using System.Diagnostics;

namespace Peekaboo.Bench;

/// <summary>
/// This benchmark started again as a process of its own in one of its modes, with the user's
/// data in a fresh temporary folder (a first start of the game). Every line it writes, on
/// either stream, is kept with the time since <see cref="Start"/> called it.
/// </summary>
public sealed class Child : IDisposable
{
    private readonly Process _process;
    private readonly string? _data;
    private readonly BlockingCollection<(TimeSpan At, string Line)> _lines = [];
    private readonly Stopwatch _clock;

    private Child(Process process, string? data, Stopwatch clock)
    {
        _process = process;
        _data = data;
        _clock = clock;
    }

    public int Id => _process.Id;

    /// <summary>The time since the process was started.</summary>
    public TimeSpan Elapsed => _clock.Elapsed;

    /// <summary>True while the process runs.</summary>
    public bool Running => !_process.HasExited;

    /// <summary>
    /// How to start this benchmark again in mode <paramref name="mode"/> with <paramref name="args"/>:
    /// its own executable, or <c>dotnet exec</c> with its assembly when it runs under dotnet.
    /// </summary>
    public static ProcessStartInfo StartInfo(string mode, IEnumerable<string>? args = null)
    {
        string self = Environment.ProcessPath!;
        var info = new ProcessStartInfo(self) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            info.ArgumentList.Add("exec");
            info.ArgumentList.Add(typeof(Child).Assembly.Location);
        }
        info.ArgumentList.Add(mode);
        foreach (var a in args ?? []) info.ArgumentList.Add(a);
        return info;
    }

    /// <summary>Starts mode <paramref name="mode"/> with <paramref name="args"/> and extra environment variables.</summary>
    public static Child Start(string mode, IEnumerable<string>? args = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = StartInfo(mode, args);
        string data = Directory.CreateTempSubdirectory("peekaboo-bench-data-").FullName;
        info.Environment["XDG_DATA_HOME"] = data;
        foreach (var (k, v) in environment ?? new Dictionary<string, string>()) info.Environment[k] = v;
        return Start(info, data);
    }

    /// <summary>Starts the program <paramref name="info"/> describes; <paramref name="data"/>, if given, is a folder of its own that <see cref="Dispose"/> removes.</summary>
    public static Child Start(ProcessStartInfo info, string? data = null)
    {
        ArgumentNullException.ThrowIfNull(info);
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        var clock = Stopwatch.StartNew();
        var process = Process.Start(info) ?? throw new InvalidOperationException(info.FileName + " did not start");
        var child = new Child(process, data, clock);
        process.OutputDataReceived += (_, e) => child.Take(e.Data);
        process.ErrorDataReceived += (_, e) => child.Take(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return child;
    }

    private void Take(string? line)
    {
        if (line is not null) _lines.Add((_clock.Elapsed, line));
    }

    /// <summary>The first line (from the start) that contains <paramref name="text"/>, with its time; fails when the child ends or <paramref name="timeout"/> passes first.</summary>
    public (TimeSpan At, string Line) WaitFor(string text, TimeSpan timeout)
    {
        var seen = new List<string>();
        while (_lines.TryTake(out var item, timeout))
        {
            if (item.Line.Contains(text, StringComparison.Ordinal)) return item;
            seen.Add(item.Line);
        }
        throw new InvalidOperationException($"No line with \"{text}\" from the child within {timeout.TotalSeconds} s; it wrote:\n" + string.Join("\n", seen));
    }

    /// <summary>Waits for the child to end and returns every line it wrote that was not taken yet.</summary>
    public IReadOnlyList<string> Finish(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout)) throw new InvalidOperationException("The child did not end within " + timeout.TotalSeconds + " s");
        _process.WaitForExit();
        var rest = new List<string>();
        while (_lines.TryTake(out var item)) rest.Add(item.Line);
        return rest;
    }

    /// <summary>The child's user and system CPU time so far, from /proc.</summary>
    public TimeSpan CpuTime() => ProcStat.CpuTime(Id);

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.Dispose();
        _lines.Dispose();
        if (_data is null) return;
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }
}
