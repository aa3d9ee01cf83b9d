using Microsoft.Win32.SafeHandles;

namespace Peekaboo.Engine.Platform;

/// <summary>
/// Opens and reads files that must be ordinary files on disk: the preference file, resources,
/// bundles. A FIFO, socket or device in their place is refused instead of blocking the open or
/// reading without end, and a read never takes more than its caller's limit, so a damaged or
/// hostile file costs neither a hang nor all the memory. Errors are <see cref="IOException"/>s
/// (<see cref="FileNotFoundException"/>, <see cref="DirectoryNotFoundException"/>) or
/// <see cref="UnauthorizedAccessException"/>, with messages that say what is wrong ("it is too
/// large (...)"), for the caller to put after the file's name.
/// </summary>
public static class RegularFile
{
    /// <summary>
    /// Opens <paramref name="path"/> for reading, without waiting for a writer when it is a FIFO;
    /// throws <see cref="IOException"/> when it is not a file that can be read like one on disk.
    /// </summary>
    public static FileStream OpenRead(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (Directory.Exists(path)) throw new UnauthorizedAccessException("it is a directory");
        SafeFileHandle handle = OperatingSystem.IsWindows()
            ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read)
            : UnixOpen.ReadNonBlocking(path);
        var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new IOException("it is not a regular file but a pipe or socket");
        }
        return stream;
    }

    /// <summary>
    /// The whole of <paramref name="path"/>; throws <see cref="IOException"/> when it is larger
    /// than <paramref name="limit"/> bytes, when it is not a regular file, or when it gives more
    /// bytes than its size (a device such as /dev/zero).
    /// </summary>
    public static byte[] ReadAll(string path, long limit)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(limit);
        using var stream = OpenRead(path);
        long length = stream.Length;
        if (length > limit) throw new IOException("it is too large (" + Describe(length) + "; at most " + Describe(limit) + " is read)");
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        if (stream.ReadByte() != -1) throw new IOException("it is not a regular file (it gives more bytes than its size)");
        return bytes;
    }

    /// <summary>A size for a message: bytes, KB or MB.</summary>
    public static string Describe(long bytes) => bytes switch
    {
        < 1 << 10 => bytes + " bytes",
        < 1 << 20 => (bytes >> 10) + " KB",
        _ => (bytes >> 20) + " MB",
    };
}
