namespace Peekaboo.Game;

/// <summary>
/// The folder where a grown-up puts the family's photos for the game: "Peekaboo Pairs" in the
/// user's pictures folder. On Linux that is the XDG pictures folder named in user-dirs.dirs (in
/// XDG_CONFIG_HOME, else ~/.config), else ~/Pictures; on Windows "My Pictures"; on macOS
/// ~/Pictures.
/// </summary>
public static class PicturesFolder
{
    public const string name = "Peekaboo Pairs";

    /// <summary>A folder chosen in place of the user's (tests); null for the user's.</summary>
    internal static string? chosen;

    /// <summary>The folder on this computer.</summary>
    public static string path()
    {
        if (chosen is not null) return chosen;
        if (OperatingSystem.IsWindows()) return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.MyPictures), name);
        string home = Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Pictures", name);
        string config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } c && Path.IsPathRooted(c) ? c : Path.Combine(home, ".config");
        string? dirs = null;
        try
        {
            string file = Path.Combine(config, "user-dirs.dirs");
            if (File.Exists(file)) dirs = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return Path.Combine(xdg_pictures(dirs, home), name);
    }

    /// <summary>
    /// The pictures folder that the text of a user-dirs.dirs file names
    /// (<c>XDG_PICTURES_DIR="$HOME/Pictures"</c>), with $HOME put in; ~/Pictures when it names none,
    /// or names a relative path or the home folder itself (which is what "no pictures folder" is
    /// written as).
    /// </summary>
    public static string xdg_pictures(string? dirs, string home)
    {
        string fallback = Path.Combine(home, "Pictures");
        if (dirs is null) return fallback;
        string? found = null;
        foreach (string raw in dirs.Split('\n'))
        {
            string line = raw.Trim();
            if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
            string value = line["XDG_PICTURES_DIR=".Length..].Trim();
            if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
            if (value.StartsWith("$HOME", StringComparison.Ordinal)) value = home + value["$HOME".Length..];
            found = value;
        }
        if (found is null || !Path.IsPathRooted(found)) return fallback;
        string full = Path.TrimEndingDirectorySeparator(found);
        return full == Path.TrimEndingDirectorySeparator(home) ? fallback : full;
    }

    /// <summary>Makes the folder, if it is not there; false when it cannot be made.</summary>
    public static bool create(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }
}
