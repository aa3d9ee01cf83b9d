using System.Numerics;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;

namespace Peekaboo.Game.Tests.Core;

/// <summary>
/// A headless world with the camera at (0, 0, −100), a fresh preference store and the repo's
/// resources, with every static the root and the toolkit touch put back to its start value.
/// </summary>
internal sealed class RootHarness : IDisposable
{
    private readonly string _folder;

    public RootHarness(int width = 1280, int height = 720, string? resources = null)
    {
        _folder = Path.Combine(Path.GetTempPath(), "peekaboo-root-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        GameStatics.reset_for_tests();
        Host = new HeadlessHost(width, height, 96f, _folder);
        World.Prefs = new PreferenceStore(Path.Combine(_folder, "prefs"), World.Log);
        World.Resources = new ResourceStore(resources ?? ResourcesRoot, World.Log);
        var camera = new Node(World, "camera") { LocalPosition = new Vector3(0, 0, -100) };
        camera.AddComponent<Camera>().FieldOfView = 60f;
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;

    /// <summary>The loader that the first build creates on "assets", when <see cref="UseLoader"/> was called.</summary>
    public TestAssetsLoader? Loader { get; private set; }

    /// <summary>The root node, once <see cref="AddRoot"/> ran.</summary>
    public Node? Root { get; private set; }

    /// <summary>The repo's resource folder.</summary>
    public static string ResourcesRoot => Path.Combine(RepoRoot, "assets", "Resources");

    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "PeekabooPairs.sln"))) return dir.FullName;
            throw new InvalidOperationException("The repository root was not found.");
        }
    }

    /// <summary>Installs a bundle loader whose completion the test decides.</summary>
    public RootHarness UseLoader(bool complete)
    {
        GameSeams.assets_loader = node =>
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
        Root = new Node(World, "app");
        return Root.AddComponent<app>();
    }

    /// <summary>The child of the root called <paramref name="name"/>, or null.</summary>
    public Node? Child(string name) => Root!.FindChild(name);

    public void Dispose()
    {
        World.Current = null;
        opt.reset_for_tests();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}

/// <summary>A game-bundle loader that reads nothing: the test sets its completion.</summary>
internal sealed class TestAssetsLoader : AssetsLoader
{
    protected override void OnCreated() => mat_fon = new Material { Name = "fon" };
}
