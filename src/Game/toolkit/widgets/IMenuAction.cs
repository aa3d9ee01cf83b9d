namespace Peekaboo.Game;

/// <summary>
/// What a press on a menu button does. The button's <see cref="DefaultMenuButton"/> takes the
/// press (pointer or the cursor's "OnDown"), calls <see cref="act"/> and then plays the click, so
/// an action never receives the press itself and the click follows whatever the action changed.
/// </summary>
public interface IMenuAction
{
    /// <summary>Carries out one press of the button.</summary>
    void act();
}
