namespace Peekaboo.Game;

/// <summary>The grown-ups' menu's "Our own pictures": closes the corner and opens the screen of the family's pictures.</summary>
public sealed class OwnPicturesOpener : MenuPress
{
    protected override void press()
    {
        l.close_menu();
        l.create_menu<OwnPicturesMenu>();
    }
}
