using System.Runtime.InteropServices;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>The X server's current mouse pointer picture, read through the XFixes extension.</summary>
internal static unsafe partial class XCursorImage
{
    /// <summary>How many of the pointer picture's pixels are not fully transparent: 0 when the pointer is hidden.</summary>
    public static int VisiblePixels(string display)
    {
        nint d = XOpenDisplay(display);
        if (d == 0) throw new InvalidOperationException("Cannot open the display " + display);
        try
        {
            var image = XFixesGetCursorImage(d);
            if (image == null) throw new InvalidOperationException("The display has no pointer picture");
            int visible = 0;
            // The pixels are one 32-bit ARGB value per native long.
            for (int i = 0; i < image->Width * image->Height; i++)
                if ((image->Pixels[i] >> 24 & 0xFF) != 0) visible++;
            _ = XFree(image);
            return visible;
        }
        finally
        {
            _ = XCloseDisplay(d);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Image
    {
        public short X, Y;
        public ushort Width, Height;
        public ushort HotX, HotY;
        public nuint Serial;
        public nuint* Pixels;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);

    [LibraryImport("libXfixes.so.3")]
    private static partial Image* XFixesGetCursorImage(nint display);
}
