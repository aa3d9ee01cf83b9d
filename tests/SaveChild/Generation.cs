using Peekaboo.Game;

namespace Peekaboo.SaveChild;

/// <summary>
/// One generation of the stored configuration: every value that can carry a number carries the
/// generation number g, so a file that mixes two saves shows as fields that disagree.
/// Two profiles, so that the prefixed keys of the second profile are written too.
/// </summary>
public static class Generation
{
    /// <summary>The windowed host's folder below the user's data folder.</summary>
    public const string PrefsFolder = "PeekabooPairs";

    public const int Profiles = 2;

    /// <summary>Gives the configuration its second profile and makes the first one active.</summary>
    public static void Prepare(Config cfg)
    {
        while (cfg.users.Count < Profiles) cfg.create_user("Player");
        cfg.set_user(0);
    }

    public static void Stamp(Config cfg, int g)
    {
        cfg.music = g;
        cfg.sound = g;
        cfg.app_rate_later = g;
        cfg.app_version_rated = g;
        cfg.rate_colored = g;
        cfg.rate_last = g;
        foreach (var u in cfg.users)
        {
            u.name = Name(g);
            u.card_v = g;
            u.page_v = g;
            u.ad = g;
            u.small_v = g % 2 == 1;
        }
    }

    /// <summary>The generation that every field of <paramref name="cfg"/> holds, or null and the fields that disagree.</summary>
    public static int? Read(Config cfg, out string disagreement)
    {
        int g = cfg.music;
        var wrong = new List<string>();
        void Expect(string field, object actual, object wanted)
        {
            if (!actual.Equals(wanted)) wrong.Add(field + "=" + actual);
        }
        Expect("users", cfg.users.Count, Profiles);
        Expect("u_id", cfg.user.id, 0);
        Expect("sound", cfg.sound, g);
        Expect("app_rate_later", cfg.app_rate_later, g);
        Expect("app_version_rated", cfg.app_version_rated, g);
        Expect("rate_colored", cfg.rate_colored, g);
        Expect("rate_last", cfg.rate_last, g);
        foreach (var u in cfg.users)
        {
            string p = u.prefix();
            Expect(p + "id", u.name, Name(g));
            Expect(p + "card", u.card_v, g);
            Expect(p + "page", u.page_v, g);
            Expect(p + "ad", u.ad, g);
            Expect(p + "small", u.small_v, g % 2 == 1);
        }
        disagreement = "music=" + g + (wrong.Count == 0 ? "" : " but " + string.Join(", ", wrong));
        return wrong.Count == 0 ? g : null;
    }

    private static string Name(int g) => "gen " + g;
}
