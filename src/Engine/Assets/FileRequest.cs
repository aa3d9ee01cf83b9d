using Peekaboo.Engine.Timing;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// Reads a whole file in the background. The main thread starts it with <see cref="Get"/> and
/// polls <see cref="IsDone"/> (a timed routine can yield it); the results are set once, before
/// <see cref="IsDone"/> turns true. Addresses: an absolute path, <c>file:///abs/path</c>, or
/// <c>jar:file:///abs/archive!/entry</c> for an entry of a zip archive such as an app package.
/// </summary>
public sealed class FileRequest : IAsyncOperation
{
    private volatile bool _done;
    private FileRequestResult _result;
    private string? _error;
    private byte[]? _bytes;

    private FileRequest(string address) => Address = address;

    public string Address { get; }

    public bool IsDone => _done;

    public FileRequestResult Result => _done ? _result : FileRequestResult.InProgress;

    /// <summary>What went wrong, naming the file and the cause; null while reading or on success.</summary>
    public string? Error => _done ? _error : null;

    /// <summary>The file's contents on success; otherwise null.</summary>
    public byte[]? Bytes => _done ? _bytes : null;

    /// <summary>Finishes with the request; for tests and tools, never awaited by the frame loop.</summary>
    internal Task Completion { get; private set; } = Task.CompletedTask;

    public static FileRequest Get(string address)
    {
        ArgumentNullException.ThrowIfNull(address);
        var request = new FileRequest(address);
        request.Completion = Task.Run(request.Run);
        return request;
    }

    private void Run()
    {
        try
        {
            (_result, _error, _bytes) = FileReader.Read(Address);
        }
        catch (Exception e)
        {
            (_result, _error, _bytes) = (FileRequestResult.ConnectionError, "Cannot read " + Address + " (" + e.Message + ")", null);
        }
        _done = true;
    }
}
