using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// Copies every log line to a file as it happens (flushed at once, so a reader sees it live).
/// A file that cannot be written is told once in the log, which then goes to standard error only.
/// </summary>
internal sealed class FileLog : IDisposable
{
    private readonly StreamWriter? _writer;
    private readonly Log _log;

    public FileLog(Log log, string path)
    {
        _log = log;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            // The writer opens the file itself, so no stream is left open should making the writer fail.
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.ReadWrite };
            _writer = new StreamWriter(path, options) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning("Cannot write the log to " + path + " (" + e.Message + "); it goes to standard error only.");
            return;
        }
        _log.MessageReceived += Write;
    }

    private void Write(string message, string stackTrace, LogType type)
    {
        _writer!.WriteLine("[" + type + "] " + message);
        if (stackTrace.Length > 0) _writer.WriteLine(stackTrace);
    }

    public void Dispose()
    {
        _log.MessageReceived -= Write;
        _writer?.Dispose();
    }
}
