using Peekaboo.Engine.Storage;

namespace Peekaboo.Game;

/// <summary>The configuration's values in the engine's preference store, as every shipped build keeps them.</summary>
public sealed class PrefsValues(PreferenceStore prefs) : IValueStore
{
    /// <summary>The preference store the values live in.</summary>
    public PreferenceStore prefs { get; } = prefs ?? throw new ArgumentNullException(nameof(prefs));

    public int get_int(string name, int intdef) => prefs.GetInt(name, intdef);

    public string get_str(string name, string strdef) => prefs.GetString(name, strdef);

    public bool has(string name) => prefs.HasKey(name);

    public void set_int(string name, int val) => prefs.SetInt(name, val);

    public void set_str(string name, string val) => prefs.SetString(name, val);

    public void clear() => prefs.DeleteAll();

    public void begin_save()
    {
    }

    public void end_save() => prefs.Save();
}
