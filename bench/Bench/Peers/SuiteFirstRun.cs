using System.Diagnostics;
using System.Globalization;

namespace Peekaboo.Bench.Peers;

/// <summary>
/// The large educational suite shows two dialogs on its first start in a fresh home (a welcome
/// and a "new version" note), and they keep it redrawing. Its configuration file says whether it
/// ran before and which version ran last; seeding both makes a fresh home start straight into
/// the memory activity, so that the activity itself is measured.
/// </summary>
public static class SuiteFirstRun
{
    private const string Package = "gcompris-qt";

    public static void Skip(FreshHome home)
    {
        ArgumentNullException.ThrowIfNull(home);
        int? code = VersionCode(InstalledVersion());
        var lines = new List<string> { "[Internal]", "exeCount=1" };
        if (code is int c) lines.Add("lastGCVersionRan=" + c.ToString(CultureInfo.InvariantCulture));
        else Console.Error.WriteLine($"peers: the version of {Package} is unknown; its new-version note may show");
        var folder = Directory.CreateDirectory(Path.Combine(home.Config, "gcompris")).FullName;
        File.WriteAllLines(Path.Combine(folder, "gcompris-qt.conf"), lines);
    }

    /// <summary>
    /// The version number the suite stores for a Debian package version ("3.1-2" → 30100):
    /// major · 10000 + minor · 100 + patch of the upstream part; null when it does not read so.
    /// </summary>
    public static int? VersionCode(string? debianVersion)
    {
        if (string.IsNullOrEmpty(debianVersion)) return null;
        string upstream = debianVersion;
        int epoch = upstream.IndexOf(':', StringComparison.Ordinal);
        if (epoch >= 0) upstream = upstream[(epoch + 1)..];
        int revision = upstream.LastIndexOf('-');
        if (revision >= 0) upstream = upstream[..revision];
        var parts = upstream.Split('.');
        if (parts.Length is < 1 or > 3) return null;
        int code = 0;
        for (int i = 0; i < 3; i++)
        {
            int part = 0;
            if (i < parts.Length && !int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out part)) return null;
            code = code * 100 + part;
        }
        return code;
    }

    private static string? InstalledVersion()
    {
        try
        {
            var info = new ProcessStartInfo("dpkg-query") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { "-W", "-f=${Version}", Package }) info.ArgumentList.Add(a);
            using var run = Process.Start(info);
            if (run is null) return null;
            string version = run.StandardOutput.ReadToEnd().Trim();
            run.WaitForExit();
            return run.ExitCode == 0 ? version : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
