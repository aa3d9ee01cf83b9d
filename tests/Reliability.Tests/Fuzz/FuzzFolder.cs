namespace Peekaboo.Reliability.Tests.Fuzz;

/// <summary>A temporary data folder that every case empties before it writes its file.</summary>
internal sealed class FuzzFolder : IDisposable
{
    private readonly TempDirectory _folder = new();

    public string Path => _folder.Path;

    public string File(string relative) => System.IO.Path.Combine(Path, relative);

    /// <summary>Empties the folder and writes <paramref name="bytes"/> to <paramref name="relative"/>.</summary>
    public void Reset(string relative, byte[] bytes)
    {
        foreach (var dir in Directory.GetDirectories(Path)) Directory.Delete(dir, recursive: true);
        foreach (var file in Directory.GetFiles(Path)) System.IO.File.Delete(file);
        _folder.Write(relative, bytes);
    }

    public void Dispose() => _folder.Dispose();
}
