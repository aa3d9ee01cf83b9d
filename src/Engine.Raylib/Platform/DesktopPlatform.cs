using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Storage;

namespace Peekaboo.Engine.Raylib.Platform;

/// <summary>
/// The desktop's folders, language and link handler: data beside the executable, the user's
/// data in a folder of LocalApplicationData (XDG_DATA_HOME on Linux), the preference file in it.
/// </summary>
public sealed class DesktopPlatform : IPlatform
{
    /// <summary>The folder below the user's data folder that holds the saved data when the app names none.</summary>
    public const string AppFolder = "PeekabooPairs";

    private readonly Log _log;

    /// <param name="log">The log that link failures go to.</param>
    /// <param name="appFolder">The folder below the user's data folder for the saved data.</param>
    public DesktopPlatform(Log log, string appFolder = AppFolder)
    {
        _log = log;
        PrefsPath = PreferenceStore.DefaultPath(appFolder);
        PersistentDataPath = Path.GetDirectoryName(PrefsPath)!;
    }

    public string DataPath { get; } = AppContext.BaseDirectory;

    public string PersistentDataPath { get; }

    /// <summary>The preference file, in <see cref="PersistentDataPath"/>.</summary>
    public string PrefsPath { get; }

    public string SystemLanguage { get; } = Engine.Platform.SystemLanguage.Current();

    public bool OpenUrl(string url) => UrlLauncher.Open(url, _log);
}
