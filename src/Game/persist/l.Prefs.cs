using Peekaboo.Engine.Storage;

namespace Peekaboo.Game;

/// <summary>
/// The game's stored values, read and written in the store that the configuration picked when it
/// loaded (<see cref="Config.values"/>): the engine's preference store, or in builds with INI
/// storage the configuration's INI files. Before a configuration exists they go to the store of
/// this build.
/// </summary>
public partial class l
{
    public static void save_int(string name, int val) => values().set_int(name, val);

    public static void save_string(string name, string val) => values().set_str(name, val);

    public static int load_int(string name, int intdef) => values().get_int(name, intdef);

    public static string load_str(string name, string strdef) => values().get_str(name, strdef);

    public static bool has_int(string name) => values().has(name);

    /// <summary>Packs four bytes (each clamped to 0..255) into one integer, <paramref name="b1"/> lowest.</summary>
    public static int btoi(int b1, int b2, int b3, int b4) =>
        Math.Clamp(b1, 0, 255) | Math.Clamp(b2, 0, 255) << 8 | Math.Clamp(b3, 0, 255) << 16 | Math.Clamp(b4, 0, 255) << 24;

    /// <summary>Byte <paramref name="pos"/> of <paramref name="v"/>, 1 the lowest and 4 the highest; 0 for any other position.</summary>
    public static int itob(int v, int pos) => pos is >= 1 and <= 4 ? (v >> (8 * (pos - 1))) & 0xFF : 0;

    /// <summary>The store of the configuration, or of this build while there is no configuration.</summary>
    private static IValueStore values() => appg.cfg?.values ?? Config.store_of_build(read_ini: false);

    /// <summary>The preference store the app root set up.</summary>
    internal static PreferenceStore prefs() =>
        world.Prefs ?? throw new InvalidOperationException("The preference store has not been set up.");
}
