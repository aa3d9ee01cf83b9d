namespace Peekaboo.Game;

/// <summary>
/// App-wide settings kept between runs: the music and sound levels and the rate prompt's state.
/// The text language is chosen from the system language at every load and never stored.
/// </summary>
public partial class ShareConfig
{
    /// <summary>1 while the rate prompt may still appear.</summary>
    public int app_rate_later;

    /// <summary>The app version for which a store page was last opened with the rating mark.</summary>
    public int app_version_rated;

    /// <summary>Kept and written back unchanged.</summary>
    public int rate_colored;

    /// <summary>Kept and written back unchanged.</summary>
    public int rate_last;

    /// <summary>Index of the text language in <see cref="languages"/>, shared by every configuration.</summary>
    public static int language_num;

    public string[] languages;

    /// <summary>Music level: 0 on, 1 off (2 and 3 are further levels).</summary>
    public int music;

    /// <summary>Sound-effect level: 0 on, 1 off.</summary>
    public int sound;

    /// <summary>The device's language, from which every load chooses the text language.</summary>
    private readonly string system_language;

    /// <summary>Settings for the running world's system language.</summary>
    public ShareConfig()
        : this(l.world.Platform.SystemLanguage)
    {
    }

    /// <summary>Settings for the given system language (the engine's name of it, "German"); it needs no world.</summary>
    public ShareConfig(string system_language)
    {
        this.system_language = system_language ?? throw new ArgumentNullException(nameof(system_language));
        app_rate_later = 1;
        languages = ["en", "de", "es", "ru", "fr", "pt", "jp", "cn", "tw", "ar"];
    }

    /// <summary>Chooses the language, then reads the app-wide keys.</summary>
    public void base_load(IValueStore values)
    {
        if (!setgg.STEAM()) choose_language(system_language);
        music = values.get_int("music", 0);
        sound = values.get_int("sound", 0);
        app_rate_later = values.get_int("app_rate_later", 1);
        app_version_rated = values.get_int("app_version_rated", 0);
        rate_colored = values.get_int("rate_colored", 0);
        rate_last = values.get_int("rate_last", 0);
    }

    public void base_save(IValueStore values)
    {
        values.set_int("music", music);
        values.set_int("sound", sound);
        values.set_int("app_rate_later", app_rate_later);
        values.set_int("app_version_rated", app_version_rated);
        values.set_int("rate_colored", rate_colored);
        values.set_int("rate_last", rate_last);
    }

    /// <summary>Takes the system's language again, as a first start does: English unless the system's has texts.</summary>
    public static void follow_system_language()
    {
        language_num = 0;
        if (!setgg.STEAM()) choose_language(l.world.Platform.SystemLanguage);
    }

    /// <summary>German, Spanish, Russian and French have texts; any other language keeps the current choice.</summary>
    private static void choose_language(string systemLanguage)
    {
        switch (systemLanguage)
        {
            case "German": language_num = 1; break;
            case "Spanish": language_num = 2; break;
            case "Russian": language_num = 3; break;
            case "French": language_num = 4; break;
        }
    }
}
