namespace Peekaboo.Game;

/// <summary>
/// Where the configuration keeps its values: the engine's preference store
/// (<see cref="PrefsValues"/>) or, in builds with INI storage, the INI files
/// (<see cref="IniValues"/>). <see cref="Config.load()"/> picks one by the build record and hands
/// it to every read and write of a load and a save; <c>l.load_int</c> and its kin read and write
/// the one the configuration picked.
/// </summary>
public interface IValueStore
{
    /// <summary>The stored integer, or <paramref name="intdef"/> when there is none or it is no integer.</summary>
    int get_int(string name, int intdef);

    /// <summary>The stored text, or <paramref name="strdef"/> when there is none.</summary>
    string get_str(string name, string strdef);

    /// <summary>Whether a value is stored under <paramref name="name"/>.</summary>
    bool has(string name);

    void set_int(string name, int val);

    void set_str(string name, string val);

    /// <summary>
    /// Empties the preference store: the version test of a load and every save do. INI storage
    /// empties the preference store too and leaves its files to the save.
    /// </summary>
    void clear();

    /// <summary>Gets ready for a save's writes: INI storage starts a new state file.</summary>
    void begin_save();

    /// <summary>Ends a save: the preference store goes to disk, and INI storage writes its state file.</summary>
    void end_save();
}
