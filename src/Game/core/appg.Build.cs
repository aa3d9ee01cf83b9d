using System.Collections;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Game;

public abstract partial class appg
{
    /// <summary>The step between two tests of the bundle's completion, in scaled seconds.</summary>
    private static readonly WaitForSeconds BundlePoll = new(0.01f);

    /// <summary>
    /// The build. A rebuild assembles the scene at once. The first build creates the long-lived
    /// nodes and the bundle loader, then tests every 0.01 s whether the bundle is loaded and
    /// assembles the scene once it is.
    /// </summary>
    protected IEnumerator base_create_game()
    {
        if (!first)
        {
            finish_build();
            yield break;
        }
        init_first_app();
        var assets = l.addObj(Node, "assets");
        res = ComponentFactories.assets_loader?.Invoke(assets);
        while (res is not { complete: true }) yield return BundlePoll;
        finish_build();
    }

    private void finish_build()
    {
        create_game();
        init_app();
        first = false;
    }

    /// <summary>Creates the long-lived nodes: "music", the debug log overlay, the notice of settings that cannot be kept, the controller-input manager.</summary>
    protected void init_first_app()
    {
        var music = l.addObj(Node, "music");
        ComponentFactories.music_loader?.Invoke(music);
        if (setgg.DEBUG()) l.addObj(Node, "debug").AddComponent<KDebug>();
        StorageNotice.add_if_needed(Node);
        // Outside the root, so no build destroys it.
        var controller = new Node(World, ComponentFactories.controller_node) { KeepOnSceneChange = true };
        ComponentFactories.controller_manager?.Invoke(controller);
    }

    /// <summary>Creates the menu root "menu"; menus are built below it, and pages only while it is empty.</summary>
    protected void init_app() => l.addObj(Node, PageLoader.menu_root, 0f, 0f, 0f, 0f, 0f, 0f, 1f, 1f, 1f);
}
