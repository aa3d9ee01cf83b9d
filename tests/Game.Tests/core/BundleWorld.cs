using System.Diagnostics;
using System.IO.Compression;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game.Tests.Core;

/// <summary>
/// A headless world whose data path is a temporary folder with a "bundles" folder that a test
/// fills with the repo's real bundles or with broken files, the repo's resources, a camera and a
/// fresh configuration, with the statics the loaders and the sounds touch put back.
/// </summary>
internal sealed class BundleWorld : GameTestWorld
{
    /// <summary>The longest a test waits for a background file read.</summary>
    private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(30);

    public BundleWorld(int width = 1280, int height = 720)
        : base(RepoResources, width, height)
    {
        Directory.CreateDirectory(Path.Combine(Folder, "bundles"));
        AddCamera();
        appg.cfg = new Config();
    }

    /// <summary>The path that the desktop build reads the bundle <paramref name="name"/> from.</summary>
    public string PathOf(string name) => Folder + "/bundles/" + name;

    /// <summary>The repo's bundle <paramref name="name"/> ("app" or "music").</summary>
    public static string RealBundle(string name) => Path.Combine(AppContext.BaseDirectory, "bundles", name);

    /// <summary>Copies the repo's bundle <paramref name="real"/> into the data folder as <paramref name="name"/>.</summary>
    public BundleWorld With(string real, string? name = null)
    {
        File.Copy(RealBundle(real), PathOf(name ?? real));
        return this;
    }

    /// <summary>
    /// Copies the repo's bundle <paramref name="real"/> into the data folder with its entry
    /// <paramref name="entry"/> holding <paramref name="bytes"/> instead, or left out when null.
    /// </summary>
    public BundleWorld WithEntry(string real, string entry, byte[]? bytes)
    {
        using var source = ZipFile.OpenRead(RealBundle(real));
        using var target = ZipFile.Open(PathOf(real), ZipArchiveMode.Create);
        foreach (var e in source.Entries)
        {
            if (e.FullName == entry) continue;
            using var from = e.Open();
            using var to = target.CreateEntry(e.FullName, CompressionLevel.Fastest).Open();
            from.CopyTo(to);
        }
        if (bytes is not null)
        {
            using var to = target.CreateEntry(entry, CompressionLevel.Fastest).Open();
            to.Write(bytes);
        }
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
    public void Settle(BundleLoader loader) => StepUntil(() => loader.complete || Errors.Any());

    public IEnumerable<string> Errors => LogMessages(LogType.Error);
}
