using System.Diagnostics;

namespace Peekaboo.Reliability.Tests.Publish;

/// <summary>
/// Two editions built, then published, one after the other into the same folder: each time the
/// folder holds exactly the assets of the edition just built. The editions' files carry the same
/// names, and the second edition's files are older than the first's (as a checkout can leave
/// them), so a copy that only replaces older files would keep the first edition's pictures; a
/// file only the first edition has must go too. The assets come from a fixture tree, so the test
/// does not depend on which editions are committed.
/// </summary>
public sealed class EditionSwitchTests : IDisposable
{
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_build_of_one_edition_after_another_leaves_none_of_the_first_editions_files()
    {
        var cancel = TestContext.Current.CancellationToken;
        string assets = Fixture();
        string artifacts = Path.Combine(_folder.Path, "artifacts");
        string output = Path.Combine(_folder.Path, "out");
        string published = Path.Combine(_folder.Path, "published");

        foreach (var (verb, folder) in new[] { ("build", output), ("publish", published) })
        {
            foreach (string edition in new[] { "oskeri", "zimbal", "oskeri" })
            {
                var (exit, log) = await Command.Run(Build(verb, edition, assets, artifacts, folder), TimeSpan.FromMinutes(10), cancel);
                Assert.True(exit == 0, $"{verb} of {edition} failed:\n{log}");
                ExpectExactly(folder, assets, edition, verb);
            }
        }
    }

    [Theory]
    [InlineData("vessa", "has no generated assets")]
    [InlineData("../editions/oskeri", "lower-case letters and digits")]
    public async Task An_edition_without_assets_or_a_path_for_a_code_is_refused(string edition, string reason)
    {
        var cancel = TestContext.Current.CancellationToken;
        string assets = Fixture();
        var (exit, log) = await Command.Run(Build("build", edition, assets, Path.Combine(_folder.Path, "artifacts"), Path.Combine(_folder.Path, "out")), TimeSpan.FromMinutes(10), cancel);
        Assert.True(exit != 0, edition + " was built:\n" + log);
        Assert.Contains(reason, log, StringComparison.Ordinal);
    }

    /// <summary>
    /// A copy of the shared resources and of the default edition's files, and an edition "zimbal"
    /// whose files have the same names, other contents and older time stamps; one extra file only
    /// the default edition has.
    /// </summary>
    private string Fixture()
    {
        string root = Path.Combine(_folder.Path, "assets");
        if (Directory.Exists(root)) return root;
        string repo = Path.Combine(Built.RepoRoot, "assets");
        Copy(Path.Combine(repo, "Resources"), Path.Combine(root, "Resources"), null);
        string oskeri = Path.Combine(root, "editions", "oskeri");
        Copy(Path.Combine(repo, "editions", "oskeri"), oskeri, null);
        Copy(oskeri, Path.Combine(root, "editions", "zimbal"), relative => "zimbal " + relative);
        File.WriteAllText(Path.Combine(oskeri, "Resources", "interface.pak", "forest-only.png"), "forest only");
        return root;
    }

    private static void Copy(string from, string to, Func<string, string>? contents)
    {
        var old = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(from, file);
            string target = Path.Combine(to, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (contents is null)
            {
                File.Copy(file, target);
                continue;
            }
            File.WriteAllText(target, contents(relative.Replace('\\', '/')));
            File.SetLastWriteTimeUtc(target, old);
        }
    }

    /// <summary>The output's Resources/ and bundles/ hold the shared files, the edition's files and the font, and nothing else.</summary>
    private static void ExpectExactly(string folder, string assets, string edition, string verb)
    {
        var expected = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (from, target) in new[]
        {
            (Path.Combine(assets, "Resources"), "Resources"),
            (Path.Combine(assets, "editions", edition, "Resources"), "Resources"),
            (Path.Combine(assets, "editions", edition, "bundles"), "bundles"),
        })
        {
            foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
                expected[Path.Combine(target, Path.GetRelativePath(from, file)).Replace('\\', '/')] = file;
        }
        var found = new[] { "Resources", "bundles" }
            .SelectMany(d => Directory.GetFiles(Path.Combine(folder, d), "*", SearchOption.AllDirectories))
            .Select(f => Path.GetRelativePath(folder, f).Replace('\\', '/'))
            .Where(f => f != "Resources/fonts/Arial.ttf")
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), found);
        foreach (var (shipped, source) in expected)
        {
            Assert.True(File.ReadAllBytes(source).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(folder, shipped))),
                $"after the {verb} of {edition}, {shipped} is not {source}");
        }
    }

    private static ProcessStartInfo Build(string verb, string edition, string assets, string artifacts, string folder) => Command.Dotnet(
        verb, Path.Combine(Built.RepoRoot, "src", "App", "App.csproj"), "-c", "Release",
        "-p:GameEdition=" + edition, "-p:PeekabooAssetsDir=" + assets + "/",
        "--artifacts-path", artifacts, "-o", folder, "--disable-build-servers", "--nologo");
}
