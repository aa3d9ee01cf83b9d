namespace Peekaboo.Game;

/// <summary>
/// The rows of the grown-ups' menu: each names a setting, shows its current choice and moves it on
/// to the next choice. Sounds and music use the app-wide levels (off, quiet, normal, loud); the
/// others are the active profile's <see cref="GrownUpOptions"/>.
/// </summary>
public static class GrownUpRows
{
    /// <summary>One row: its label, the text of its current choice, and what a press does.</summary>
    public sealed record Row(string name, string[] label, Func<int, string> shown, Action press);

    /// <summary>The audio levels in the order a press steps through them: off, quiet, normal, loud.</summary>
    private static readonly int[] level_order = [1, 2, 0, 3];

    private static GrownUpOptions gu => appg.cfg.user.gu;

    public static readonly Row[] All =
    [
        Option("look", loc.grownups.look, GrownUpOptions.Look, (v, lang) => (v switch { 1 => loc.grownups.seconds_mid, 2 => loc.grownups.seconds_long, _ => loc.grownups.seconds_short })[lang]),
        Option("end", loc.grownups.end, GrownUpOptions.End, (v, lang) => (v == 1 ? loc.grownups.next_page : loc.grownups.stay)[lang]),
        Option("peek", loc.grownups.peek, GrownUpOptions.Peek, OnOff),
        new("sound", loc.grownups.sound, lang => Level(appg.cfg.sound, lang), () => appg.cfg.sound = NextLevel(appg.cfg.sound)),
        new("music", loc.grownups.music, lang => Level(appg.cfg.music, lang), () =>
        {
            appg.cfg.music = NextLevel(appg.cfg.music);
            appg.cfg.play_music(false);
        }),
        Option("calm", loc.grownups.calm, GrownUpOptions.Calm, OnOff),
        Option("lock", loc.grownups.lock_keys, GrownUpOptions.Lock, OnOff),
        Option("size", loc.grownups.size, GrownUpOptions.Size, (v, lang) => (v == 1 ? loc.grownups.biggest : loc.grownups.as_laid_out)[lang]),
        new("lang", loc.grownups.language, lang => gu[GrownUpOptions.Lang] is int v and >= 0 ? loc.grownups.languages[v] : loc.grownups.system[lang], () =>
        {
            gu[GrownUpOptions.Lang] = gu.next(GrownUpOptions.Lang);
            gu.apply_language(from_system: true);
        }),
    ];

    private static Row Option(string name, string[] label, GrownUpOptions.Option option, Func<int, int, string> shown) =>
        new(name, label, lang => shown(gu[option], lang), () => gu[option] = gu.next(option));

    private static string OnOff(int value, int lang) => (value == 1 ? loc.grownups.on : loc.grownups.off)[lang];

    private static string Level(int level, int lang) => (level switch
    {
        1 => loc.grownups.off,
        2 => loc.grownups.quiet,
        3 => loc.grownups.loud,
        _ => loc.grownups.normal,
    })[lang];

    /// <summary>The level after <paramref name="level"/> in the press order; an unknown level goes to normal.</summary>
    public static int NextLevel(int level)
    {
        int i = Array.IndexOf(level_order, level);
        return i < 0 ? 0 : level_order[(i + 1) % level_order.Length];
    }
}
