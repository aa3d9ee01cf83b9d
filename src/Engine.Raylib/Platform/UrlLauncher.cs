using System.ComponentModel;
using System.Diagnostics;
using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Raylib.Platform;

/// <summary>
/// Hands a web or store address to the desktop's handler: xdg-open on Linux, open on macOS,
/// explorer.exe on Windows, always with the address as one argument and never through a shell.
/// Only the schemes of web pages and app stores are handed over; anything else is refused.
/// </summary>
public static class UrlLauncher
{
    private static readonly string[] _allowedSchemes = ["http", "https", "market", "amzn", "samsungapps"];

    /// <summary>Whether <paramref name="url"/> is an absolute address of an allowed scheme.</summary>
    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && _allowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase);

    /// <summary>The handler's command line for <paramref name="url"/> on this operating system.</summary>
    public static ProcessStartInfo StartInfo(string url)
    {
        string program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }

    public static bool Open(string url, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (string.IsNullOrEmpty(url) || !IsAllowed(url))
        {
            log.Warning("Refused to open the address \"" + url + "\": not a web or store address");
            return false;
        }
        try
        {
            using var process = Process.Start(StartInfo(url));
            return process is not null;
        }
        catch (Win32Exception e)
        {
            log.Warning("Cannot open \"" + url + "\": no handler (" + e.Message + ")");
            return false;
        }
    }
}
