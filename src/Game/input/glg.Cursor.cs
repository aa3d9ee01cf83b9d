namespace Peekaboo.Game;

public partial class glg
{
    /// <summary>The value that only reads the position, never stores it.</summary>
    private const float read_only = -1f;

    /// <summary>
    /// Stores <paramref name="pos"/> as the controller cursor's x (unless it is −1, which only
    /// reads), then returns where the cursor is: the controller position in controller mode,
    /// the mouse pointer's x in pixels otherwise.
    /// </summary>
    public static float cursor_x(float pos)
    {
        if (pos != read_only) posx = pos;
        return input == Input.Controller ? posx : l.world.Input.MousePosition.X;
    }

    /// <summary>The same as <see cref="cursor_x"/> for y (pixels from the bottom edge).</summary>
    public static float cursor_y(float pos)
    {
        if (pos != read_only) posy = pos;
        return input == Input.Controller ? posy : l.world.Input.MousePosition.Y;
    }
}
