using System.Diagnostics;
using System.Globalization;

namespace Peekaboo.Bench.Peers;

/// <summary>
/// An X server of its own (Xvfb, 1280 × 720 × 24, black root, no TCP) for one program's run.
/// The server picks a free display number itself (<c>-displayfd</c>), so runs beside other
/// virtual displays on the machine never collide, and reports it once it accepts connections.
/// It does not reset when its last client leaves, so a second start finds the same server.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The display's name for DISPLAY, ":N".</summary>
    public string Name { get; }

    public static VirtualDisplay Start()
    {
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-br", "-nolisten", "tcp", "-noreset" }) info.ArgumentList.Add(a);
        var server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(30)) || !int.TryParse(line.Result, NumberStyles.None, CultureInfo.InvariantCulture, out int number))
        {
            if (!server.HasExited) server.Kill();
            server.Dispose();
            throw new InvalidOperationException("Xvfb did not report its display");
        }
        return new VirtualDisplay(server, ":" + number.ToString(CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        // SIGTERM lets the server remove its lock file and socket.
        if (!_server.HasExited) Signals.Terminate(_server.Id);
        if (!_server.WaitForExit(TimeSpan.FromSeconds(5))) _server.Kill();
        _server.Dispose();
    }
}
