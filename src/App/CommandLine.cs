using Peekaboo.Engine.Raylib.Hosting;
using Peekaboo.Game;

namespace Peekaboo.App;

/// <summary>
/// The command line: <c>--help</c> (<c>-h</c>) and <c>--version</c> print and end the run with 0;
/// a bad option prints one line saying what is wrong and the usage to standard error and ends it
/// with 2; anything else becomes the window host's options.
/// </summary>
public static class CommandLine
{
    public const int BadUsage = 2;

    public const string Usage = """
        Usage: peekaboo-pairs [options]

          --size WxH         window size in pixels (default 1280x720)
          --msaa, --no-msaa  force multisampling on or off (by default off on a software renderer)
          --log FILE         also write the log to FILE
          --frames N         run N frames, each a fixed 1/60 s, then exit
          --screenshot FILE  save the last frame as PNG (with --frames, or after 2 frames)
          --scene NAME       first scene (the game has one: game)
          --version          print the version and exit
          -h, --help         print this help and exit

        Escape quits when no menu is open, Ctrl+Q at any time; F11 or Alt+Enter toggles full screen.
        """;

    /// <summary>The options to run with, or the exit code when the run ends here (help, version, a bad option).</summary>
    public static (HostOptions? Options, int ExitCode) Read(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        if (args.Any(a => a is "--help" or "-h"))
        {
            output.WriteLine(Usage);
            return (null, 0);
        }
        if (args.Contains("--version"))
        {
            output.WriteLine(WindowHost.Title + " " + opt.version + " (build " + opt.build + ")");
            return (null, 0);
        }
        try
        {
            // The scene's name is the launcher's to judge: the game and the test scenes know different ones.
            return (HostOptions.Parse(args), 0);
        }
        catch (ArgumentException e)
        {
            error.WriteLine("peekaboo-pairs: " + e.Message);
            error.WriteLine(Usage);
            return (null, BadUsage);
        }
    }
}
