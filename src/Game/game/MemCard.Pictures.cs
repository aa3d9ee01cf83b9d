namespace Peekaboo.Game;

public partial class MemCard
{
    /// <summary>The face rectangle of picture <paramref name="id"/> (1 to 25); any other id gives the first face.</summary>
    public static float[] get_uv(int id) => id is >= 1 and <= gl.picture_count ? a_cards.All[id - 1] : a_cards.p01;

    /// <summary>The back rectangle of style number <paramref name="id"/> (1 to 3); any other id gives the fourth back.</summary>
    public static float[] get_uv_back(int id) => id switch
    {
        1 => a_interface.p01,
        2 => a_interface.p02,
        3 => a_interface.p03,
        _ => a_interface.p04,
    };
}
