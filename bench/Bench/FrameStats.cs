using System.Diagnostics;

namespace Peekaboo.Bench;

/// <summary>Frame times and bytes allocated per frame on the measuring thread, after a warm-up.</summary>
public sealed class FrameStats(int warmup, int frames)
{
    private readonly double[] _ms = new double[frames];
    private readonly long[] _bytes = new long[frames];
    private long _lastTicks;
    private long _lastBytes;
    private int _seen;

    public int Total => warmup + frames;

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
        }
        _seen++;
        // Read last so the reading itself is not counted.
        _lastBytes = GC.GetAllocatedBytesForCurrentThread();
        _lastTicks = Stopwatch.GetTimestamp();
    }

    /// <summary>The median frame time of the measured frames, in milliseconds.</summary>
    public double MedianMs
    {
        get
        {
            var ms = (double[])_ms.Clone();
            Array.Sort(ms);
            return ms[ms.Length / 2];
        }
    }

    public string Report(string name)
    {
        var ms = (double[])_ms.Clone();
        var bytes = (long[])_bytes.Clone();
        Array.Sort(ms);
        Array.Sort(bytes);
        return $"{name,-34} median {ms[ms.Length / 2],7:0.000} ms/frame (p90 {ms[ms.Length * 9 / 10]:0.000})   allocated median {bytes[bytes.Length / 2]} B/frame, max {bytes[^1]} B";
    }
}
