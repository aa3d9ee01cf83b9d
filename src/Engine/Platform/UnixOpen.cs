using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Peekaboo.Engine.Platform;

/// <summary>
/// The C library's open(2) with O_NONBLOCK, which .NET's own file opening does not offer: opening
/// a FIFO for reading then returns at once instead of waiting for a writer. And fsync(2) of a
/// folder, which .NET cannot open as a stream.
/// </summary>
internal static class UnixOpen
{
    private const int ReadOnly = 0;
    private const int NoSuchFile = 2;
    private const int PermissionDenied = 13;
    private const int NotADirectory = 20;

    public static SafeFileHandle ReadNonBlocking(string path) => Open(path, nonBlocking: true);

    /// <summary>Flushes the entries of <paramref name="folder"/> (a rename done in it) to disk.</summary>
    public static void SyncFolder(string folder)
    {
        using var handle = Open(folder, nonBlocking: false);
        bool mac = OperatingSystem.IsMacOS();
        int fd = (int)handle.DangerousGetHandle();
        if ((mac ? SyncMac(fd) : SyncLinux(fd)) != 0)
            throw new IOException("Cannot flush the folder " + folder + ": " + Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    private static SafeFileHandle Open(string path, bool nonBlocking)
    {
        byte[] name = Encoding.UTF8.GetBytes(path + "\0");
        bool mac = OperatingSystem.IsMacOS();
        int flags = ReadOnly | (mac ? 0x1000000 : 0x80000); // O_CLOEXEC
        if (nonBlocking) flags |= mac ? 0x4 : 0x800; // O_NONBLOCK
        int fd = mac ? OpenMac(name, flags) : OpenLinux(name, flags);
        if (fd >= 0) return new SafeFileHandle(fd, ownsHandle: true);
        int errno = Marshal.GetLastPInvokeError();
        string cause = Marshal.GetPInvokeErrorMessage(errno);
        throw errno switch
        {
            NoSuchFile => new FileNotFoundException("Could not find file '" + path + "' (" + cause + ")", path),
            NotADirectory => new DirectoryNotFoundException("Could not find a part of the path '" + path + "' (" + cause + ")"),
            PermissionDenied => new UnauthorizedAccessException("Access to the path '" + path + "' is denied (" + cause + ")"),
            _ => new IOException(path + ": " + cause),
        };
    }

    [DllImport("libc.so.6", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenLinux(byte[] path, int flags);

    [DllImport("libSystem.dylib", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenMac(byte[] path, int flags);

    [DllImport("libc.so.6", EntryPoint = "fsync", SetLastError = true)]
    private static extern int SyncLinux(int fd);

    [DllImport("libSystem.dylib", EntryPoint = "fsync", SetLastError = true)]
    private static extern int SyncMac(int fd);
}
