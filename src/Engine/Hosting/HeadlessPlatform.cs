using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Hosting;

/// <summary>The platform of the headless host: folders and language chosen by the test; links recorded.</summary>
public sealed class HeadlessPlatform(string dataPath, string persistentDataPath, string systemLanguage) : IPlatform
{
    private readonly List<string> _opened = [];

    public string DataPath { get; set; } = dataPath;
    public string PersistentDataPath { get; set; } = persistentDataPath;
    public string SystemLanguage { get; set; } = systemLanguage;

    /// <summary>Every address handed to <see cref="OpenUrl"/>, in order.</summary>
    public IReadOnlyList<string> OpenedUrls => _opened;

    public bool OpenUrl(string url)
    {
        _opened.Add(url);
        return true;
    }
}
