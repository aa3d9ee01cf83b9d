using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// What the action of a menu button shares: the menu's animator, taken from the button's
/// <see cref="DefaultMenuButton"/>; a pointer press that acts only in mouse and touch mode; and a
/// press (pointer or the cursor's "OnDown") that is ignored once the menu closes. A press during
/// the opening is taken. The click comes from the button's <see cref="DefaultMenuButton"/>, which
/// the builders attach after the action, so the click already follows a sound setting that the
/// press has just changed.
/// </summary>
public abstract class MenuPress : Component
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

    /// <summary>What the press does, while the menu is not closing.</summary>
    protected abstract void press();

    private DefaultMenu? menu_of_button() => Node.GetComponent<DefaultMenuButton>()?.menu;
}
