using System.Runtime.InteropServices;

namespace Peekaboo.Engine.Raylib.Native;

/// <summary>The file of the loaded library that holds an address (macOS, through the dynamic loader).</summary>
internal static unsafe partial class LoadedImage
{
    public static string? PathOf(nint address)
    {
        DlInfo info;
        if (dladdr(address, &info) == 0 || info.FileName == 0) return null;
        return Marshal.PtrToStringUTF8(info.FileName);
    }

    [LibraryImport("/usr/lib/libSystem.dylib")]
    private static partial int dladdr(nint address, DlInfo* info);

    private struct DlInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
