using System.Reflection;

namespace Peekaboo.Reliability.Tests;

/// <summary>Paths that the build wrote into this test assembly.</summary>
internal static class Built
{
    /// <summary>The repository's root folder.</summary>
    public static string RepoRoot => Existing("PeekabooRepoRoot", Directory.Exists);

    /// <summary>The save child's own build (its assembly, beside its runtime configuration).</summary>
    public static string SaveChild => Existing("PeekabooSaveChildPath", File.Exists);

    /// <summary>The app's own build (its main assembly, beside its resources and bundles).</summary>
    public static string App => Existing("PeekabooAppPath", File.Exists);

    /// <summary>The dotnet host that runs these tests.</summary>
    public static string DotnetHost =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";

    private static string Existing(string key, Func<string, bool> exists)
    {
        string? path = typeof(Built).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == key)?.Value;
        if (string.IsNullOrEmpty(path) || !exists(path)) throw new InvalidOperationException(key + " \"" + path + "\" was not found; build the test project first.");
        return path;
    }
}
