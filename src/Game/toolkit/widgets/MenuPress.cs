using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// What the action of a menu button shares: the menu's animator, taken from the button's
/// <see cref="DefaultMenuButton"/>, and a press that is ignored once the menu closes. A press
/// during the opening is taken. The press reaches the action through the button's
/// <see cref="DefaultMenuButton"/>, which plays the click after <see cref="act"/> has run.
/// </summary>
public abstract class MenuPress : Component, IMenuAction
{
    /// <summary>The menu's animator.</summary>
    public DefaultMenu? menu;

    protected override void OnStart() => menu ??= menu_of_button();

    /// <summary>A press, handed on by the button's <see cref="DefaultMenuButton"/>.</summary>
    public void act()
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
