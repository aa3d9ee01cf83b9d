namespace Peekaboo.Game;

/// <summary>
/// The action of a close button: a press raises the close request unless the menu is already
/// closing. A press during the opening is accepted and takes effect when the opening ends. The
/// click comes from the button's <see cref="DefaultMenuButton"/>.
/// </summary>
public sealed class DefaultButtonClose : MenuPress
{
    /// <summary>Another screen's name that menus may store here; closing does not read it.</summary>
    public string show = "none";

    protected override void press() => l.close_menu();
}
