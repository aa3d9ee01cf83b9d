using Peekaboo.Engine.Storage;

namespace Peekaboo.Game;

/// <summary>
/// The game's stored values. Normally the engine's preference store; in builds with INI storage
/// the same keys go to the configuration's INI files (written to <c>ini_s</c>, read from <c>ini_l</c>).
/// </summary>
public partial class l
{
    public static void save_int(string name, int val)
    {
        if (setgg.SAVED_STATES()) appg.cfg?.ini_s?.set(name, val);
        else prefs().SetInt(name, val);
    }

    public static void save_string(string name, string val)
    {
        if (setgg.SAVED_STATES()) appg.cfg?.ini_s?.set(name, val);
        else prefs().SetString(name, val);
    }

    public static int load_int(string name, int intdef)
    {
        if (setgg.SAVED_STATES()) return appg.cfg?.ini_l?.get(name, intdef) ?? intdef;
        return prefs().GetInt(name, intdef);
    }

    public static string load_str(string name, string strdef)
    {
        if (setgg.SAVED_STATES()) return appg.cfg?.ini_l?.get(name, strdef) ?? strdef;
        return prefs().GetString(name, strdef);
    }

    public static bool has_int(string name)
    {
        if (setgg.SAVED_STATES()) return (appg.cfg?.ini_l?.get(name) ?? "") != "";
        return prefs().HasKey(name);
    }

    /// <summary>Packs four bytes (each clamped to 0..255) into one integer, <paramref name="b1"/> lowest.</summary>
    public static int btoi(int b1, int b2, int b3, int b4) =>
        Math.Clamp(b1, 0, 255) | Math.Clamp(b2, 0, 255) << 8 | Math.Clamp(b3, 0, 255) << 16 | Math.Clamp(b4, 0, 255) << 24;

    /// <summary>Byte <paramref name="pos"/> of <paramref name="v"/>, 1 the lowest and 4 the highest; 0 for any other position.</summary>
    public static int itob(int v, int pos) => pos is >= 1 and <= 4 ? (v >> (8 * (pos - 1))) & 0xFF : 0;

    /// <summary>The preference store the app root set up.</summary>
    internal static PreferenceStore prefs() =>
        world.Prefs ?? throw new InvalidOperationException("The preference store has not been set up.");
}
