using System.Runtime.InteropServices;
using System.Text;

namespace Peekaboo.Tests.Shared;

/// <summary>Files of kinds .NET cannot make: a FIFO (named pipe).</summary>
internal static class NamedPipes
{
    /// <summary>Makes a FIFO at <paramref name="path"/>; throws when the system refuses.</summary>
    public static void MakeFifo(string path)
    {
        if (MakeFifo(Encoding.UTF8.GetBytes(path + "\0"), 0x1B6) != 0) // mode 0666
            throw new IOException("mkfifo " + path + " failed: " + Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    [DllImport("libc.so.6", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(byte[] path, uint mode);
}
