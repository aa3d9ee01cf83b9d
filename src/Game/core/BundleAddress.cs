namespace Peekaboo.Game;

/// <summary>
/// Where the file of an asset bundle is read from. Inside an Android package (a data path that
/// names the installed ".apk" file) the bundles are entries of its "assets/" folder; on the
/// desktop they are files in the folder "bundles" beside the executable (whose path may end in
/// a separator).
/// </summary>
public static class BundleAddress
{
    /// <summary>The engine's file-name ending of an asset bundle: none, the files are "app" and "music".</summary>
    public const string extension = "";

    /// <summary>The address of the bundle file <paramref name="name"/> for an app whose data path is <paramref name="dataPath"/>.</summary>
    public static string of(string dataPath, string name)
    {
        ArgumentNullException.ThrowIfNull(dataPath);
        return dataPath.EndsWith(".apk", StringComparison.OrdinalIgnoreCase)
            ? "jar:file://" + dataPath + "!/assets/" + name
            : dataPath.TrimEnd('/', '\\') + "/bundles/" + name;
    }
}
