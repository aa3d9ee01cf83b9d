using System.Diagnostics;
using Peekaboo.Engine.Hosting;

namespace Peekaboo.Bench;

/// <summary>Frame times and bytes allocated per frame on the measuring thread, after a warm-up.</summary>
public sealed class FrameStats(int warmup, int frames)
{
    private readonly double[] _ms = new double[frames];
    private readonly long[] _bytes = new long[frames];
    private double[]? _sortedMs;
    private long _lastTicks;
    private long _lastBytes;
    private int _seen;

    public int Total => warmup + frames;

    /// <summary>
    /// Steps <paramref name="host"/> through the warm-up and the measured frames, calling
    /// <paramref name="beforeFrame"/> (when given) before every step.
    /// </summary>
    public static FrameStats Measure(HeadlessHost host, int warmup, int frames, Action? beforeFrame = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        var stats = new FrameStats(warmup, frames);
        for (int i = 0; i < stats.Total; i++)
        {
            beforeFrame?.Invoke();
            host.Step();
            stats.FrameEnded();
        }
        return stats;
    }

    /// <summary>Call once at the end of every frame.</summary>
    public void FrameEnded()
    {
        long ticks = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        int i = _seen - warmup;
        if (i >= 0 && i < frames)
        {
            _ms[i] = Stopwatch.GetElapsedTime(_lastTicks, ticks).TotalMilliseconds;
            _bytes[i] = bytes - _lastBytes;
            _sortedMs = null;
        }
        _seen++;
        // Read last so the reading itself is not counted.
        _lastBytes = GC.GetAllocatedBytesForCurrentThread();
        _lastTicks = Stopwatch.GetTimestamp();
    }

    /// <summary>The median frame time of the measured frames, in milliseconds.</summary>
    public double MedianMs => SortedMs[frames / 2];

    private double[] SortedMs => _sortedMs ??= _ms.Order().ToArray();

    public string Report(string name)
    {
        var bytes = _bytes.Order().ToArray();
        return $"{name,-34} median {MedianMs,7:0.000} ms/frame (p90 {SortedMs[frames * 9 / 10]:0.000})   allocated median {bytes[bytes.Length / 2]} B/frame, max {bytes[^1]} B";
    }
}
