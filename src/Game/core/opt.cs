namespace Peekaboo.Game;

/// <summary>
/// The build record: what this build is (product line, platform, store, edition, debug mark,
/// versions). The texts come from the Game* MSBuild properties through a generated file and are
/// fixed for the whole run. All comparisons with them are exact (ordinal).
/// </summary>
public static class opt
{
    /// <summary>
    /// The record as one value. The last three texts are the maker's settings (name, web address
    /// and package prefix) and <paramref name="saved_states"/> is the INI-storage switch, which no
    /// shipped build turns on.
    /// </summary>
    internal sealed record values(
        string prod,
        string platform,
        string store,
        string prj,
        string debug,
        string version,
        string version_android_google,
        string version_android_amazon,
        string version_android_udp,
        string build,
        string build_ios,
        string build_tvos,
        string build_mac,
        string build_metro,
        string maker_name,
        string maker_url,
        string package_prefix,
        bool saved_states = false);

    /// <summary>The record compiled into this build.</summary>
    internal static readonly values compiled = new(
        build_record.prod,
        build_record.platform,
        build_record.store,
        build_record.prj,
        build_record.debug,
        build_record.version,
        build_record.version_android_google,
        build_record.version_android_amazon,
        build_record.version_android_udp,
        build_record.build,
        build_record.build_ios,
        build_record.build_tvos,
        build_record.build_mac,
        build_record.build_metro,
        build_record.maker_name,
        build_record.maker_url,
        build_record.package_prefix);

    private static values current = compiled;

    public static string prod => current.prod;
    public static string platform => current.platform;
    public static string store => current.store;
    public static string prj => current.prj;
    public static string debug => current.debug;
    public static string version => current.version;
    public static string version_android_google => current.version_android_google;
    public static string version_android_amazon => current.version_android_amazon;
    public static string version_android_udp => current.version_android_udp;
    public static string build => current.build;
    public static string build_ios => current.build_ios;
    public static string build_tvos => current.build_tvos;
    public static string build_mac => current.build_mac;
    public static string build_metro => current.build_metro;

    /// <summary>The maker's name, as the about screen credits it (never translated).</summary>
    public static string maker_name => current.maker_name;

    /// <summary>The maker's web site address, without a trailing slash.</summary>
    public static string maker_url => current.maker_url;

    /// <summary>The maker's package prefix in reverse-domain form ("org.example").</summary>
    public static string package_prefix => current.package_prefix;

    internal static bool saved_states => current.saved_states;

    /// <summary>Lets a test stand in another build; no argument restores the compiled record.</summary>
    internal static void reset_for_tests(values? record = null) => current = record ?? compiled;
}
