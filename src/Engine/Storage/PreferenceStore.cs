using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Storage;

/// <summary>
/// The persistent key-value store of integers and texts. It reads its file when constructed and
/// writes it only on <see cref="Save"/>. A key holds one value: setting an integer replaces a text
/// of the same key and the other way round; asking for the other kind gives the default.
/// Saving is atomic (temporary file, flush to disk, rename), so a crash at any moment leaves
/// either the previous or the new complete file. A file that cannot be parsed is moved aside,
/// logged, and the store starts empty. Main thread only.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> _entries = new(StringComparer.Ordinal);
    private readonly Log _log;

    public PreferenceStore(string filePath, Log log)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        ArgumentNullException.ThrowIfNull(log);
        FilePath = Path.GetFullPath(filePath);
        _log = log;
        Load();
    }

    /// <summary>The file the store reads and writes.</summary>
    public string FilePath { get; }

    private string TempPath => FilePath + ".tmp";

    /// <summary>Test seam: runs after the temporary file is on disk and before it replaces the file.</summary>
    internal Action? AfterTempWritten { get; set; }

    /// <summary>The preference file of an app in the user's data folder (XDG_DATA_HOME on Linux).</summary>
    public static string DefaultPath(string appFolderName)
    {
        ArgumentException.ThrowIfNullOrEmpty(appFolderName);
        string data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Path.Combine(data, appFolderName, "prefs.json");
    }

    public int GetInt(string key, int defaultValue = 0) =>
        _entries.TryGetValue(key, out var v) && !v.IsText ? v.Int : defaultValue;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _entries[key] = PreferenceValue.FromInt(value);
    }

    public string GetString(string key, string defaultValue = "") =>
        _entries.TryGetValue(key, out var v) && v.IsText ? v.Text! : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        _entries[key] = PreferenceValue.FromText(value);
    }

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void DeleteKey(string key) => _entries.Remove(key);

    public void DeleteAll() => _entries.Clear();

    /// <summary>
    /// Writes every entry to disk now. Returns false, logs an error and keeps the previous file
    /// when the file system refuses.
    /// </summary>
    public bool Save()
    {
        byte[] bytes = PreferenceFileFormat.Write(_entries);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            AfterTempWritten?.Invoke();
            File.Move(TempPath, FilePath, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error("Cannot save preferences to " + FilePath + ": " + e.Message);
            TryDelete(TempPath);
            return false;
        }
    }

    private void Load()
    {
        // A temporary file is only ever a save that did not finish; the real file is intact.
        TryDelete(TempPath);
        if (!File.Exists(FilePath)) return;

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning("Cannot read preferences from " + FilePath + " (" + e.Message + "); starting with empty preferences.");
            return;
        }

        try
        {
            foreach (var (key, value) in PreferenceFileFormat.Read(bytes)) _entries[key] = value;
        }
        catch (InvalidDataException e)
        {
            MoveAside(e.Message);
        }
    }

    private void MoveAside(string reason)
    {
        string aside = NextDamagedPath();
        try
        {
            File.Move(FilePath, aside, overwrite: false);
            _log.Warning("Preference file " + FilePath + " is damaged (" + reason + "); moved it to " + aside + " and started with empty preferences.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning("Preference file " + FilePath + " is damaged (" + reason + ") and could not be moved aside (" + e.Message + "); started with empty preferences.");
        }
    }

    private string NextDamagedPath()
    {
        for (int n = 1; ; n++)
        {
            string candidate = FilePath + ".damaged-" + n;
            if (!File.Exists(candidate)) return candidate;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next load to remove; the real file is unaffected.
        }
    }
}
