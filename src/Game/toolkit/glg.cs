namespace Peekaboo.Game;

/// <summary>
/// Process-wide shared state of the framework: input mode, menu requests, the waiting gate link
/// and the pools drawn from with <see cref="l.rand_del(List{int})"/>. The fields keep their values
/// for the whole run; a rebuild of the scene does not reset them. The game's own shared state
/// <c>gl</c> derives from this class.
/// </summary>
public partial class glg
{
    /// <summary>The current input kind; pointer callbacks act only in Mouse or Touch mode.</summary>
    public static Input input = Input.Mouse;
    public static Device device = Device.None;
    /// <summary>The engine's scaled game time, stored by the application root every frame.</summary>
    public static float time;
    public static bool iphonex;
    /// <summary>Request to close the open menu; taken and cleared by the menu's animator.</summary>
    public static bool delete_menu;
    public static bool signal_delete_menu;
    /// <summary>The link or action waiting behind the parental gate; the maker's web site address at first.</summary>
    public static string url = opt.maker_url;
    /// <summary>Whether opening the waiting link marks the app version as rated.</summary>
    public static bool url_rate;
    /// <summary>Attempt number handed to the next parental gate.</summary>
    public static int kids_protect_attempt = 1;
    public static int admenu;
    /// <summary>True while a menu exists: the back key then closes the menu instead of quitting.</summary>
    public static bool lock_back;
    /// <summary>While true the software cursor is hidden.</summary>
    public static bool screenshot;
    public static string lead_scores1 = "";
    public static string lead_scores2 = "";
    public static string lead_names1 = "";
    public static string lead_names2 = "";
    public static string lead_num1 = "";
    public static string lead_num2 = "";
    public static bool lead_wait;
    /// <summary>Position of the controller-driven cursor, in screen pixels.</summary>
    public static float posx;
    public static float posy;
    public static List<int> AD_INT = [];
    /// <summary>Pool of digits of the parental gate.</summary>
    public static List<int> KIDS_PROTECT = [];
    /// <summary>Pool of reward-sound numbers.</summary>
    public static List<int> DOTS_SOUND = [];

    /// <summary>Puts every field back to its start value, for tests that share the process.</summary>
    internal static void reset_for_tests()
    {
        input = Input.Mouse;
        device = Device.None;
        time = 0;
        iphonex = false;
        delete_menu = false;
        signal_delete_menu = false;
        url = opt.maker_url;
        url_rate = false;
        kids_protect_attempt = 1;
        admenu = 0;
        lock_back = false;
        screenshot = false;
        lead_scores1 = lead_scores2 = lead_names1 = lead_names2 = lead_num1 = lead_num2 = "";
        lead_wait = false;
        posx = posy = 0;
        AD_INT = [];
        KIDS_PROTECT = [];
        DOTS_SOUND = [];
    }
}
