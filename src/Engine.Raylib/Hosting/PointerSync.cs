using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Native;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>
/// Gives the window's mouse pointer the state the game asks for in <see cref="SystemPointer"/>,
/// when it changes. Where raylib's library hides the cursor functions, a pointer with a picture
/// cannot take that picture: the system pointer is hidden then, so that the game's own pointer,
/// drawn in the scene, is the only one on the screen.
/// </summary>
internal sealed class PointerSync(Log log)
{
    private bool _shown = true;
    private Texture? _picture;
    private int _pictureVersion;
    private System.Numerics.Vector2 _hotSpot;
    private GlfwCursor? _cursor;
    private bool _cursorTried;

    public void Apply(SystemPointer pointer)
    {
        var picture = pointer.Image;
        bool changed = picture != _picture || (picture is not null && picture.Version != _pictureVersion) || pointer.HotSpot != _hotSpot;
        if (changed)
        {
            _picture = picture;
            _pictureVersion = picture?.Version ?? 0;
            _hotSpot = pointer.HotSpot;
            if (!_cursorTried)
            {
                _cursorTried = true;
                _cursor = GlfwCursor.Create(log);
            }
            _cursor?.Show(picture, (int)pointer.HotSpot.X, (int)pointer.HotSpot.Y);
        }
        bool show = pointer.Visible && (picture is null || _cursor is not null);
        if (show == _shown) return;
        _shown = show;
        if (show) RL.ShowCursor();
        else RL.HideCursor();
    }
}
