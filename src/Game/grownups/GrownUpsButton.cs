namespace Peekaboo.Game;

/// <summary>The about screen's "For grown-ups": closes the screen and asks the parental gate, which opens the grown-ups' menu when solved.</summary>
public sealed class GrownUpsButton : MenuPress
{
    protected override void press()
    {
        l.close_menu();
        l.grownups_open();
    }
}
