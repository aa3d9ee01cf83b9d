using Peekaboo.Engine.Platform;

namespace Peekaboo.Tests.Shared;

/// <summary>An engine log whose lines are kept for the test to read.</summary>
internal sealed class LogRecorder
{
    public LogRecorder() => Log.MessageReceived += (message, _, type) => Lines.Add((type, message));

    public Log Log { get; } = new();

    public List<(LogType Type, string Message)> Lines { get; } = [];
}
