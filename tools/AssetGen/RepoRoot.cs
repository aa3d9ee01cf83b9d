namespace Peekaboo.AssetGen;

/// <summary>Finds the repository root: the nearest folder upwards that holds the solution file.</summary>
internal static class RepoRoot
{
    public static string Find()
    {
        foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "PeekabooPairs.sln")))
                    return dir.FullName;
            }
        }
        throw new InvalidOperationException("PeekabooPairs.sln not found above the working folder; pass the repository root.");
    }
}
