/*
 * Checks where the default preference file lies and that only opening a store creates its folders.
 * The test points XDG_DATA_HOME at a temporary folder, asks for the path, then opens a store on
 * it.
 */
using Peekaboo.Engine.Storage;

namespace Peekaboo.Engine.Tests.Storage;

/// <summary>
/// Environment variables belong to the whole process, so this collection must not run in parallel
/// with tests that might read the changed value.
/// </summary>
[CollectionDefinition(nameof(EnvironmentChanges), DisableParallelization = true)]
public sealed class EnvironmentChanges;

[Collection(nameof(EnvironmentChanges))]
public sealed class PreferencePathTests
{
    [Fact]
    public void The_default_file_lies_in_the_user_data_folder_named_by_the_environment()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "the data folder follows XDG_DATA_HOME on Linux only");
        using var dir = new TempDirectory();
        string data = Path.Combine(dir.Path, "data-home");
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", data);
        try
        {
            string path = PreferenceStore.DefaultPath("peekaboo-pairs");
            Assert.Equal(Path.Combine(data, "peekaboo-pairs", "prefs.json"), path);
            // Asking for the path makes nothing (a folder that cannot be made must not throw
            // here); the store makes the folders when it opens.
            Assert.False(Directory.Exists(data));
            _ = new PreferenceStore(path, new Peekaboo.Engine.Platform.Log());
            Assert.True(Directory.Exists(Path.Combine(data, "peekaboo-pairs")));
        }
        finally
        {
            // Runs even when an assertion fails; a null value removes the variable again.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }
}
