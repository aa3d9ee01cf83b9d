using Peekaboo.Engine.Raylib.Hosting;
using Peekaboo.Engine.Scene;
using Peekaboo.Game;

namespace Peekaboo.Bench;

/// <summary>
/// The real game in the real window, started as the app starts it: the app's window options,
/// the hook before the first scene, then the first scene with the game's own loaders, cursor
/// and buttons reading the shipped bundles and resources.
/// </summary>
public static class GameWindow
{
    /// <summary>Runs the game in <paramref name="host"/> until <paramref name="eachFrame"/> (called after every frame) quits it.</summary>
    public static void Run(WindowHost host, Action<World> eachFrame)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.AfterFrame = eachFrame;
        host.Run(static world =>
        {
            beforeAll.OnBeforeSceneLoadRuntimeMethod();
            FirstScene.Build(world);
        });
    }

    /// <summary>A host with the app's window options (and its read-ahead), or with multisampling off.</summary>
    public static WindowHost Host(bool skipUnchangedFrames = true, bool msaa = true) =>
        new(HostOptions.Parse([]) with { Msaa = msaa }) { SkipUnchangedFrames = skipUnchangedFrames, ReadAhead = FirstScene.ReadAhead };

    /// <summary>True once the first page's cards are drawn: the render list holds the page's cards at least.</summary>
    public static bool PageShown(World world) => world.RenderList.Items.Count >= StartupItems;

    /// <summary>Draw items of the first page (page 3 of a first start): its 12 cards; nothing else draws before them.</summary>
    public const int StartupItems = 12;
}
