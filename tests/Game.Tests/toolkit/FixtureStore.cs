namespace Peekaboo.Game.Tests.Toolkit;

/// <summary>A temporary resource folder that a test fills with the few files it needs.</summary>
internal sealed class FixtureStore : IDisposable
{
    private readonly TempDirectory _folder = new();

    public string Root => _folder.Path;

    /// <summary>Writes a material file at <paramref name="path"/> with the render queue <paramref name="queue"/>.</summary>
    public void Material(string path, int queue) =>
        _folder.Write(path + ".mat.json", "{\"shader\":\"Textured\",\"renderQueue\":" + queue + ",\"color\":[1,1,1,1]}");

    public void Dispose() => _folder.Dispose();
}
