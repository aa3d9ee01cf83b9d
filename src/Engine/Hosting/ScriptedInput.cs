using System.Numerics;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Platform;

namespace Peekaboo.Engine.Hosting;

/// <summary>
/// Input that a test scripts: what is held stays held, and every press or click is delivered on
/// the next frame, even a click whose down and up fall into that one frame.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    // Enum.GetValues makes a new array on every call; these are made once.
    private static readonly Key[] _allKeys = Enum.GetValues<Key>();
    private static readonly GamepadButton[] _allPadButtons = Enum.GetValues<GamepadButton>();
    private readonly bool[] _mouseHeld = new bool[3];
    private readonly bool[] _mouseDown = new bool[3];
    private readonly bool[] _mouseUp = new bool[3];
    private readonly HashSet<Key> _keysHeld = [];
    private readonly HashSet<Key> _keysDown = [];
    private readonly Dictionary<GamepadButton, bool> _padHeld = [];
    private readonly HashSet<GamepadButton> _padDown = [];
    private readonly List<Vector2> _touches = [];
    private readonly List<string> _dropped = [];

    public Vector2 MousePosition { get; set; }
    public bool MousePresent { get; set; } = true;
    public bool GamepadConnected { get; set; }
    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }

    public void MouseDown(int button = 0)
    {
        if (!_mouseHeld[button]) _mouseDown[button] = true;
        _mouseHeld[button] = true;
    }

    public void MouseUp(int button = 0)
    {
        if (_mouseHeld[button]) _mouseUp[button] = true;
        _mouseHeld[button] = false;
    }

    /// <summary>Down and up before the next frame: that frame must still see the press.</summary>
    public void Click(int button = 0)
    {
        MouseDown(button);
        MouseUp(button);
    }

    public void KeyDown(Key key)
    {
        if (_keysHeld.Add(key)) _keysDown.Add(key);
    }

    public void KeyUp(Key key) => _keysHeld.Remove(key);

    /// <summary>A key tapped before the next frame.</summary>
    public void PressKey(Key key)
    {
        _keysDown.Add(key);
    }

    public void PadDown(GamepadButton b)
    {
        GamepadConnected = true;
        if (!_padHeld.GetValueOrDefault(b)) _padDown.Add(b);
        _padHeld[b] = true;
    }

    public void PadUp(GamepadButton b) => _padHeld[b] = false;

    /// <summary>A controller button tapped before the next frame.</summary>
    public void PadPress(GamepadButton b)
    {
        GamepadConnected = true;
        _padDown.Add(b);
    }

    /// <summary>Files dropped onto the window before the next frame.</summary>
    public void DropFiles(params string[] paths) => _dropped.AddRange(paths);

    public void SetTouches(params Vector2[] positions)
    {
        _touches.Clear();
        _touches.AddRange(positions);
    }

    public void Poll(InputState input, Screen screen)
    {
        ArgumentNullException.ThrowIfNull(input);
        input.MousePosition = MousePosition;
        input.MousePresent = MousePresent;
        for (int b = 0; b < 3; b++)
        {
            input.SetMouseButton(b, _mouseHeld[b], _mouseDown[b], _mouseUp[b]);
            _mouseDown[b] = _mouseUp[b] = false;
        }
        foreach (var k in _allKeys)
            input.SetKey(k, _keysHeld.Contains(k), _keysDown.Contains(k));
        _keysDown.Clear();

        var pad = input.Gamepad;
        pad.Connected = GamepadConnected;
        pad.LeftStick = LeftStick;
        pad.RightStick = RightStick;
        foreach (var b in _allPadButtons)
            pad.SetButton(b, _padHeld.GetValueOrDefault(b), _padDown.Contains(b));
        _padDown.Clear();

        input.SetTouches(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_touches));
        foreach (var path in _dropped) input.AddDroppedFile(path);
        _dropped.Clear();
    }
}
