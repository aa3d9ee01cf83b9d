using System.Numerics;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>The engine's first scene: the camera and the node carrying the application root.</summary>
public static class FirstScene
{
    /// <summary>Name of the node that carries the <see cref="app"/> component.</summary>
    public const string RootName = "app";

    /// <summary>
    /// Starts reading what the first page needs before there is a world: the game and music
    /// bundles (opened and loaded on worker threads as soon as they are in) and the two atlases
    /// of the resources. The loaders and the cache then find them ready. The large pictures are
    /// read but not decoded: each decodes when first drawn, row by row straight to the GPU, so
    /// that no picture is ever held whole beside its GPU copy, and those only menus show (the
    /// menu atlas, the page pictures, the rate picture) take no memory before a menu opens.
    /// </summary>
    public static void ReadAhead(IPlatform platform, ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(resources);
        AssetBundle.ReadAhead(BundleAddress.of(platform.DataPath, AssetsLoader.file), AssetsLoader.pictures_when_drawn);
        AssetBundle.ReadAhead(BundleAddress.of(platform.DataPath, MusicLoader.file));
        resources.ReadAhead<RawData>(app.interface_atlas, decodePicture: false);
        resources.ReadAhead<RawData>(app.menu_atlas, decodePicture: false);
    }

    /// <summary>
    /// Fills every factory of <see cref="ComponentFactories"/> still unset (and the openers of the
    /// settings menu and the rate prompt) with the game's own, creates the camera node "camera" at
    /// (0, 0, −100) looking along +z with a 60° vertical field of view, then the root node
    /// <see cref="RootName"/> with its <see cref="app"/> component. The root loads the
    /// configuration as it is created, so the world's preference store must be set first; it
    /// builds the scene, and reads the resources, from its first frame tick on.
    /// </summary>
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        ComponentFactories.install_defaults();
        var camera = new Node(world, "camera") { LocalPosition = new Vector3(0f, 0f, -100f) };
        camera.AddComponent<Camera>().FieldOfView = 60f;
        new Node(world, RootName).AddComponent<app>();
    }
}
