using System.Runtime.InteropServices;

namespace Peekaboo.Bench.Peers;

/// <summary>Asks a process to end the way a logout does (SIGTERM), so it can save and clean up; <see cref="System.Diagnostics.Process.Kill()"/> sends SIGKILL.</summary>
internal static partial class Signals
{
    private const int SigTerm = 15;

    public static void Terminate(int pid) => _ = Kill(pid, SigTerm);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
