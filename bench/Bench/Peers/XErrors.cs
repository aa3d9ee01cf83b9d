using System.Runtime.InteropServices;

namespace Peekaboo.Bench.Peers;

/// <summary>
/// X protocol errors are expected while watching another program's windows (a window can be
/// unmapped or destroyed between listing it and reading it): the client library's own handler
/// would end this process, so errors are ignored and the caller sees the failed call.
/// </summary>
internal static unsafe class XErrors
{
    private static int _installed;

    public static void Ignore()
    {
        if (Interlocked.Exchange(ref _installed, 1) == 0) Xlib.XSetErrorHandler(&OnError);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error) => 0;
}
