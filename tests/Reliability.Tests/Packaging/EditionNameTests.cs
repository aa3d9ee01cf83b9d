/*
 * Asks MSBuild to evaluate the app's project once per edition, without building it, and compares
 * the package name, app id, title and macOS app name it reports with the expected row. An edition
 * added to the project needs a row here to be covered.
 */
using System.Diagnostics;
using System.Text.Json;
using Peekaboo.Reliability.Tests.Publish;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>Each edition installs under names of its own, so two editions can sit side by side; the default keeps the plain ones.</summary>
public sealed class EditionNameTests
{
    [Theory]
    [InlineData("oskeri", "peekaboo-pairs", "org.peekaboopairs.PeekabooPairs", "Peekaboo Pairs: Forest Friends", "Peekaboo Pairs Forest Friends")]
    [InlineData("vessa", "peekaboo-pairs-farm", "org.peekaboopairs.PeekabooPairsFarm", "Peekaboo Pairs: Farm Friends", "Peekaboo Pairs Farm Friends")]
    [InlineData("zimbal", "peekaboo-pairs-sea", "org.peekaboopairs.PeekabooPairsSea", "Peekaboo Pairs: Sea Friends", "Peekaboo Pairs Sea Friends")]
    [InlineData("taxolin", "peekaboo-pairs-space", "org.peekaboopairs.PeekabooPairsSpace", "Peekaboo Pairs: Space Friends", "Peekaboo Pairs Space Friends")]
    public async Task The_package_command_and_ids_carry_the_edition(string edition, string command, string appId, string title, string macApp)
    {
        var info = new ProcessStartInfo(Built.DotnetHost);
        // With several -getProperty switches MSBuild prints one JSON object holding them under
        // "Properties"; with a single one it would print the bare value and the parsing below
        // would fail.
        foreach (string a in new[] { "msbuild", Path.Combine(Built.RepoRoot, "src", "App", "App.csproj"), "-p:GameEdition=" + edition, "-getProperty:PeekabooPackageName", "-getProperty:PeekabooAppId", "-getProperty:PeekabooTitle", "-getProperty:PeekabooMacAppName" })
            info.ArgumentList.Add(a);
        // Variables inherited from the MSBuild or dotnet process that runs the tests could steer
        // the child's evaluation. ToList copies the keys first, because the loop removes entries
        // from the collection it reads.
        foreach (string key in info.Environment.Keys.Where(k => k.StartsWith("MSBuild", StringComparison.OrdinalIgnoreCase)).ToList())
            info.Environment.Remove(key);
        var (exit, output) = await Command.Run(info, TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken);
        Assert.True(exit == 0, output);
        var names = JsonDocument.Parse(output).RootElement.GetProperty("Properties");
        // Comparing tuples checks the four names at once, so a failure shows them side by side.
        Assert.Equal((command, appId, title, macApp), (names.GetProperty("PeekabooPackageName").GetString(), names.GetProperty("PeekabooAppId").GetString(), names.GetProperty("PeekabooTitle").GetString(), names.GetProperty("PeekabooMacAppName").GetString()));
    }
}
