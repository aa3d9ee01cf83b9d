namespace Peekaboo.Package.Mac;

/// <summary>
/// Lays a published macOS folder out as an .app bundle: the executable and every file it looks
/// for beside itself (Resources/, bundles/, licenses/, the runtime) under Contents/MacOS, the
/// icon under Contents/Resources, and Contents/Info.plist. The bundle is made anew each time.
/// </summary>
internal static class MacBundle
{
    private const UnixFileMode Executable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    public static void Make(string published, string bundle, string icns, AppInfo app)
    {
        published = Path.GetFullPath(published);
        bundle = Path.GetFullPath(bundle);
        if (Directory.Exists(bundle)) Directory.Delete(bundle, recursive: true);
        string macOs = Path.Combine(bundle, "Contents", "MacOS");
        string resources = Path.Combine(bundle, "Contents", "Resources");
        Directory.CreateDirectory(macOs);
        Directory.CreateDirectory(resources);
        Copy(published, macOs, bundle);
        string executable = Path.Combine(macOs, app.Executable);
        if (!File.Exists(executable)) throw new FileNotFoundException("The published folder holds no " + app.Executable, executable);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(executable, Executable);
        if (File.Exists(icns)) File.Copy(icns, Path.Combine(resources, "app.icns"));
        InfoPlist.Write(app with { MinimumSystem = MinimumSystem(macOs, app.MinimumSystem) }, Path.Combine(bundle, "Contents", "Info.plist"));
    }

    // The folder's files, keeping their modes; a bundle made inside the folder earlier is left out.
    private static void Copy(string from, string to, string bundle)
    {
        foreach (string folder in Directory.EnumerateDirectories(from))
        {
            if (folder.EndsWith(".app", StringComparison.Ordinal) || Path.GetFullPath(folder) == bundle) continue;
            string target = Path.Combine(to, Path.GetFileName(folder));
            Directory.CreateDirectory(target);
            Copy(folder, target, bundle);
        }
        foreach (string file in Directory.EnumerateFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    /// <summary>The newest of <paramref name="floor"/> and the oldest system each Mach-O file in the bundle asks for: the app starts only where all of them load.</summary>
    private static string MinimumSystem(string folder, string floor)
    {
        var parts = floor.Split('.');
        (int Major, int Minor) newest = (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), parts.Length > 1 ? int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 0);
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            if (MachO.MinimumSystem(file) is { } wanted && wanted.CompareTo(newest) > 0) newest = wanted;
        return $"{newest.Major}.{newest.Minor}";
    }
}
