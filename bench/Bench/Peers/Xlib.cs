/*
 * Binds the libX11 calls with which WindowWatch finds a program's window and reads its pixels, and
 * XErrors replaces the error handler. The display from XOpenDisplay goes into the window and image
 * calls until XCloseDisplay. XQueryTree and XGetImage return memory that the caller must release.
 */
using System.Runtime.InteropServices;

namespace Peekaboo.Bench.Peers;

/// <summary>The few calls of the X client library that the window watch needs.</summary>
internal static unsafe partial class Xlib
{
    private const string Library = "libX11.so.6";

    public const int IsViewable = 2;
    public const int InputOutput = 1;
    public const int ZPixmap = 2;
    public static readonly nuint AllPlanes = nuint.MaxValue;

    /// <summary>
    /// The library fills the whole C struct, so even unread fields must keep their order and width:
    /// nint and nuint for pointers and longs, int for ints. Dropping one would shift MapState and
    /// let the call write past the end.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public nint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    /// <summary>The head of XImage, up to the fields read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ImageHead
    {
        public int Width, Height, XOffset, Format;
        /// <summary>
        /// XDestroyImage frees these pixels with the image, so copy them out first.
        /// </summary>
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nint XDefaultRootWindow(nint display);

    /// <summary>
    /// On success children holds count pointer-sized window ids, or is 0 when there are none; XFree
    /// releases it.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport(Library)]
    public static partial int XGetWindowAttributes(nint display, nint window, out WindowAttributes attributes);

    [LibraryImport(Library)]
    public static partial nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);

    [LibraryImport(Library)]
    public static partial int XDestroyImage(nint image);

    [LibraryImport(Library)]
    public static partial int XFree(nint data);

    /// <summary>
    /// The handler serves the whole process, not one display.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
