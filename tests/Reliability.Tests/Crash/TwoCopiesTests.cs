using Peekaboo.SaveChild;

namespace Peekaboo.Reliability.Tests.Crash;

/// <summary>
/// Two copies of the game saving over and over to one data folder: neither save is ever refused
/// (each has a temporary file of its own), and the file always holds one whole generation of one
/// of them, the last save winning.
/// </summary>
public sealed class TwoCopiesTests : IDisposable
{
    private const int Saves = 300;
    private readonly TempDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Two_copies_on_one_folder_never_refuse_each_others_saves()
    {
        var cancel = TestContext.Current.CancellationToken;
        string data = Path.Combine(_folder.Path, "data");
        using var first = SaveChildProcess.Start(data, 1);
        using var second = SaveChildProcess.Start(data, 500_000_001);
        string store = (await first.ReadLine(cancel))["store ".Length..];
        Assert.Equal("store " + store, await second.ReadLine(cancel));

        // A refused save ends the child, and its next line never comes.
        await Task.WhenAll(Read(first, cancel), Read(second, cancel));
        await first.Kill();
        await second.Kill();

        using var world = new GameWorld(_folder.Path);
        world.OpenPrefs(store);
        Assert.NotNull(Generation.Read(world.LoadConfig(), out string fields));
        Assert.True(world.Log.Count == 0, fields);
    }

    private static async Task Read(SaveChildProcess child, CancellationToken cancel)
    {
        for (int i = 0; i < Saves; i++) await child.ReadLine(cancel);
    }
}
