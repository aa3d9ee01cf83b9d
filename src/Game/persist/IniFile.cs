using System.Globalization;
using System.Text;

namespace Peekaboo.Game;

/// <summary>
/// A small reader and writer of key=value text files with optional "; comment" lines. Pairs keep
/// the order in which their keys first appeared, so a file read, changed and written again keeps
/// its layout. Files lie below the engine's data path: name "state/state" is
/// &lt;data path&gt;/state/state.ini. Main thread only.
/// </summary>
public class IniFile
{
    /// <summary>One entry; an absent comment is the empty text.</summary>
    public sealed class KeyPair(string key, string value, string comment)
    {
        public string key { get; } = key;
        public string value { get; internal set; } = value;
        public string comment { get; internal set; } = comment;
    }

    private static readonly Encoding Utf8NoBom = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    // The map and the list always hold the same pairs: lookup by key, and file order.
    private Dictionary<string, KeyPair> mKeysMap = new(StringComparer.Ordinal);
    private List<KeyPair> mKeysList = [];

    public IniFile()
    {
    }

    public IniFile(string file)
    {
        init();
        load(file);
    }

    /// <summary>The pairs in file order.</summary>
    public IReadOnlyList<KeyPair> pairs => mKeysList;

    public void init()
    {
        mKeysMap = new Dictionary<string, KeyPair>(StringComparer.Ordinal);
        mKeysList = [];
    }

    /// <summary>The file of a name: data path, "/", name, ".ini".</summary>
    public static string path_of(string fileName) => l.world.Platform.DataPath + "/" + fileName + ".ini";

    /// <summary>
    /// Reads the file. A missing file changes nothing. A file that cannot be read is logged and the
    /// contents held before stay as they were (the file is read whole before anything is replaced).
    /// </summary>
    public void load(string fileName)
    {
        string path = path_of(fileName);
        if (!File.Exists(path)) return;

        List<string> lines = [];
        try
        {
            using var reader = new StreamReader(path, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            while (reader.ReadLine() is { } line) lines.Add(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report("Impossible to open file: " + fileName + ".ini", e);
            return;
        }

        init();
        string pending = "";
        foreach (string line in lines)
        {
            if (line.StartsWith(';'))
            {
                pending = line[1..].Trim();
                continue;
            }
            int eq = line.IndexOf('=', StringComparison.Ordinal);
            if (eq < 1) continue; // no key: the pending comment stays for the next key line
            set(line[..eq], line[(eq + 1)..], pending);
            pending = "";
        }
    }

    /// <summary>
    /// Writes every pair in order. The file is replaced whole (temporary file, then rename), so a
    /// failed save leaves the previous file intact; the failure is logged.
    /// </summary>
    public void save(string fileName)
    {
        string path = path_of(fileName);
        string temp = path + ".tmp";
        var text = new StringBuilder();
        foreach (var pair in mKeysList)
        {
            if (pair.comment != "") text.Append("; ").Append(one_line(pair.comment)).Append(Environment.NewLine);
            text.Append(one_line(pair.key)).Append('=').Append(one_line(pair.value)).Append(Environment.NewLine);
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllText(temp, text.ToString(), Utf8NoBom);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report("Impossible to save file: " + fileName + ".ini", e);
            try
            {
                File.Delete(temp);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // Nothing more to do: the real file was never touched.
            }
        }
    }

    public void set(string key, int value) => set(key, value, "");

    public void set(string key, int value, string comment) => set(key, value.ToString(CultureInfo.InvariantCulture), comment);

    public void set(string key, string value) => set(key, value, "");

    public void set(string key, string value, string comment)
    {
        if (mKeysMap.TryGetValue(key, out var pair))
        {
            pair.value = value;
            pair.comment = comment;
            return;
        }
        pair = new KeyPair(key, value, comment);
        mKeysMap.Add(key, pair);
        mKeysList.Add(pair);
    }

    /// <summary>The stored value as a 32-bit integer, or the default when absent or not a number.</summary>
    public int get(string key, int defaultValue) =>
        mKeysMap.TryGetValue(key, out var pair) && int.TryParse(pair.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)
            ? v
            : defaultValue;

    public string get(string key) => get(key, "");

    public string get(string key, string defaultValue) => mKeysMap.TryGetValue(key, out var pair) ? pair.value : defaultValue;

    // A line break inside a key, value or comment would end its line and let the rest be read
    // back as a separate entry; written files therefore keep every entry on one line.
    private static string one_line(string text) =>
        text.Contains('\n', StringComparison.Ordinal) || text.Contains('\r', StringComparison.Ordinal)
            ? text.Replace('\r', ' ').Replace('\n', ' ')
            : text;

    private static void report(string message, Exception e)
    {
        var log = l.world.Log;
        log.Info(message);
        log.Warning(e.Message);
    }
}
