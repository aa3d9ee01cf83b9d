namespace Peekaboo.Game;

public partial class glg
{
    /// <summary>
    /// True while the engine's pointer callbacks may act: in Mouse and Touch mode. In Controller
    /// mode the software cursor sends the messages "OnOver", "OnDown" and "OnUp" instead.
    /// </summary>
    public static bool pointer_acts => input is Input.Mouse or Input.Touch;
}
