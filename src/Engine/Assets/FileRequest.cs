using System.Collections.Concurrent;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Engine.Assets;

/// <summary>
/// Reads a whole file in the background. The main thread starts it with <see cref="Get"/> and
/// polls <see cref="IsDone"/> (a timed routine can yield it); the results are set once, before
/// <see cref="IsDone"/> turns true. Addresses: an absolute path, <c>file:///abs/path</c>, or
/// <c>jar:file:///abs/archive!/entry</c> for an entry of a zip archive such as an app package.
/// A read started ahead (<see cref="ReadAhead"/>, while the window opens) is taken over by the
/// first <see cref="Get"/> of the same address.
/// </summary>
public sealed class FileRequest : IAsyncOperation
{
    private static readonly ConcurrentDictionary<string, FileRequest> _readAhead = new(StringComparer.Ordinal);

    private volatile bool _done;
    private Action<byte[]>? _prepare;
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

    /// <summary>Reads <paramref name="address"/>, or takes over the read started ahead for it.</summary>
    public static FileRequest Get(string address)
    {
        ArgumentNullException.ThrowIfNull(address);
        return _readAhead.TryRemove(address, out var ahead) ? ahead : Start(address, null);
    }

    /// <summary>
    /// Starts reading <paramref name="address"/> now, for the first later <see cref="Get"/> of it
    /// to take over. <paramref name="prepare"/> gets the bytes of a successful read on the
    /// reading thread, before the request counts as done.
    /// </summary>
    public static FileRequest ReadAhead(string address, Action<byte[]>? prepare = null)
    {
        ArgumentNullException.ThrowIfNull(address);
        var request = Start(address, prepare);
        _readAhead[address] = request;
        return request;
    }

    private static FileRequest Start(string address, Action<byte[]>? prepare)
    {
        var request = new FileRequest(address) { _prepare = prepare };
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
        Prepare();
        _done = true;
    }

    // Work done ahead on the bytes only saves time later: when it fails, the read is still good
    // and whoever takes the bytes does that work itself.
    private void Prepare()
    {
        if (_bytes is null || _prepare is null) return;
        try
        {
            _prepare(_bytes);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            System.Diagnostics.Trace.TraceWarning("Work ahead on " + Address + " failed: " + e.Message);
        }
    }
}
