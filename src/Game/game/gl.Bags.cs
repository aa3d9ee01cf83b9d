namespace Peekaboo.Game;

public partial class gl
{
    /// <summary>Number of different card pictures.</summary>
    public const int picture_count = 25;

    /// <summary>
    /// The next card picture. When fewer than <paramref name="count"/> pictures are left, the
    /// bag is first emptied and refilled with all 25, so the pictures a caller draws right
    /// after asking for <paramref name="count"/> are distinct.
    /// </summary>
    public static int GET_MEM_TEX(int count) => l.draw_from_bag(MEM_TEX, count, 1, picture_count, descending: true);

    /// <summary>
    /// With <paramref name="reset"/>, refills the slot bag with 0 to <paramref name="count"/> and
    /// returns 0; otherwise draws the next slot. A draw from an empty bag refills it with the
    /// slots 0 to <paramref name="count"/> first.
    /// </summary>
    public static int GET_MODE(bool reset, int count)
    {
        if (!reset) return l.draw_from_bag(MODE, 1, 0, count, descending: true);
        l.refill_bag(MODE, 0, count, descending: true);
        return 0;
    }
}
