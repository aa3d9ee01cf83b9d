using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The components that the application root puts on the nodes it builds, as factories. The
/// root creates every node itself (with its name and placement) and hands it to the factory
/// here, which adds the node's component. A factory left unset leaves its node empty:
/// <list type="bullet">
/// <item><see cref="music_loader"/>: the music bundle's loader and player on "music".</item>
/// <item><see cref="assets_loader"/>: the game bundle's loader on "assets"; without it the
/// first build waits for ever, as it does for a bundle that cannot be read.</item>
/// <item><see cref="controller_manager"/>: the controller-input manager on its own top-level node.</item>
/// <item><see cref="cursor"/>: the software cursor on "cursor".</item>
/// <item><see cref="buttons"/>: the in-game menu button on "buttons".</item>
/// <item><see cref="page_loader"/>: the page loader on "level"; without it no page is dealt.</item>
/// </list>
/// The executable (and each test) sets the factories before the first scene is built; the
/// first scene fills every factory still unset with the game's own (<see cref="install_defaults"/>).
/// </summary>
public static class ComponentFactories
{
    public static Action<Node>? music_loader;
    public static Func<Node, AssetsLoader>? assets_loader;
    public static Action<Node>? controller_manager;
    public static Action<Node>? cursor;
    public static Action<Node>? buttons;
    public static Func<Node, IPageLoader>? page_loader;

    /// <summary>The name of the top-level node that carries the controller-input manager.</summary>
    public const string controller_node = "controller-input";

    /// <summary>Sets every factory still unset to the game's own component.</summary>
    public static void install_defaults()
    {
        music_loader ??= static node => node.AddComponent<MusicLoader>();
        assets_loader ??= static node => node.AddComponent<AssetsLoader>();
        controller_manager ??= static node => node.AddComponent<ControllerManager>();
        cursor ??= static node => node.AddComponent<CreateCursor>();
        buttons ??= static node => node.AddComponent<CreateButtons>();
        page_loader ??= static node => node.AddComponent<PageLoader>();
        CreateCursor.open_settings ??= static () => l.create_menu<Settings>();
        MemCard.open_rate_prompt ??= static () => l.create_menu<Rate>();
        MemCard.page_finished ??= PageCelebration.start;
    }

    internal static void reset_for_tests()
    {
        music_loader = null;
        assets_loader = null;
        controller_manager = null;
        cursor = null;
        buttons = null;
        page_loader = null;
        CreateCursor.open_settings = null;
        MemCard.open_rate_prompt = null;
        MemCard.page_finished = null;
    }
}
