namespace Peekaboo.Engine.Platform;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the engine log.</summary>
public readonly record struct LogEntry(LogType Type, string Message, string StackTrace);

/// <summary>
/// The engine log. Every line goes to the listeners of <see cref="MessageReceived"/> (the game's
/// log overlay, tests) and is echoed to standard error by the host when it asks for that.
/// Lines may come from worker threads (loads and decodes run there); they are handed on one at a
/// time.
/// </summary>
public sealed class Log
{
    private readonly Lock _writing = new();

    public event Action<string, string, LogType>? MessageReceived;

    /// <summary>When true every line is also written to standard error.</summary>
    public bool EchoToConsole { get; set; }

    public void Info(string message) => Write(LogType.Log, message, "");

    public void Warning(string message) => Write(LogType.Warning, message, "");

    public void Error(string message) => Write(LogType.Error, message, "");

    public void Exception(Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        Write(LogType.Exception, e.GetType().Name + ": " + e.Message, e.StackTrace ?? "");
    }

    public void Write(LogType type, string message, string stackTrace)
    {
        lock (_writing)
        {
            if (EchoToConsole) Console.Error.WriteLine($"[{type}] {message}");
            MessageReceived?.Invoke(message, stackTrace, type);
        }
    }
}
