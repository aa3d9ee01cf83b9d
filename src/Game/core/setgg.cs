namespace Peekaboo.Game;

/// <summary>
/// Yes/no questions and product identifiers derived from the build record <see cref="opt"/>.
/// Nothing is cached: every call reads the record anew.
/// </summary>
public static class setgg
{
    /// <summary>The edition number of a name; any name outside this product line has none.</summary>
    public const int NO_EDITION = 99;

    /// <summary>"MEM_" and the edition code in capitals, or "NONE" for a code outside the line.</summary>
    public static string PRODUCT() => opt.prj switch
    {
        "vessa" => "MEM_VESSA",
        "oskeri" => "MEM_OSKERI",
        "zimbal" => "MEM_ZIMBAL",
        "taxolin" => "MEM_TAXOLIN",
        _ => "NONE",
    };

    /// <summary>The edition number of <paramref name="name"/>, or of this build's edition for "none".</summary>
    public static int PRODUCT_ID(string name)
    {
        string code = name == "none" ? opt.prj : name;
        return code switch
        {
            "vessa" => 20,
            "oskeri" => 21,
            "zimbal" => 22,
            "taxolin" => 23,
            _ => NO_EDITION,
        };
    }

    public static int VERSION_APP() => 1;

    public static bool STEAM() => opt.store == "steam";

    public static bool DEBUG() => opt.debug == "d";

    /// <summary>Store pages open only behind the parental gate, except on the web.</summary>
    public static bool KIDS_PROTECT() => opt.platform != "web";

    /// <summary>The rate prompt: never in a Google Play build, never on the web.</summary>
    public static bool RATE() => opt.store != "google" && opt.platform != "web";

    public static bool CURSOR() => true;

    /// <summary>INI files instead of the preference store; off in every shipped build.</summary>
    public static bool SAVED_STATES() => opt.saved_states;
}
