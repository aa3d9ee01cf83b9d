#pragma warning disable IDE1006, CA1707, CA1716, CA1050, CA1720, CA1051, CS8981 // names follow the game's own tables
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The action of the rate prompt's picture, its stars and "Rate it now": the prompt closes and
/// this app's store page waits behind the parental gate, marked as rating the app. Only the
/// first such press counts, and none once the prompt is closing.
/// </summary>
public sealed class RateButton : Component
{
    protected override void OnPointerPress()
    {
        if (glg.pointer_acts) OnDown();
    }

    /// <summary>A press, from the pointer or from the cursor's message "OnDown".</summary>
    public void OnDown()
    {
        var rate = Node.Parent?.GetComponent<Rate>();
        var menu = Node.GetComponent<DefaultMenuButton>()?.menu;
        if (rate is null || rate.leaving || menu is null || menu.delete) return;
        rate.leaving = true;
        glg.delete_menu = true;
        l.menu_bg_off();
        l.url_protected_open(l.url_rate(), true);
    }
}
