using System.Runtime.InteropServices;

namespace Peekaboo.Bench.Peers;

/// <summary>Where a program's window lies on the screen, in pixels.</summary>
public readonly record struct WindowBox(int X, int Y, int Width, int Height);

/// <summary>What the watch saw of a start: when the window was mapped and when its first picture was drawn, from the program's spawn.</summary>
public readonly record struct WindowSeen(TimeSpan? Mapped, TimeSpan? Drawn, WindowBox? Box);

/// <summary>
/// Watches the one program on a virtual display through the X client library, every 5 ms: its
/// window (the largest mapped top-level window that can show pixels, at least 100 × 100, so the
/// toolkits' 1 × 1 helper windows do not count) and that window's content, sampled as 12
/// evenly spaced rows of pixels read back from the X server (their padding bytes cleared).
///
/// "Mapped" is the first poll that finds the window viewable. "Drawn" is the moment the first
/// picture that then held still appeared: the sample differs from the window's first sample (its
/// blank content when mapped; a first sample that is not one plain colour already counts as
/// drawn) and then stays unchanged for 100 ms; the time reported is the poll that first showed
/// that unchanged sample. A picture that keeps moving (a program that animates or redraws all the
/// time) is drawn only once it holds still, or never within the watch's limit. A caller that
/// knows when the program's real content is up (our game's own probe line) can hold the watch
/// back until then, so a background shown before the cards does not count.
/// </summary>
public sealed class WindowWatch : IDisposable
{
    private const int Rows = 12, MinSide = 100;
    private static readonly TimeSpan _poll = TimeSpan.FromMilliseconds(5);
    private static readonly TimeSpan _stable = TimeSpan.FromMilliseconds(100);

    private readonly nint _display;
    private readonly nint _root;

    private WindowWatch(nint display)
    {
        _display = display;
        _root = Xlib.XDefaultRootWindow(display);
    }

    /// <summary>Connects to the X display called <paramref name="name"/> (":5").</summary>
    public static WindowWatch Open(string name)
    {
        XErrors.Ignore();
        nint display = Xlib.XOpenDisplay(name);
        if (display == 0) throw new InvalidOperationException("Cannot open the X display " + name);
        return new WindowWatch(display);
    }

    /// <summary>
    /// Polls until the window's first picture is drawn, <paramref name="limit"/> passes on
    /// <paramref name="clock"/> (the time since the program's spawn) or <paramref name="running"/>
    /// says the program ended. With <paramref name="ready"/>, only a picture that holds still once
    /// it says true counts (for a program that tells when its real content is up), timed from the
    /// poll that first saw it true at the earliest.
    /// </summary>
    public WindowSeen Watch(Func<TimeSpan> clock, TimeSpan limit, Func<bool> running, Func<bool>? ready = null)
    {
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(running);
        TimeSpan? readyAt = null;
        nint window = 0;
        TimeSpan? mapped = null;
        WindowBox? box = null;
        byte[] blank = [], previous = [], current = [];
        bool blankIsPlain = true;
        TimeSpan changedAt = default;
        while (clock() < limit && running())
        {
            if (window == 0 && FindWindow() is var (found, foundBox))
            {
                window = found;
                box = foundBox;
                mapped ??= clock();
                int bytes = Rows * foundBox.Width * 4;
                blank = [];
                previous = new byte[bytes];
                current = new byte[bytes];
            }
            if (window != 0)
            {
                var now = clock();
                if (!Sample(window, box!.Value, current))
                {
                    // Unmapped or replaced between polls: look for the window again.
                    window = 0;
                    Thread.Sleep(_poll);
                    continue;
                }
                if (blank.Length == 0)
                {
                    blank = (byte[])current.Clone();
                    blankIsPlain = IsPlain(blank);
                    changedAt = now;
                }
                else if (!current.AsSpan().SequenceEqual(previous))
                {
                    changedAt = now;
                }
                if (readyAt is null && (ready?.Invoke() ?? true)) readyAt = now;
                var shownAt = readyAt is { } r && r > changedAt ? r : changedAt;
                bool picture = readyAt is not null && (!blankIsPlain || !current.AsSpan().SequenceEqual(blank));
                if (picture && now - shownAt >= _stable) return new WindowSeen(mapped, shownAt, box);
                (previous, current) = (current, previous);
            }
            Thread.Sleep(_poll);
        }
        return new WindowSeen(mapped, null, box);
    }

    /// <summary>The largest viewable top-level window that can show pixels, at least 100 × 100; null when there is none.</summary>
    private (nint Window, WindowBox Box)? FindWindow()
    {
        if (Xlib.XQueryTree(_display, _root, out _, out _, out nint children, out uint count) == 0) return null;
        (nint, WindowBox)? best = null;
        long bestArea = 0;
        for (int i = 0; i < count; i++)
        {
            nint child = Marshal.ReadIntPtr(children, i * IntPtr.Size);
            if (Xlib.XGetWindowAttributes(_display, child, out var a) == 0) continue;
            if (a.MapState != Xlib.IsViewable || a.Class != Xlib.InputOutput || a.Width < MinSide || a.Height < MinSide) continue;
            long area = (long)a.Width * a.Height;
            if (area <= bestArea) continue;
            bestArea = area;
            best = (child, new WindowBox(a.X, a.Y, a.Width, a.Height));
        }
        if (children != 0) _ = Xlib.XFree(children);
        return best;
    }

    /// <summary>Reads the window's sample rows into <paramref name="into"/> (4 bytes a pixel); false when the window cannot be read.</summary>
    private bool Sample(nint window, WindowBox box, byte[] into)
    {
        int rowBytes = box.Width * 4;
        for (int r = 0; r < Rows; r++)
        {
            int y = (int)((r + 0.5) * box.Height / Rows);
            nint image = Xlib.XGetImage(_display, window, 0, y, (uint)box.Width, 1, Xlib.AllPlanes, Xlib.ZPixmap);
            if (image == 0) return false;
            var head = Marshal.PtrToStructure<Xlib.ImageHead>(image);
            bool fits = head.BitsPerPixel == 32 && head.Width == box.Width;
            if (fits) Marshal.Copy(head.Data, into, r * rowBytes, rowBytes);
            _ = Xlib.XDestroyImage(image);
            if (!fits) return false;
        }
        // The fourth byte of a 24-bit pixel is padding, which some drawing (GL with alpha)
        // fills and some does not: it is no part of the picture.
        for (int i = 3; i < into.Length; i += 4) into[i] = 0;
        return true;
    }

    /// <summary>True when every pixel of the sample has the same colour.</summary>
    private static bool IsPlain(byte[] sample)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(sample);
        uint first = pixels.Length > 0 ? pixels[0] : 0;
        foreach (uint p in pixels)
            if (p != first) return false;
        return true;
    }

    public void Dispose() => _ = Xlib.XCloseDisplay(_display);
}
