#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CS8981 // names follow the game's own tables
namespace Peekaboo.Game;

public partial class MemCard
{
    private static readonly float[][] faces =
    [
        a_cards.p01, a_cards.p02, a_cards.p03, a_cards.p04, a_cards.p05,
        a_cards.p06, a_cards.p07, a_cards.p08, a_cards.p09, a_cards.p10,
        a_cards.p11, a_cards.p12, a_cards.p13, a_cards.p14, a_cards.p15,
        a_cards.p16, a_cards.p17, a_cards.p18, a_cards.p19, a_cards.p20,
        a_cards.p21, a_cards.p22, a_cards.p23, a_cards.p24, a_cards.p25,
    ];

    /// <summary>The face rectangle of picture <paramref name="id"/> (1 to 25); any other id gives the first face.</summary>
    public static float[] get_uv(int id) => id is >= 1 and <= gl.picture_count ? faces[id - 1] : a_cards.p01;

    /// <summary>The back rectangle of style number <paramref name="id"/> (1 to 3); any other id gives the fourth back.</summary>
    public static float[] get_uv_back(int id) => id switch
    {
        1 => a_interface.p01,
        2 => a_interface.p02,
        3 => a_interface.p03,
        _ => a_interface.p04,
    };
}
