using System.Globalization;
using Peekaboo.App;
using Peekaboo.Engine.Raylib.Hosting;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Bench;

/// <summary>
/// The real game in the real window, started as the app starts it (through the app's own
/// <see cref="Launch"/>): the app's window options from its command line, the first scene's
/// read-ahead, then the first scene with the game's own loaders, cursor and buttons reading the
/// shipped bundles and resources.
/// </summary>
public static class GameWindow
{
    /// <summary>Draw items of the first page (page 3 of a first start): its 12 cards; nothing else draws before them.</summary>
    public const int StartupItems = 12;

    /// <summary>How the host's line about the first frame that shows the page begins (see <see cref="PageProbe"/>).</summary>
    public const string PageProbeLine = WindowHost.StartupProbeLine;

    /// <summary>The environment under which the host logs the first frame that shows the first page.</summary>
    public static IReadOnlyDictionary<string, string> PageProbe { get; } = new Dictionary<string, string>
    {
        [WindowHost.StartupProbeVariable] = StartupItems.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Runs the game in <paramref name="host"/> until <paramref name="eachFrame"/> (called after every frame) quits it.</summary>
    public static void Run(WindowHost host, Action<World> eachFrame)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.AfterFrame = eachFrame;
        Launch.Run(host);
    }

    /// <summary>The host the app makes for the command line <paramref name="appArgs"/> (e.g. <c>--no-msaa</c>).</summary>
    public static WindowHost Host(IReadOnlyList<string> appArgs, bool skipUnchangedFrames = true) =>
        Launch.Host(HostOptions.Parse(appArgs), skipUnchangedFrames);

    /// <summary>True once the first page's cards are drawn: the render list holds the page's cards at least.</summary>
    public static bool PageShown(World world) => world.RenderList.Items.Count >= StartupItems;
}
