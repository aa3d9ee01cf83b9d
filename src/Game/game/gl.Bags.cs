#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CS8981 // names follow the game's own tables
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
    public static int GET_MEM_TEX(int count)
    {
        if (MEM_TEX.Count < count)
        {
            MEM_TEX.Clear();
            for (int i = picture_count; i >= 1; i--) MEM_TEX.Add(i);
        }
        return l.rand_del(MEM_TEX);
    }

    /// <summary>
    /// With <paramref name="reset"/>, refills the slot bag with 0 to <paramref name="count"/> and
    /// returns 0; otherwise draws the next slot. A draw from an empty bag refills it with the
    /// slots 0 to <paramref name="count"/> first.
    /// </summary>
    public static int GET_MODE(bool reset, int count)
    {
        if (MODE.Count == 0 || reset)
        {
            MODE.Clear();
            for (int i = count; i >= 0; i--) MODE.Add(i);
            if (reset) return 0;
        }
        return l.rand_del(MODE);
    }
}
