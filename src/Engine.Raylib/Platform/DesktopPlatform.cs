using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Raylib.Platform;

/// <summary>
/// The desktop's folders, language and link handler: data beside the executable, the user's
/// data in LocalApplicationData/PeekabooPairs (XDG_DATA_HOME on Linux).
/// </summary>
public sealed class DesktopPlatform(Log log) : IPlatform
{
    private const string AppFolder = "PeekabooPairs";

    public string DataPath { get; } = AppContext.BaseDirectory;

    public string PersistentDataPath { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        AppFolder);

    public string SystemLanguage { get; } = Engine.Platform.SystemLanguage.Current();

    public bool OpenUrl(string url) => UrlLauncher.Open(url, log);
}
