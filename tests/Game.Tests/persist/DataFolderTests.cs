namespace Peekaboo.Game.Tests.Persist;

/// <summary>Each edition keeps its saved data in a folder of its own; the default edition keeps the folder it always had.</summary>
public sealed class DataFolderTests
{
    [Theory]
    [InlineData("oskeri", "PeekabooPairs")]
    [InlineData("vessa", "PeekabooPairs-vessa")]
    [InlineData("zimbal", "PeekabooPairs-zimbal")]
    [InlineData("taxolin", "PeekabooPairs-taxolin")]
    [InlineData("dorvik", "PeekabooPairs-dorvik")]
    [InlineData("Oskeri", "PeekabooPairs-_skeri")]
    [InlineData("../..", "PeekabooPairs-_____")]
    [InlineData("a/b\\c", "PeekabooPairs-a_b_c")]
    public void The_folder_follows_the_build_records_edition(string edition, string folder)
    {
        opt.reset_for_tests(opt.compiled with { prj = edition });
        try
        {
            Assert.Equal(folder, DataFolder.Name);
            Assert.Equal(folder, Path.GetFileName(Path.Combine("data", DataFolder.Name)));
        }
        finally { opt.reset_for_tests(); }
    }

}
