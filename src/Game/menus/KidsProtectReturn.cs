#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CS8981 // names follow the game's own tables
namespace Peekaboo.Game;

/// <summary>Where a parental gate goes back to after its third failed attempt.</summary>
internal static class KidsProtectReturn
{
    /// <summary>Reopens the menu called <paramref name="prev_menu"/>; with any other name nothing opens.</summary>
    public static void open(string prev_menu)
    {
        switch (prev_menu)
        {
            case nameof(Rate):
                l.create_menu<Rate>();
                break;
            case nameof(Settings):
                l.create_menu<Settings>();
                break;
        }
    }
}
