#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CA1051, CS8981 // names follow the game's own tables
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// What the settings menu's buttons share: the menu's animator, taken from the button's
/// <see cref="DefaultMenuButton"/>; a pointer press that acts only in mouse and touch mode; and a
/// press (pointer or the cursor's "OnDown") that is ignored while the menu fades out. The click
/// comes from the button's <see cref="DefaultMenuButton"/>, which runs after this component, so
/// the click already follows a sound setting the press has just changed.
/// </summary>
public abstract class SettingsPress : Component
{
    /// <summary>The menu's animator.</summary>
    public DefaultMenu? menu;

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
        press();
    }

    /// <summary>What the press does.</summary>
    protected abstract void press();

    /// <summary>Asks the open menu to close: it fades out and goes (the backdrop with it).</summary>
    public static void close_menu()
    {
        glg.delete_menu = true;
        l.menu_bg_off();
    }

    private DefaultMenu? menu_of_button() => Node.GetComponent<DefaultMenuButton>()?.menu;
}
