namespace Peekaboo.Game.Tests.Toolkit;

/// <summary>A temporary resource folder that a test fills with the few files it needs.</summary>
internal sealed class FixtureStore : IDisposable
{
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "peekaboo-store-" + Guid.NewGuid().ToString("N"));

    /// <summary>Writes a material file at <paramref name="path"/> with the render queue <paramref name="queue"/>.</summary>
    public void Material(string path, int queue)
    {
        var file = Path.Combine(Root, path + ".mat.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "{\"shader\":\"Textured\",\"renderQueue\":" + queue + ",\"color\":[1,1,1,1]}");
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }
}
