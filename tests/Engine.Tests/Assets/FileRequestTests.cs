/*
 * Reads files through FileRequest by plain path, file address and jar address, and checks the
 * result, error and bytes. The constructor lays out a temporary directory with plain files, a real
 * archive and a broken one, and Dispose releases it. Addresses carry a {dir} mark that each test
 * replaces with the real path, because attributes can hold only constants. Finish waits for
 * completion before anything is asserted.
 */
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Tests.Assets.Fixtures;

namespace Peekaboo.Engine.Tests.Assets;

public sealed class FileRequestTests : IDisposable
{
    private static readonly byte[] Contents = [1, 2, 3, 250];
    private readonly TempDirectory _dir = new();

    /// <summary>
    /// xUnit creates a new instance for each case, so every case gets its own directory and files.
    /// </summary>
    public FileRequestTests()
    {
        _dir.Write("plain/app", Contents);
        _dir.Write("with space/app", Contents);
        // The second entry holds different bytes, so picking the wrong entry would show in the
        // comparison.
        _dir.Write("game.pkg", ZipFixture.Build(("assets/app", Contents), ("assets/music", [9])));
        _dir.Write("junk.pkg", "not an archive");
    }

    public void Dispose() => _dir.Dispose();

    private static async Task<FileRequest> Finish(FileRequest request)
    {
        // The time limit turns a request that never completes into a failure instead of a hung
        // run.
        await request.Completion.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.True(request.IsDone);
        return request;
    }

    /// <summary>
    /// The %20 row must be decoded to reach the directory "with space". In the jar row, the part
    /// before "!/" names the archive and the part after it the entry.
    /// </summary>
    [Theory]
    [InlineData("{dir}/plain/app")]
    [InlineData("file://{dir}/plain/app")]
    [InlineData("file://{dir}/with%20space/app")]
    [InlineData("jar:file://{dir}/game.pkg!/assets/app")]
    public async Task Reads_the_whole_file_an_address_names(string address)
    {
        var request = await Finish(FileRequest.Get(address.Replace("{dir}", _dir.Path)));

        Assert.Equal(FileRequestResult.Success, request.Result);
        Assert.Null(request.Error);
        Assert.Equal(Contents, request.Bytes);
    }

    /// <summary>
    /// A file, entry or archive that is absent, or a directory in place of a file, gives
    /// ProtocolError. An unreadable archive or an unsupported address gives ConnectionError; that
    /// includes a relative path and a jar address without an entry.
    /// </summary>
    [Theory]
    [InlineData("{dir}/plain/missing", FileRequestResult.ProtocolError, "Cannot open file: {dir}/plain/missing (No such file or directory)")]
    [InlineData("file://{dir}/nowhere/app", FileRequestResult.ProtocolError, "Cannot open file: {dir}/nowhere/app (No such file or directory)")]
    [InlineData("{dir}/plain", FileRequestResult.ProtocolError, "Cannot open file: {dir}/plain (Is a directory)")]
    [InlineData("jar:file://{dir}/game.pkg!/assets/gone", FileRequestResult.ProtocolError, "Entry not found: assets/gone in archive {dir}/game.pkg")]
    [InlineData("jar:file://{dir}/missing.pkg!/assets/app", FileRequestResult.ProtocolError, "Cannot open archive: {dir}/missing.pkg (No such file or directory)")]
    [InlineData("jar:file://{dir}/junk.pkg!/assets/app", FileRequestResult.ConnectionError, "Cannot open archive: {dir}/junk.pkg (not a readable zip archive")]
    [InlineData("http://example.invalid/app", FileRequestResult.ConnectionError, "Unsupported address: http://example.invalid/app")]
    [InlineData("bundles/app", FileRequestResult.ConnectionError, "Unsupported address: bundles/app")]
    [InlineData("jar:file://{dir}/game.pkg", FileRequestResult.ConnectionError, "Unsupported address: jar:file://{dir}/game.pkg")]
    public async Task A_failed_read_says_which_file_and_why(string address, FileRequestResult result, string error)
    {
        var request = await Finish(FileRequest.Get(address.Replace("{dir}", _dir.Path)));

        Assert.Equal(result, request.Result);
        // The junk.pkg row stops in the middle of its parenthesis, so the comparison covers only
        // the start of the error.
        Assert.StartsWith(error.Replace("{dir}", _dir.Path), request.Error);
        Assert.Null(request.Bytes);
    }
}
