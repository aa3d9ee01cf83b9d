using System.Text;

namespace Peekaboo.AssetGen;

/// <summary>
/// Writes generated files below the repository root and remembers what was written; safe to use
/// from several threads at once. Files every edition shares go to assets/Resources, an edition's
/// own files to assets/editions/CODE/Resources and assets/editions/CODE/bundles.
/// </summary>
internal sealed class Output(string root)
{
    private readonly List<string> _written = [];

    public string Root { get; } = root;

    public IReadOnlyList<string> Written
    {
        get
        {
            lock (_written) return [.. _written];
        }
    }

    public void Bytes(string relative, byte[] data)
    {
        string path = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, data);
        lock (_written) _written.Add(relative);
    }

    public void Text(string relative, string text) => Bytes(relative, new UTF8Encoding(false).GetBytes(text));

    /// <summary>A shared file of the resource store, <paramref name="relative"/> below assets/Resources.</summary>
    public void Resource(string relative, byte[] data) => Bytes(Path.Combine("assets", "Resources", relative), data);

    public void ResourceText(string relative, string text) => Text(Path.Combine("assets", "Resources", relative), text);

    /// <summary>A file of the resource store that only edition <paramref name="code"/> carries.</summary>
    public void EditionResource(string code, string relative, byte[] data) => Bytes(Path.Combine(EditionFolder(code), "Resources", relative), data);

    /// <summary>An asset bundle of edition <paramref name="code"/>.</summary>
    public void EditionBundle(string code, string name, byte[] data) => Bytes(Path.Combine(EditionFolder(code), "bundles", name), data);

    /// <summary>Where the files of edition <paramref name="code"/> lie, relative to the root.</summary>
    public static string EditionFolder(string code) => Path.Combine("assets", "editions", code);
}
