using System.Diagnostics;

namespace Peekaboo.Reliability.Tests.Publish;

/// <summary>The README's publish command for one system, as a user's build runs it.</summary>
internal static class PublishCommand
{
    /// <summary>A self-contained Release publish of the app for <paramref name="rid"/> into <paramref name="folder"/>, with extra MSBuild properties.</summary>
    public static ProcessStartInfo For(string rid, string folder, params string[] properties) => Command.Dotnet(
    [
        "publish", Path.Combine(Built.RepoRoot, "src", "App", "App.csproj"),
        "-c", "Release", "-r", rid, "--self-contained", "-o", folder, "--disable-build-servers", "--nologo",
        .. properties.Select(p => "-p:" + p),
    ]);
}
