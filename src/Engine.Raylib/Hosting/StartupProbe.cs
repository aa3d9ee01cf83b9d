using System.Diagnostics;
using System.Globalization;
using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// With <see cref="WindowHost.StartupProbeVariable"/>=N in the environment, logs once the first
/// presented frame whose render list holds at least N items, with the milliseconds since the run
/// began: "first frame with N draw items at T ms".
/// </summary>
internal sealed class StartupProbe(Log log, Stopwatch clock, int items) : IFrameObserver
{
    private int _items = items;

    /// <summary>The probe the environment asks for, or null when it asks for none.</summary>
    public static StartupProbe? FromEnvironment(Log log, Stopwatch clock) =>
        int.TryParse(Environment.GetEnvironmentVariable(WindowHost.StartupProbeVariable), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
            ? new StartupProbe(log, clock, n)
            : null;

    public void Presented(in FrameInfo frame, bool drawn)
    {
        int count = frame.World.RenderList.Items.Count;
        if (!drawn || _items == 0 || count < _items) return;
        log.Info($"{WindowHost.StartupProbeLine} {count} draw items at {clock.Elapsed.TotalMilliseconds:0} ms");
        _items = 0;
    }
}
