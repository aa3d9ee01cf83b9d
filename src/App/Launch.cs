using Peekaboo.Engine.Raylib.Hosting;

namespace Peekaboo.App;

/// <summary>
/// How the app starts: a window host for the command line's options that reads ahead what the
/// chosen first scene needs, run with that scene. The benchmarks start the game through it too.
/// </summary>
public static class Launch
{
    /// <summary>The host for <paramref name="options"/>, reading ahead for the scene they name.</summary>
    public static WindowHost Host(HostOptions options, bool skipUnchangedFrames = true)
    {
        ArgumentNullException.ThrowIfNull(options);
        return new WindowHost(options) { ReadAhead = Scenes.ReadAheadOf(options.Scene), SkipUnchangedFrames = skipUnchangedFrames, OverlayLayer = Peekaboo.Game.CreateCursor.layer };
    }

    /// <summary>Runs <paramref name="host"/> with the first scene its options name; returns the exit code.</summary>
    public static int Run(WindowHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Run(Scenes.Named(host.Options.Scene));
    }
}
