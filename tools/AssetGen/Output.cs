using System.Text;

namespace Peekaboo.AssetGen;

/// <summary>Writes generated files below the repository root and remembers what was written.</summary>
internal sealed class Output(string root)
{
    private readonly List<string> _written = [];

    public string Root { get; } = root;

    public string Resources => Path.Combine(Root, "assets", "Resources");

    public IReadOnlyList<string> Written => _written;

    public void Bytes(string relative, byte[] data)
    {
        string path = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, data);
        _written.Add(relative);
    }

    public void Text(string relative, string text) => Bytes(relative, new UTF8Encoding(false).GetBytes(text));

    /// <summary>A file of the resource store, <paramref name="relative"/> below assets/Resources.</summary>
    public void Resource(string relative, byte[] data) => Bytes(Path.Combine("assets", "Resources", relative), data);

    public void ResourceText(string relative, string text) => Text(Path.Combine("assets", "Resources", relative), text);
}
