namespace Peekaboo.Game;

/// <summary>
/// What a profile has played: pages finished and pairs found, today and in all. "Today" is the
/// local calendar day of <see cref="clock"/> (stored as yyyymmdd); the first count of a new day
/// starts the day's figures again. Kept per profile under the profile's prefix.
/// </summary>
public sealed class GrownUpProgress
{
    /// <summary>The clock that names today; tests put their own in to cross midnight.</summary>
    public static TimeProvider clock = TimeProvider.System;

    public int pages;
    public int pairs;
    public int pages_day;
    public int pairs_day;
    /// <summary>The day the day's figures belong to, yyyymmdd; 0 before anything was counted.</summary>
    public int day;

    /// <summary>Today, as yyyymmdd.</summary>
    public static int today()
    {
        var now = clock.GetLocalNow();
        return (now.Year * 10000) + (now.Month * 100) + now.Day;
    }

    /// <summary>A pair was found.</summary>
    public void pair_found()
    {
        roll_day();
        pairs = add(pairs);
        pairs_day = add(pairs_day);
    }

    /// <summary>A page was finished.</summary>
    public void page_finished()
    {
        roll_day();
        pages = add(pages);
        pages_day = add(pages_day);
    }

    /// <summary>Today's pages and pairs: zero when the stored day is not today.</summary>
    public (int pages, int pairs) today_counts() => day == today() ? (pages_day, pairs_day) : (0, 0);

    /// <summary>Forgets everything counted.</summary>
    public void reset() => pages = pairs = pages_day = pairs_day = day = 0;

    public void load(string prefix, IValueStore values)
    {
        pages = count(values, prefix + "gu_pages");
        pairs = count(values, prefix + "gu_pairs");
        pages_day = count(values, prefix + "gu_pages_day");
        pairs_day = count(values, prefix + "gu_pairs_day");
        day = count(values, prefix + "gu_day");
    }

    public void save(string prefix, IValueStore values)
    {
        values.set_int(prefix + "gu_pages", pages);
        values.set_int(prefix + "gu_pairs", pairs);
        values.set_int(prefix + "gu_pages_day", pages_day);
        values.set_int(prefix + "gu_pairs_day", pairs_day);
        values.set_int(prefix + "gu_day", day);
    }

    private void roll_day()
    {
        int now = today();
        if (day == now) return;
        day = now;
        pages_day = pairs_day = 0;
    }

    /// <summary>A count never wraps to a negative number.</summary>
    private static int add(int n) => n == int.MaxValue ? n : n + 1;

    /// <summary>A stored count; a negative (damaged) one reads as 0.</summary>
    private static int count(IValueStore values, string key) => Math.Max(0, values.get_int(key, 0));
}
