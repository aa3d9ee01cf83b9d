namespace Peekaboo.Game;

/// <summary>
/// What a grown-up has fitted to the child, kept per profile beside the profile's own keys under
/// the profile's prefix ("gu_look", "u1_gu_look", ...). Every option's first value is the game's
/// plain behaviour, and a missing or out-of-range stored value reads as that first value, so a
/// family that never opens the grown-ups' corner plays exactly the plain game.
/// </summary>
public sealed class GrownUpOptions
{
    /// <summary>One option: its stored key (without prefix), its choices' stored values in menu order, and its plain value.</summary>
    public sealed record Option(string key, int[] values, int plain);

    /// <summary>How long a wrong pair stays face up: 1.3 s (0), 2.5 s (1) or 4 s (2).</summary>
    public static readonly Option Look = new("gu_look", [0, 1, 2], 0);

    /// <summary>When a page is finished: stay (0), or celebrate and deal a new page of the same layout (1).</summary>
    public static readonly Option End = new("gu_end", [0, 1], 0);

    /// <summary>Show every face for a moment when a page is dealt: off (0), on (1).</summary>
    public static readonly Option Peek = new("gu_peek", [0, 1], 0);

    /// <summary>No particle effects and no grow-in of newly dealt cards: off (0), on (1).</summary>
    public static readonly Option Calm = new("gu_calm", [0, 1], 0);

    /// <summary>Escape with no menu open does nothing: off (0), on (1).</summary>
    public static readonly Option Lock = new("gu_lock", [0, 1], 0);

    /// <summary>Cards as laid out (0), or the page as big as the screen allows (1).</summary>
    public static readonly Option Size = new("gu_size", [0, 1], 0);

    /// <summary>The system's language (−1), or English, German, Spanish, Russian, French (0 to 4).</summary>
    public static readonly Option Lang = new("gu_lang", [-1, 0, 1, 2, 3, 4], -1);

    /// <summary>Cards with the family's own pictures: off (0), on (1).</summary>
    public static readonly Option Own = new("gu_own", [0, 1], 0);

    /// <summary>Every option, in the order the menu shows them.</summary>
    public static readonly Option[] All = [Look, End, Peek, Calm, Lock, Size, Lang, Own];

    /// <summary>Seconds a wrong pair stays face up, by the <see cref="Look"/> value.</summary>
    public static readonly float[] look_seconds = [1.3f, 2.5f, 4f];

    private readonly Dictionary<string, int> _values = [];

    public GrownUpOptions()
    {
        foreach (var o in All) _values[o.key] = o.plain;
    }

    /// <summary>The value of <paramref name="option"/>: one of its choices.</summary>
    public int this[Option option]
    {
        get => _values[option.key];
        set => _values[option.key] = Array.IndexOf(option.values, value) >= 0 ? value : option.plain;
    }

    /// <summary>The choice after the current one, wrapping round: what a press on the option's button sets.</summary>
    public int next(Option option)
    {
        int i = Array.IndexOf(option.values, this[option]);
        return option.values[(i + 1) % option.values.Length];
    }

    /// <summary>Seconds a wrong pair stays face up.</summary>
    public float look_time => look_seconds[this[Look]];

    /// <summary>With more time to look, a press on a card during the wait turns the wrong pair back at once.</summary>
    public bool early_turn_back => this[Look] != 0;

    /// <summary>Puts the chosen language in force: the system's when none is chosen.</summary>
    public void apply_language(bool from_system = false)
    {
        int chosen = this[Lang];
        if (chosen >= 0) ShareConfig.language_num = chosen;
        else if (from_system) ShareConfig.follow_system_language();
    }

    public void load(string prefix, IValueStore values)
    {
        foreach (var o in All) this[o] = values.get_int(prefix + o.key, o.plain);
    }

    public void save(string prefix, IValueStore values)
    {
        foreach (var o in All) values.set_int(prefix + o.key, this[o]);
    }
}
