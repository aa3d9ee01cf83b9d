using System.Diagnostics;
using System.Numerics;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;

namespace Peekaboo.Game.Tests.Core;

/// <summary>
/// A headless world whose data path is a temporary folder with a "bundles" folder that a test
/// fills with the repo's real bundles or with broken files, the repo's resources, a camera and a
/// fresh configuration, with the statics the loaders and the sounds touch put back.
/// </summary>
internal sealed class BundleWorld : IDisposable
{
    /// <summary>The longest a test waits for a background file read.</summary>
    private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(30);

    public BundleWorld(int width = 1280, int height = 720)
    {
        Folder = Path.Combine(Path.GetTempPath(), "peekaboo-bundles-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Folder, "bundles"));
        GameStatics.reset_for_tests();
        Host = new HeadlessHost(width, height, 96f, Folder);
        World.Prefs = new PreferenceStore(Path.Combine(Folder, "prefs"), World.Log);
        World.Resources = new ResourceStore(RootHarness.ResourcesRoot, World.Log);
        var camera = new Node(World, "camera") { LocalPosition = new Vector3(0, 0, -100) };
        camera.AddComponent<Camera>().FieldOfView = 60f;
        appg.cfg = new Config();
    }

    public string Folder { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;

    /// <summary>The path that the desktop build reads the bundle <paramref name="name"/> from.</summary>
    public string PathOf(string name) => Folder + "/bundles/" + name;

    /// <summary>The repo's bundle <paramref name="name"/> ("app" or "music").</summary>
    public static string RealBundle(string name) => Path.Combine(RootHarness.RepoRoot, "assets", "bundles", name);

    /// <summary>Copies the repo's bundle <paramref name="real"/> into the data folder as <paramref name="name"/>.</summary>
    public BundleWorld With(string real, string? name = null)
    {
        File.Copy(RealBundle(real), PathOf(name ?? real));
        return this;
    }

    /// <summary>Writes <paramref name="bytes"/> as the bundle file <paramref name="name"/>.</summary>
    public BundleWorld Write(string name, byte[] bytes)
    {
        File.WriteAllBytes(PathOf(name), bytes);
        return this;
    }

    /// <summary>A new node <paramref name="name"/> with the loader <typeparamref name="T"/>, which starts reading at once.</summary>
    public T Add<T>(string name) where T : Component, new() => new Node(World, name).AddComponent<T>();

    /// <summary>Steps frames until <paramref name="done"/> holds; fails after a generous wall-clock limit.</summary>
    public void StepUntil(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < ReadTimeout, "the background read did not finish");
            Host.Step();
        }
    }

    /// <summary>Steps until the loader has finished its read, well or badly.</summary>
    public void Settle(BundleLoader loader) =>
        StepUntil(() => loader.complete || Host.LogLines.Any(e => e.Type == LogType.Error));

    public IEnumerable<string> Errors => Host.LogLines.Where(e => e.Type == LogType.Error).Select(e => e.Message);

    public void Dispose()
    {
        World.Current = null;
        GameStatics.reset_for_tests();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
