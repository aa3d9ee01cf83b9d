using System.Buffers.Binary;
using Peekaboo.Engine.Graphics;
using Peekaboo.Reliability.Tests.Publish;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>
/// The Windows executable, published here, carries what Explorer and the taskbar show: the
/// edition's icon at every size from 16 to 256 pixels, and a version block with the title, the
/// maker and the build record's version.
/// </summary>
[Collection(PublishedBuilds.Name)]
public sealed class WindowsResourceTests : IDisposable
{
    private const int Icon = 3, IconGroup = 14, Version = 16;

    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task The_executable_carries_the_icon_and_the_version()
    {
        string published = Path.Combine(_folder.Path, "win-x64");
        var (exit, log) = await Command.Run(PublishCommand.For("win-x64", published, "GameVersion=2.7.1-rc1"), TimeSpan.FromMinutes(10), TestContext.Current.CancellationToken);
        Assert.True(exit == 0, "The publish failed:\n" + log);
        var resources = new PeFile(File.ReadAllBytes(Path.Combine(published, "peekaboo-pairs.exe"))).Resources();

        // One group, whose entries name icons of the sizes they say, PNG pictures of the edition's icon.
        Assert.True(resources.ContainsKey(IconGroup) && resources.ContainsKey(Version), "The executable carries no icon group or no version block");
        var group = Assert.Single(resources[IconGroup]);
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(2)));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
        var sizes = new List<int>();
        for (int i = 0; i < count; i++)
        {
            var entry = group.AsSpan(6 + i * 14);
            int size = entry[0] == 0 ? 256 : entry[0];
            int bytes = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var picture = resources[Icon].Where(d => d.Length == bytes).Select(d => Texture.FromEncoded(d)).FirstOrDefault(t => t is not null && t.Width == size && t.Height == size);
            Assert.True(picture is not null, $"No {size} px icon of {bytes} bytes for the group's entry");
            sizes.Add(size);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes.Order());

        var version = new VersionBlock(Assert.Single(resources[Version]));
        Assert.Equal(new System.Version(2, 7, 1, 0), version.FileVersion);
        Assert.Equal("2.7.1", version.Strings["FileVersion"]);
        Assert.StartsWith("2.7.1-rc1", version.Strings["ProductVersion"], StringComparison.Ordinal);
        Assert.Equal("Peekaboo Pairs: Forest Friends", version.Strings["ProductName"]);
        Assert.Equal("Peekaboo Pairs: Forest Friends", version.Strings["FileDescription"]);
        Assert.Equal("Peekaboo Pairs makers", version.Strings["CompanyName"]);
    }
}
