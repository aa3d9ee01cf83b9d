using System.Diagnostics;

namespace Peekaboo.Reliability.Tests.Fuzz;

/// <summary>Runs one fuzz case with a time bound, so that a case that never ends fails as a hang.</summary>
internal static class Bounded
{
    /// <summary>Far above any case's normal time (well under a millisecond to a few), even on a busy machine.</summary>
    public static readonly TimeSpan PerCase = TimeSpan.FromSeconds(5);

    /// <summary>Runs <paramref name="body"/> on a worker thread and returns how long it took; rethrows what it threw.</summary>
    public static TimeSpan Run(Action body)
    {
        var clock = Stopwatch.StartNew();
        var task = Task.Run(body);
        if (!((IAsyncResult)task).AsyncWaitHandle.WaitOne(PerCase))
            throw new TimeoutException("The case did not finish within " + PerCase.TotalSeconds + " s");
        task.GetAwaiter().GetResult();
        return clock.Elapsed;
    }
}
