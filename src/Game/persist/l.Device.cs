namespace Peekaboo.Game;

public partial class l
{
    /// <summary>The Android host of this run, or null on a desktop (the only kind of host we ship).</summary>
    public static IAndroidHost? android_host;

    /// <summary>Whether the device is a television: its UI mode is the television mode. Always false on a desktop.</summary>
    public static bool isTV() =>
        android_host is { } host && host.CurrentModeType() == host.UiModeTypeTelevision;
}
