#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CA1051, CS8981 // names follow the game's own tables
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The action of a close button: a press raises the close request unless the menu is already
/// closing. A press during the opening is accepted and takes effect when the opening ends. The
/// click comes from the button's <see cref="DefaultMenuButton"/>.
/// </summary>
public sealed class DefaultButtonClose : Component
{
    /// <summary>The menu's animator, taken from the button's <see cref="DefaultMenuButton"/>.</summary>
    public DefaultMenu? menu;
    /// <summary>Another screen's name that menus may store here; closing does not read it.</summary>
    public string show = "none";

    // The button's own component carries the menu from its build on.
    protected override void OnStart() => menu ??= menu_of_button();

    protected override void OnPointerPress()
    {
        if (glg.pointer_acts) OnDown();
    }

    /// <summary>A press, from the pointer or from the cursor's message "OnDown".</summary>
    public void OnDown()
    {
        // A press can arrive before the first frame tick; the menu is found then.
        menu ??= menu_of_button();
        if (menu is null || menu.delete) return;
        glg.delete_menu = true;
        l.menu_bg_off();
    }

    private DefaultMenu? menu_of_button() => Node.GetComponent<DefaultMenuButton>()?.menu;
}
