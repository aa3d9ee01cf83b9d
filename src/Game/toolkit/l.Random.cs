namespace Peekaboo.Game;

public partial class l
{
    /// <summary>Removes a uniformly drawn element of <paramref name="list"/> and returns it; fails on an empty list.</summary>
    public static int rand_del(List<int> list) => take_random(list);

    /// <summary>Removes a uniformly drawn element of <paramref name="list"/> and returns it; fails on an empty list.</summary>
    public static string rand_del(List<string> list) => take_random(list);

    /// <summary>
    /// Draws from the shuffle bag <paramref name="bag"/> with <see cref="rand_del(List{int})"/>;
    /// when it holds fewer than <paramref name="min"/> entries it is first refilled
    /// (<see cref="refill_bag"/>). The fill order decides which entry a seeded draw takes.
    /// </summary>
    internal static int draw_from_bag(List<int> bag, int min, int low, int high, bool descending)
    {
        ArgumentNullException.ThrowIfNull(bag);
        if (bag.Count < min) refill_bag(bag, low, high, descending);
        return rand_del(bag);
    }

    /// <summary>
    /// Empties <paramref name="bag"/> and fills it with <paramref name="low"/> to
    /// <paramref name="high"/>, from the highest down when <paramref name="descending"/>; nothing
    /// when <paramref name="high"/> is below <paramref name="low"/>.
    /// </summary>
    internal static void refill_bag(List<int> bag, int low, int high, bool descending)
    {
        ArgumentNullException.ThrowIfNull(bag);
        bag.Clear();
        if (descending)
            for (int v = high; v >= low; v--) bag.Add(v);
        else
            for (int v = low; v <= high; v++) bag.Add(v);
    }

    private static T take_random<T>(List<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        int i = world.Random.Range(0, list.Count);
        var item = list[i];
        list.RemoveAt(i);
        return item;
    }
}
