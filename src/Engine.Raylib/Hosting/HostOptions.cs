using System.Globalization;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// How the windowed host runs, from the command line:
/// <c>--size WxH</c> (window size), <c>--screenshot PATH</c> (save the screen as PNG after the
/// last frame), <c>--frames N</c> (run N frames, then exit; with it every frame steps a fixed
/// 1/60 s so runs repeat exactly), <c>--log PATH</c> (also write the log to a file),
/// <c>--scene NAME</c> (for the app to pick its first scene), <c>--msaa</c> and <c>--no-msaa</c>
/// (4× multisampling on or off; by default it is off on a software renderer and on elsewhere).
/// </summary>
public sealed record HostOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string? ScreenshotPath { get; init; }
    public int? Frames { get; init; }
    public string? LogPath { get; init; }
    public string? Scene { get; init; }
    /// <summary>4× multisampling forced on (true) or off (false); null: off on a software renderer, on elsewhere.</summary>
    public bool? Msaa { get; init; }

    /// <summary>Reads the options; throws <see cref="ArgumentException"/> naming a bad or unknown one.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var o = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            o = name switch
            {
                "--size" => WithSize(o, Value(args, ref i)),
                "--screenshot" => o with { ScreenshotPath = Value(args, ref i) },
                "--frames" => o with { Frames = Count(name, Value(args, ref i)) },
                "--log" => o with { LogPath = LogFile(Value(args, ref i)) },
                "--scene" => o with { Scene = Value(args, ref i) },
                "--msaa" => o with { Msaa = true },
                "--no-msaa" => o with { Msaa = false },
                _ => throw new ArgumentException("Unknown option " + name),
            };
        }
        if (o.ScreenshotPath is not null && o.Frames is null) o = o with { Frames = 2 };
        return o;
    }

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) throw new ArgumentException(args[i] + " needs a value");
        return args[++i];
    }

    private static string LogFile(string path) =>
        Directory.Exists(path) ? throw new ArgumentException("--log wants a file, and " + path + " is a folder") : path;

    private static HostOptions WithSize(HostOptions o, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length != 2) throw new ArgumentException("--size wants WIDTHxHEIGHT (for example 1280x720), not " + value);
        return o with { Width = Count("--size", parts[0]), Height = Count("--size", parts[1]) };
    }

    private static int Count(string name, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
            ? n
            : throw new ArgumentException(name + " wants a positive whole number, not " + value);
}
