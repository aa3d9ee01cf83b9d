namespace Peekaboo.Reliability.Tests.Fuzz;

/// <summary>A temporary data folder that every case empties before it writes its file.</summary>
internal sealed class FuzzFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("peekaboo-fuzz-").FullName;

    public string File(string relative) => System.IO.Path.Combine(Path, relative);

    /// <summary>Empties the folder and writes <paramref name="bytes"/> to <paramref name="relative"/>.</summary>
    public void Reset(string relative, byte[] bytes)
    {
        foreach (var dir in Directory.GetDirectories(Path)) Directory.Delete(dir, recursive: true);
        foreach (var file in Directory.GetFiles(Path)) System.IO.File.Delete(file);
        string path = File(relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllBytes(path, bytes);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
