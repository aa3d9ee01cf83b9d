namespace Peekaboo.Game;

public partial class l
{
    /// <summary>
    /// Opens the grown-ups' menu behind the parental gate, in every build: a solved gate opens the
    /// menu instead of an address (nothing is opened, nothing counts as rated); a failed gate
    /// returns to the game.
    /// </summary>
    public static void grownups_open() =>
        create_menu<KidsProtect>().GetComponent<KidsProtect>()!.on_solved = static () => create_menu<GrownUps>();
}
