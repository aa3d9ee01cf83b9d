using Peekaboo.Engine.Storage;

namespace Peekaboo.Game;

/// <summary>
/// The configuration's values in INI files, for builds with INI storage: read from
/// "platform/state" (<see cref="ini_l"/>), written to "state/state" (<see cref="ini_s"/>, a new
/// file at every save). Without a file to read, every read gives its default; before the first
/// save, writes go nowhere. The preference store beside them is still emptied and flushed as a
/// save does it.
/// </summary>
public sealed class IniValues(IniFile? ini_l, PreferenceStore prefs) : IValueStore
{
    /// <summary>Where a save writes, below the data path.</summary>
    public const string state_file = "state/state";

    /// <summary>What a load reads, below the data path.</summary>
    public const string platform_file = "platform/state";

    /// <summary>The file read at start-up.</summary>
    public IniFile? ini_l { get; } = ini_l;

    /// <summary>The file being written; null before the first save.</summary>
    public IniFile? ini_s { get; private set; }

    private readonly PreferenceStore prefs = prefs ?? throw new ArgumentNullException(nameof(prefs));

    public int get_int(string name, int intdef) => ini_l?.get(name, intdef) ?? intdef;

    public string get_str(string name, string strdef) => ini_l?.get(name, strdef) ?? strdef;

    public bool has(string name) => (ini_l?.get(name) ?? "") != "";

    public void set_int(string name, int val) => ini_s?.set(name, val);

    public void set_str(string name, string val) => ini_s?.set(name, val);

    public void clear() => prefs.DeleteAll();

    /// <summary>Removes the copy an old build left beside the program, then starts from the state file as it stands.</summary>
    public void begin_save()
    {
        Config.delete_file("Assets/state/state.ini");
        ini_s = new IniFile(state_file);
    }

    public void end_save()
    {
        prefs.Save();
        ini_s?.save(state_file);
    }
}
