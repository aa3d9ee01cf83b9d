using Peekaboo.Engine.Platform;

namespace Peekaboo.Game;

/// <summary>
/// The whole stored state: the app-wide settings and the player profiles with the active one.
/// Loaded once at start-up; saved on every pause, resume and quit.
/// </summary>
public partial class Config : ShareConfig
{
    /// <summary>Version of the stored layout; a store without it (or with 1) is discarded on load.</summary>
    public static int const_version = 2;

    /// <summary>
    /// Most profiles a load will create. A damaged "u_count" must not make the start-up build
    /// millions of profiles; this game only ever uses one or two.
    /// </summary>
    public const int max_users = 100;

    public List<User> users;

    /// <summary>The active profile; never absent.</summary>
    public User user;

    /// <summary>
    /// Where the values are kept, picked by <see cref="load()"/> (or the first save of a
    /// configuration that was never loaded) and used by every later load and save.
    /// </summary>
    public IValueStore? values;

    /// <summary>The INI file being written (INI storage only).</summary>
    public IniFile? ini_s => (values as IniValues)?.ini_s;

    /// <summary>The INI file read at start-up (INI storage only).</summary>
    public IniFile? ini_l => (values as IniValues)?.ini_l;

    /// <summary>The screen that the small-screen test of every profile looks at.</summary>
    private readonly Screen screen;

    /// <summary>A configuration for the running world's screen and system language.</summary>
    public Config()
        : this(l.world.Screen, l.world.Platform.SystemLanguage)
    {
    }

    /// <summary>A configuration for the given screen and system language; it needs no world.</summary>
    public Config(Screen screen, string system_language)
        : base(system_language)
    {
        this.screen = screen ?? throw new ArgumentNullException(nameof(screen));
        users = [];
        user = null!; // set_user always makes or finds a profile
        set_user(0);
    }

    /// <summary>Loads from the store of this build: the INI file "platform/state" with INI storage, else the preference store.</summary>
    public void load() => load(store_of_build(read_ini: true));

    /// <summary>Loads every value from <paramref name="store"/>, which the later saves then write to.</summary>
    public void load(IValueStore store)
    {
        values = store ?? throw new ArgumentNullException(nameof(store));
        // A layout older than version 2 is not read at all. The preference store is emptied
        // even in INI storage, where the version itself comes from the INI file.
        if (store.get_int("version", 1) == 1) store.clear();
        base_load(store);
        int n = Math.Min(store.get_int("u_count", 1), max_users);
        int active = store.get_int("u_id", 0);
        // A stored id that names no loaded profile makes a new one after them; it must fit the
        // limit too, or the next start would not load the profile this one saves.
        if (active < 0 || active >= n) n = Math.Min(n, max_users - 1);
        for (int id = 0; id < n; id++) load_user(id);
        set_user(active);
        user.gu.apply_language();
    }

    public void save()
    {
        var store = values ??= store_of_build(read_ini: false);
        store.begin_save();
        delete_legacy_preferences();
        store.clear();
        store.set_int("version", const_version);
        base_save(store);
        store.set_int("u_id", user.id);
        store.set_int("u_count", users.Count);
        foreach (var u in users) u.save(store);
        store.end_save();
    }

    /// <summary>
    /// The store that this build keeps its values in: the INI files with INI storage (reading
    /// "platform/state" when <paramref name="read_ini"/>), otherwise the preference store.
    /// </summary>
    public static IValueStore store_of_build(bool read_ini) => setgg.SAVED_STATES()
        ? new IniValues(read_ini ? new IniFile(IniValues.platform_file) : null, l.prefs())
        : new PrefsValues(l.prefs());

    /// <summary>Makes the profile with this id active, or creates a new "Player" if none has it.</summary>
    public void set_user(int id)
    {
        foreach (var u in users)
        {
            if (u.id != id) continue;
            user = u;
            return;
        }
        create_user("Player");
    }

    /// <summary>Makes the profile with this id active and reads it from the configuration's store.</summary>
    public void load_user(int id)
    {
        set_user(id);
        user.load(values ??= store_of_build(read_ini: false));
    }

    /// <summary>Appends a new profile and makes it active; its id is its index in the list.</summary>
    public void create_user(string name)
    {
        var u = new User(name, screen);
        users.Add(u);
        user = u;
        u.id = users.Count - 1;
    }

    public bool small() => user.small_v;

    public void card(int card) => user.card_v = card;

    public int card() => user.card_v;

    public void set_page(int page) => user.page_v = page;

    public int get_page() => user.page_v;

    /// <summary>The card-back style a profile starts with, by edition.</summary>
    public static int default_card() => setgg.PRODUCT() switch
    {
        "MEM_TAXOLIN" => 1,
        "MEM_ZIMBAL" => 3,
        "MEM_OSKERI" => 2,
        _ => 0,
    };

    /// <summary>
    /// Removes the older form of the preference store, which only ever existed in the Android
    /// app's own folder. A desktop has no Android host, so this does nothing there.
    /// </summary>
    private static void delete_legacy_preferences()
    {
        if (l.android_host is null) return;
        string id = l.url_get_id();
        if (id == "") return;
        delete_file("/data/data/" + id + "/shared_prefs/" + id + ".xml");
    }

    /// <summary>Deletes the file at <paramref name="path"/> if it exists; a failure is logged.</summary>
    internal static void delete_file(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            l.world.Log.Warning("Cannot delete " + path + ": " + e.Message);
        }
    }
}
