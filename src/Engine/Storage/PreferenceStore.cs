using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Storage;

/// <summary>
/// The persistent key-value store of integers and texts. It reads its file when constructed and
/// writes it only on <see cref="Save"/>. A key holds one value: setting an integer replaces a text
/// of the same key and the other way round; asking for the other kind gives the default.
/// Saving is atomic (a temporary file of this save's own, flushed to disk, renamed over the file,
/// the folder flushed), so a crash at any moment leaves either the previous or the new complete
/// file, and of two programs saving to one file the last save wins whole.
/// A file that is damaged or cannot be read is never replaced: it is moved aside whole with one
/// warning (the entries of a damaged file that still hold good values are kept); when it cannot
/// be moved, or the folder cannot be made, nothing is saved in this run. Main thread only.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>The largest preference file read; a real one holds a few hundred bytes.</summary>
    public const long MaxFileBytes = 4L << 20;

    // A temporary file this old (by the file system's clock) is a save that never finished, not
    // one of another copy in flight.
    private static readonly TimeSpan _staleTemporaryAge = TimeSpan.FromMinutes(1);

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

    /// <summary>False when this run keeps its settings in memory only (told once, in the log, when the store opened).</summary>
    public bool CanSave { get; private set; } = true;

    /// <summary>
    /// The warning given when the store opened and cannot keep this run's settings (the folder
    /// cannot be made, or the file can be neither read nor moved aside), so that the game can show
    /// it too; null when saving works.
    /// </summary>
    public string? Problem { get; private set; }

    private string Folder => Path.GetDirectoryName(FilePath)!;

    /// <summary>Test seam: runs after the temporary file is on disk and before it replaces the file.</summary>
    internal Action? AfterTempWritten { get; set; }

    /// <summary>
    /// The preference file of an app in the user's data folder (XDG_DATA_HOME on Linux). The
    /// folders are not made here: the store makes them when it opens.
    /// </summary>
    public static string DefaultPath(string appFolderName)
    {
        ArgumentException.ThrowIfNullOrEmpty(appFolderName);
        string data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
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
    /// when the file system refuses; returns false quietly when this run does not save (<see cref="CanSave"/>).
    /// </summary>
    public bool Save()
    {
        if (!CanSave) return false;
        byte[] bytes = PreferenceFileFormat.Write(_entries);
        string temp = FilePath + "." + Path.GetRandomFileName() + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            AfterTempWritten?.Invoke();
            File.Move(temp, FilePath, overwrite: true);
            // The rename itself lives in the folder: flushed too, it survives a power cut.
            FolderSync.Flush(Folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error("Cannot save preferences to " + FilePath + ": " + e.Message);
            TryDelete(temp);
            return false;
        }
    }

    private void Load()
    {
        if (!MakeFolder()) return;
        RemoveStaleTemporaryFiles();
        if (!File.Exists(FilePath)) return;

        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAll(FilePath, MaxFileBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside("cannot be read (" + e.Message + ")", kept: 0);
            return;
        }

        var bad = new List<string>();
        try
        {
            foreach (var (key, value) in PreferenceFileFormat.Read(bytes, bad)) _entries[key] = value;
        }
        catch (InvalidDataException e)
        {
            SetAside("is damaged (" + e.Message + ")", kept: 0);
            return;
        }
        if (bad.Count > 0)
            SetAside("is damaged (the entries " + string.Join(", ", bad.Select(k => "\"" + k + "\"")) + " hold no usable value)", _entries.Count);
    }

    private bool MakeFolder()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CannotSave("Cannot make the data folder " + Folder + " (" + e.Message + "); playing without saving settings.");
            return false;
        }
    }

    /// <summary>Moves the file aside whole; when that fails, keeps it where it is and saves nothing in this run.</summary>
    private void SetAside(string problem, int kept)
    {
        string start = kept > 0 ? "kept its " + kept + " good settings" : "started with empty preferences";
        string aside = NextDamagedPath();
        try
        {
            File.Move(FilePath, aside, overwrite: false);
            _log.Warning("Preference file " + FilePath + " " + problem + "; moved it to " + aside + " and " + start + ".");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CannotSave("Preference file " + FilePath + " " + problem + " and could not be moved aside (" + e.Message + "); "
                + start + " and saving nothing in this run, so that the file is kept as it is.");
        }
    }

    private void CannotSave(string warning)
    {
        CanSave = false;
        Problem ??= warning;
        _log.Warning(warning);
    }

    private string NextDamagedPath()
    {
        for (int n = 1; ; n++)
        {
            string candidate = FilePath + ".damaged-" + n;
            if (!File.Exists(candidate) && !Directory.Exists(candidate)) return candidate;
        }
    }

    private void RemoveStaleTemporaryFiles()
    {
        try
        {
            foreach (string temp in Directory.EnumerateFiles(Folder, Path.GetFileName(FilePath) + ".*tmp"))
                if (TimeProvider.System.GetUtcNow().UtcDateTime - File.GetLastWriteTimeUtc(temp) > _staleTemporaryAge) TryDelete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for a later start; the real file is unaffected.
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
