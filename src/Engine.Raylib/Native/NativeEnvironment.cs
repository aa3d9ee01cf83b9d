using System.Runtime.InteropServices;

namespace Peekaboo.Engine.Raylib.Native;

/// <summary>
/// The process's C environment, which native libraries read (.NET keeps its own copy, which they
/// never see). Linux only.
/// </summary>
internal static partial class NativeEnvironment
{
    /// <summary>Sets <paramref name="name"/> for native code unless it is set already; false when it was, or off Linux.</summary>
    public static bool SetDefault(string name, string value)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(name) is not null) return false;
        return SetEnv(name, value, 0) == 0;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
