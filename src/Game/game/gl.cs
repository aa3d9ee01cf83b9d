namespace Peekaboo.Game;

/// <summary>
/// The game's shared state: the counters of the page being played and the two shuffle bags
/// from which the page loader deals card pictures and card slots. Nothing here is stored
/// between runs.
/// </summary>
public partial class gl : glg
{
    /// <summary>Number of the card turned up and waiting for its partner; 0 = none.</summary>
    public static int card_selected = 0;

    /// <summary>Matched cards of the current page, two per found pair.</summary>
    public static int opened_cards = -1;

    /// <summary>Number of cards of the current page.</summary>
    public static int total_cards = -1;

    /// <summary>Pages finished since the program started.</summary>
    public static int total_games_end = 0;

    /// <summary>Card pictures (1 to 25) still to be dealt; lives for the whole run.</summary>
    public static List<int> MEM_TEX = [];

    /// <summary>Card slots (0 to N − 1) of the page being built.</summary>
    public static List<int> MODE = [];

    /// <summary>Puts the counters and bags (and the framework's fields) back to their start values, for tests.</summary>
    internal static new void reset_for_tests()
    {
        glg.reset_for_tests();
        card_selected = 0;
        opened_cards = -1;
        total_cards = -1;
        total_games_end = 0;
        MEM_TEX = [];
        MODE = [];
    }
}
