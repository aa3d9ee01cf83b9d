using System.Diagnostics;
using System.Globalization;
using Peekaboo.Engine.Graphics;
using Peekaboo.Reliability.Tests.Publish;

namespace Peekaboo.Reliability.Tests.Packaging;

/// <summary>
/// An X server of the test's own (Xvfb on a free display number), so that windows, clicks and
/// captures of other tests running meanwhile on the suite's display cannot mix with this one's.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The DISPLAY value, for example ":12".</summary>
    public string Name { get; }

    public static VirtualDisplay Start()
    {
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // The server picks a free number and writes it to the given descriptor (1: its output).
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        var server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        int number = -1;
        if (!line.Wait(TimeSpan.FromSeconds(30)) || !int.TryParse(line.Result, NumberStyles.None, CultureInfo.InvariantCulture, out number))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb did not say its display number");
        }
        return new VirtualDisplay(server, ":" + number.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Runs an X tool (xdotool, import) on this display and returns its output; fails the test when it fails.</summary>
    public async Task<string> Tool(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = Name;
        var (exit, output) = await Command.Run(info, TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
        Assert.True(exit == 0, program + " " + string.Join(' ', args) + " failed:\n" + output);
        return output;
    }

    /// <summary>Captures the screen into <paramref name="file"/> every 200 ms until a capture meets <paramref name="condition"/> (returned) or <paramref name="limit"/> passes (null).</summary>
    public async Task<Texture?> Until(Func<Texture, bool> condition, TimeSpan limit, string file)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            await Tool("import", "-window", "root", "-depth", "8", "png:" + file);
            var shot = Texture.FromEncoded(await File.ReadAllBytesAsync(file, TestContext.Current.CancellationToken));
            if (shot is not null && condition(shot)) return shot;
            if (clock.Elapsed > limit) return null;
            await Task.Delay(200, TestContext.Current.CancellationToken);
        }
    }

    public void Dispose()
    {
        try
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
        }
        _server.Dispose();
    }
}
