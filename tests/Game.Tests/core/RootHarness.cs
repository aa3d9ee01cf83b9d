using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game.Tests.Core;

/// <summary>
/// A headless world with the camera at (0, 0, −100), a fresh preference store and the repo's
/// resources (or those of <c>resources</c>), with every static the root and the toolkit touch
/// put back to its start value.
/// </summary>
internal sealed class RootHarness : GameTestWorld
{
    public RootHarness(int width = 1280, int height = 720, string? resources = null)
        : base(resources ?? RepoResources, width, height) => AddCamera();

    /// <summary>The loader that the first build creates on "assets", when <see cref="UseLoader"/> was called.</summary>
    public TestAssetsLoader? Loader { get; private set; }

    /// <summary>The root node, once <see cref="AddRoot"/> ran.</summary>
    public Node? Root { get; private set; }

    /// <summary>Installs a bundle loader whose completion the test decides.</summary>
    public RootHarness UseLoader(bool complete)
    {
        ComponentFactories.assets_loader = node =>
        {
            Loader = node.AddComponent<TestAssetsLoader>();
            Loader.complete = complete;
            return Loader;
        };
        return this;
    }

    /// <summary>Builds the first scene's root node with its <see cref="app"/> component.</summary>
    public app AddRoot()
    {
        Root = new Node(World, FirstScene.RootName);
        return Root.AddComponent<app>();
    }

    /// <summary>The child of the root called <paramref name="name"/>, or null.</summary>
    public Node? Child(string name) => Root!.FindChild(name);
}

/// <summary>A game-bundle loader that reads nothing: the test sets its completion.</summary>
internal sealed class TestAssetsLoader : AssetsLoader
{
    protected override void OnCreated() => mat_fon = new Material { Name = "fon" };
}
