namespace Peekaboo.Reliability.Tests.Publish;

/// <summary>A running game's log file (<c>--log FILE</c>), read while the game may still write it.</summary>
internal static class LogFile
{
    public static string Read(string log)
    {
        if (!File.Exists(log)) return "(no log)";
        using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
