namespace Peekaboo.Tests.Shared;

/// <summary>The repository the tests run from, found by its solution file above the test build.</summary>
internal static class Repository
{
    private const string Solution = "PeekabooPairs.sln";

    /// <summary>The repository's root folder.</summary>
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, Solution))) return dir.FullName;
        throw new InvalidOperationException("The repository root (" + Solution + ") was not found above " + AppContext.BaseDirectory);
    }
}
