namespace Peekaboo.Engine.Assets;

/// <summary>
/// Where a file request reads from: a file, or an entry of a zip archive (an app package).
/// Accepted forms: an absolute path; <c>file:///abs/path</c>; <c>jar:file:///abs/archive!/entry</c>.
/// URL forms are percent-decoded.
/// </summary>
internal readonly record struct FileAddress(string FilePath, string? Entry)
{
    private const string FileScheme = "file:";
    private const string JarScheme = "jar:";

    public static FileAddress? Parse(string address)
    {
        if (address.StartsWith(JarScheme, StringComparison.OrdinalIgnoreCase))
        {
            string rest = address[JarScheme.Length..];
            int bang = rest.IndexOf("!/", StringComparison.Ordinal);
            if (bang < 0) return null;
            string entry = Uri.UnescapeDataString(rest[(bang + 2)..]);
            return entry.Length > 0 && FromFileUrl(rest[..bang]) is { } archive ? new FileAddress(archive, entry) : null;
        }
        if (address.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
            return FromFileUrl(address) is { } file ? new FileAddress(file, null) : null;
        return Path.IsPathFullyQualified(address) ? new FileAddress(address, null) : null;
    }

    private static string? FromFileUrl(string url)
    {
        if (!url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase)) return null;
        string path = url[FileScheme.Length..];
        if (path.StartsWith("//", StringComparison.Ordinal))
        {
            path = path[2..];
            if (path.StartsWith("localhost/", StringComparison.OrdinalIgnoreCase)) path = path["localhost".Length..];
        }
        path = Uri.UnescapeDataString(path);
        // file:///C:/dir names the Windows path C:/dir.
        if (path.Length >= 3 && path[0] == '/' && char.IsAsciiLetter(path[1]) && path[2] == ':') path = path[1..];
        return Path.IsPathFullyQualified(path) ? path : null;
    }
}
