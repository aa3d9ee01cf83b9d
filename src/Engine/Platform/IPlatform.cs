namespace Peekaboo.Engine.Platform;

/// <summary>What the operating system gives the game: its folders, language, screen and links.</summary>
public interface IPlatform
{
    /// <summary>The app's data path (where bundles and state files are found).</summary>
    string DataPath { get; }

    /// <summary>The user's writable data folder for this app.</summary>
    string PersistentDataPath { get; }

    /// <summary>The system language as an English name ("German", "French", ...).</summary>
    string SystemLanguage { get; }

    /// <summary>Opens an address with the desktop's handler; returns false and logs when it cannot.</summary>
    bool OpenUrl(string url);
}
