namespace Peekaboo.Game;

/// <summary>A button of the screen of the family's own pictures; what it does is the screen's.</summary>
public sealed class OwnPicturesButton : MenuPress
{
    public enum Kind
    {
        Add,
        Switch,
        RemoveAll,
        Remove,
    }

    public Kind kind;

    /// <summary>For <see cref="Kind.Remove"/>: the picture (0 the oldest).</summary>
    public int index;

    protected override void press() => Node.Parent?.GetComponent<OwnPicturesMenu>()?.pressed(kind, index);
}
