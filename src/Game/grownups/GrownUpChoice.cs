namespace Peekaboo.Game;

/// <summary>A choice button of the grown-ups' menu: a press moves its row's setting on and the menu shows the new choice.</summary>
public sealed class GrownUpChoice : MenuPress
{
    /// <summary>The row, an index into <see cref="GrownUpRows.All"/>; −1 for the progress reset.</summary>
    public int row;

    protected override void press()
    {
        var menu = Node.Parent?.GetComponent<GrownUps>();
        if (row < 0)
        {
            menu?.reset_pressed();
            return;
        }
        GrownUpRows.All[row].press();
        menu?.refresh();
    }
}
