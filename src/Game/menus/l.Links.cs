namespace Peekaboo.Game;

public partial class l
{
    /// <summary>The schemes of every address this program builds: web pages and the three store deep links.</summary>
    private static readonly string[] opened_schemes = ["http", "https", "market", "amzn", "samsungapps"];

    /// <summary>
    /// Opens <paramref name="url"/> behind the parental gate: the gate is built once the caller's
    /// menu has faded and opens the address when solved. On the web there is no gate and the
    /// address opens at once.
    /// </summary>
    public static void url_protected_open(string url, bool rate)
    {
        if (!setgg.KIDS_PROTECT())
        {
            url_raw_open(url, rate);
            return;
        }
        glg.url = url;
        glg.url_rate = rate;
        create_menu<KidsProtect>();
    }

    /// <summary>
    /// Opens <paramref name="url"/> at once. With <paramref name="rate"/> the current app version
    /// counts as rated from now on. An address whose scheme is none of those this program builds
    /// is refused with a log line and nothing is handed to the platform.
    /// </summary>
    public static void url_raw_open(string url, bool rate)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (!is_opened_scheme(url))
        {
            world.Log.Warning("Refused to open an address of an unknown kind: " + url);
            return;
        }
        if (rate) appg.cfg.app_version_rated = setgg.VERSION_APP();
        world.Log.Info("Open Url: " + url);
        world.Platform.OpenUrl(url);
    }

    /// <summary>True when <paramref name="url"/> is an absolute address with one of <see cref="opened_schemes"/>.</summary>
    private static bool is_opened_scheme(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && Array.Exists(opened_schemes, s => string.Equals(s, uri.Scheme, StringComparison.OrdinalIgnoreCase));

    /// <summary>Seconds after an opening of the privacy page during which presses open nothing more.</summary>
    public const double privacy_press_gap = 1.0;

    /// <summary>When the privacy page was last opened, in the world's unscaled seconds.</summary>
    private static double privacy_opened_at = double.NegativeInfinity;

    /// <summary>
    /// Opens the privacy page at once, without the gate. Presses within a second of an opening
    /// open nothing more: a child's quick presses would otherwise start a browser each.
    /// </summary>
    public static void url_privacy_open()
    {
        double now = world.Time.RealTime;
        if (now - privacy_opened_at < privacy_press_gap) return;
        privacy_opened_at = now;
        url_raw_open(url_privacy(), true);
    }

    /// <summary>Forgets the last opening of the privacy page, for tests that share the process.</summary>
    internal static void reset_links() => privacy_opened_at = double.NegativeInfinity;

    /// <summary>This app's page in the store the build is for.</summary>
    public static string url_rate() => url_store_address(url_get_id());

    /// <summary>The maker's privacy page.</summary>
    public static string url_privacy() => opt.maker_url + "/privacy-apps";

    /// <summary>
    /// The display title of the maker's app <paramref name="id"/>: ids below 10 belong to line 0,
    /// 10 to 19 to line 1, the rest to line 2; the edition is the id less ten per line.
    /// </summary>
    public static string ad_title(int id)
    {
        int line = id < 10 ? 0 : id < 20 ? 1 : 2;
        return loc.def.title[line, ShareConfig.language_num, id - 10 * line];
    }
}
