using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Raylib.Native;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Hosting;

/// <summary>Gives the window's mouse pointer the state the game asks for in <see cref="SystemPointer"/>, when it changes.</summary>
internal sealed class PointerSync(Log log)
{
    private bool _visible = true;
    private Texture? _picture;
    private int _pictureVersion;
    private System.Numerics.Vector2 _hotSpot;
    private GlfwCursor? _cursor;
    private bool _cursorTried;

    public void Apply(SystemPointer pointer)
    {
        if (pointer.Visible != _visible)
        {
            _visible = pointer.Visible;
            if (_visible) RL.ShowCursor();
            else RL.HideCursor();
        }
        var picture = pointer.Image;
        if (picture == _picture && (picture is null || picture.Version == _pictureVersion) && pointer.HotSpot == _hotSpot) return;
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
}
