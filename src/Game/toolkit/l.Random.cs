#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CS8981 // names follow the game's own tables
namespace Peekaboo.Game;

public partial class l
{
    /// <summary>Removes a uniformly drawn element of <paramref name="list"/> and returns it; fails on an empty list.</summary>
    public static int rand_del(List<int> list) => take_random(list);

    /// <summary>Removes a uniformly drawn element of <paramref name="list"/> and returns it; fails on an empty list.</summary>
    public static string rand_del(List<string> list) => take_random(list);

    private static T take_random<T>(List<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        int i = world.Random.Range(0, list.Count);
        var item = list[i];
        list.RemoveAt(i);
        return item;
    }
}
