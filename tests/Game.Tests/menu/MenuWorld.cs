using System.Numerics;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Menu;

/// <summary>
/// A headless 1280 × 720 world for menus: the camera, a root "app" whose cache is filled by the
/// game's own <c>load_cache</c> from a copy of a few built resources (materials, the font with
/// its glyphs, the click; the two atlases left out, so nothing is decoded) with the menu root
/// "menu" below it, and a card stand-in at the cards' depth that counts the presses reaching it.
/// </summary>
internal sealed class MenuWorld : GameTestWorld
{
    private static readonly string[] CacheFiles =
    [
        "mat/menu.mat.json", "mat/menu-bg.mat.json", "mat/level-bg.mat.json",
        "fonts/Arial.mat.json", "fonts/Arial.ttf", "sound.pak/button.wav",
    ];

    public MenuWorld()
        : base(resources: null)
    {
        World.Resources = new ResourceStore(CopyStore(Path.Combine(Folder, "Resources")), World.Log);
        AddCamera();
        new Node(World, FirstScene.RootName).AddComponent<MenuTestRoot>();

        CardStandIn = Primitives.CreateQuad(World, "p1");
        CardStandIn.LocalPosition = new Vector3(0f, 0f, -51.6f);
        CardStandIn.LocalScale = new Vector3(120f, 60f, 1f);
        CardStandIn.GetComponent<Renderer>()!.SharedMaterial = World.Resources.Load<Material>("mat/menu");
        CardPresses = CardStandIn.AddComponent<PressCounter>();
        Host.Step();
    }

    /// <summary>A screen-filling quad behind the menus where the cards lie, and what reached it.</summary>
    public Node CardStandIn { get; }
    public PressCounter CardPresses { get; }

    /// <summary>The live children of the menu root called <paramref name="name"/>.</summary>
    public Node[] UnderRoot(string name) =>
        MenuRoot.Children.Where(n => n.Name == name && !n.IsMarkedForDestroy).ToArray();

    /// <summary>The backdrop, while one exists.</summary>
    public Node? Backdrop => UnderRoot("bg").SingleOrDefault();

    /// <summary>Opens <typeparamref name="T"/> and runs the frame on which it builds; its opening begins on the next.</summary>
    public T Open<T>() where T : Component, new()
    {
        var menu = l.create_menu<T>().GetComponent<T>()!;
        Host.Step();
        return menu;
    }

    /// <summary>Copies the few built resources the cache needs into <paramref name="to"/>.</summary>
    private static string CopyStore(string to)
    {
        foreach (var file in CacheFiles)
        {
            var target = Path.Combine(to, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(ResourceStore.DefaultRoot, file), target);
        }
        return to;
    }
}

/// <summary>The application root with its cache and menu root, but no scene build and no back-key quit.</summary>
internal sealed class MenuTestRoot : app
{
    protected override void OnCreated()
    {
        base.OnCreated();
        load_cache();
        init_app();
    }

    protected override void OnTick()
    {
    }
}

/// <summary>Counts the presses that reach its node: pointer presses in any input mode, and "OnDown" messages.</summary>
internal sealed class PressCounter : Component
{
    public int Presses { get; private set; }

    protected override void OnPointerPress() => Presses++;

    public void OnDown() => Presses++;
}
