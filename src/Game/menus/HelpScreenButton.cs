namespace Peekaboo.Game;

/// <summary>
/// A page tile of the settings menu: a press asks the page loader for page <see cref="mode"/>
/// (the current page too, which then starts again) and closes the menu; the page is dealt once
/// the menu has faded.
/// </summary>
public sealed class HelpScreenButton : MenuPress
{
    /// <summary>The page, 1 to 10, that the tile loads.</summary>
    public int mode = 1;

    protected override void press()
    {
        appg.page?.load(mode);
        l.close_menu();
    }
}
