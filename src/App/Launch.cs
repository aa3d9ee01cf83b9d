using Peekaboo.Engine.Raylib.Hosting;
using Peekaboo.Game;

namespace Peekaboo.App;

/// <summary>
/// How a program starts: a window host for the command line's options that reads ahead what the
/// chosen first scene needs and keeps its saved data in the edition's own folder, run with that
/// scene. The game, the test scenes and the benchmarks start through it.
/// </summary>
public static class Launch
{
    /// <summary>The exit code of a command line with an unknown or malformed option.</summary>
    public const int BadCommandLine = 2;

    /// <summary>
    /// Reads the command line, picks the first scene its <c>--scene</c> names with
    /// <paramref name="sceneNamed"/> (null without the option) and runs it; returns the exit code.
    /// A bad option or scene name is reported on standard error with <see cref="BadCommandLine"/>.
    /// </summary>
    public static int Start(IReadOnlyList<string> args, Func<string?, StartScene> sceneNamed)
    {
        ArgumentNullException.ThrowIfNull(sceneNamed);
        var (options, exitCode) = CommandLine.Read(args, Console.Out, Console.Error);
        if (options is null) return exitCode;
        StartScene scene;
        try
        {
            scene = sceneNamed(options.Scene);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine("peekaboo-pairs: " + e.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return BadCommandLine;
        }
        return Run(Host(options, scene), scene);
    }

    /// <summary>The game's host for <paramref name="options"/>, reading ahead for the game's first scene.</summary>
    public static WindowHost Host(HostOptions options, bool skipUnchangedFrames = true)
    {
        ArgumentNullException.ThrowIfNull(options);
        return Host(options, GameScene.Named(options.Scene), skipUnchangedFrames);
    }

    /// <summary>A host for <paramref name="options"/> that reads ahead what <paramref name="scene"/> needs.</summary>
    public static WindowHost Host(HostOptions options, StartScene scene, bool skipUnchangedFrames = true)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return new WindowHost(options)
        {
            ReadAhead = scene.ReadAhead,
            SkipUnchangedFrames = skipUnchangedFrames,
            DataFolder = DataFolder.Name,
            // The software cursor's layer: a frame where only it changed redraws only the pointer.
            OverlayLayer = Peekaboo.Game.CreateCursor.layer,
        };
    }

    /// <summary>Runs <paramref name="host"/> with the game's first scene; returns the exit code.</summary>
    public static int Run(WindowHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return Run(host, GameScene.Named(host.Options.Scene));
    }

    /// <summary>Runs <paramref name="host"/> with <paramref name="scene"/>; returns the exit code.</summary>
    public static int Run(WindowHost host, StartScene scene)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(scene);
        return host.Run(scene.Build);
    }
}
