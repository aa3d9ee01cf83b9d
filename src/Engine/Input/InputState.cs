using System.Numerics;

namespace Peekaboo.Engine.Input;

/// <summary>
/// Everything the player did, as one frame sees it. The host fills it before each tick. Screen
/// positions are pixels from the bottom-left corner (+y up), matching view rays.
/// </summary>
public sealed class InputState
{
    private const int MouseButtons = 3;
    private readonly bool[] _mouseHeld = new bool[MouseButtons];
    private readonly bool[] _mouseDown = new bool[MouseButtons];
    private readonly bool[] _mouseUp = new bool[MouseButtons];
    private readonly HashSet<Key> _keysHeld = [];
    private readonly HashSet<Key> _keysDown = [];
    private readonly HashSet<Key> _keysReleased = [];
    private readonly List<Vector2> _touches = [];
    private readonly List<string> _dropped = [];

    public Vector2 MousePosition { get; set; }

    /// <summary>Whether a mouse is present at all (false on a touch-only device).</summary>
    public bool MousePresent { get; set; } = true;

    public GamepadState Gamepad { get; } = new();

    public int TouchCount => _touches.Count;

    public Vector2 GetTouch(int index) => _touches[index];

    public bool GetMouseButton(int button) => _mouseHeld[button];

    /// <summary>True on the frame the button went down, even when it came up again in the same frame.</summary>
    public bool GetMouseButtonDown(int button) => _mouseDown[button];

    public bool GetMouseButtonUp(int button) => _mouseUp[button];

    public bool GetKey(Key key) => _keysHeld.Contains(key);

    public bool GetKeyDown(Key key) => _keysDown.Contains(key);

    /// <summary>
    /// Whether either key of a modifier (Alt, Ctrl) takes part in this frame's chords: held now,
    /// pressed during the frame, or let go during it. A chord typed quickly leaves the modifier no
    /// longer held by the time the frame reads it: both keys tapped within one frame, or the
    /// modifier pressed in one frame and let go with the other key's tap in the next.
    /// </summary>
    public bool ModifierActive(Key left, Key right) =>
        GetKey(left) || GetKey(right) || GetKeyDown(left) || GetKeyDown(right) || _keysReleased.Contains(left) || _keysReleased.Contains(right);

    public bool AnyKeyDown => _keysDown.Count > 0;

    /// <summary>
    /// Whether the player is doing anything this frame: a mouse button or key pressed, held or let
    /// go, a finger down, a file dropped, a controller button held or pressed or a stick off
    /// centre. Mouse movement alone is not counted here (the position has no edge).
    /// </summary>
    public bool AnyActivity =>
        _mouseHeld.Contains(true) || _mouseDown.Contains(true) || _mouseUp.Contains(true)
        || _keysHeld.Count > 0 || _keysDown.Count > 0 || _keysReleased.Count > 0
        || _touches.Count > 0 || _dropped.Count > 0
        || Gamepad.AnyHeld || Gamepad.AnyPressed || Gamepad.LeftStick != Vector2.Zero || Gamepad.RightStick != Vector2.Zero;

    /// <summary>Paths of the files dropped onto the window this frame, in the order the system gave them.</summary>
    public IReadOnlyList<string> DroppedFiles => _dropped;

    public void AddDroppedFile(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        _dropped.Add(path);
    }

    /// <summary>The back key (Escape on a desktop) went down this frame.</summary>
    public bool BackKeyDown => _keysDown.Contains(Key.Escape);

    /// <summary>Starts a new frame: clears the per-frame edges, keeps what is held.</summary>
    public void BeginFrame()
    {
        Array.Clear(_mouseDown);
        Array.Clear(_mouseUp);
        _keysDown.Clear();
        _keysReleased.Clear();
        _dropped.Clear();
    }

    public void SetMouseButton(int button, bool held, bool down, bool up)
    {
        _mouseHeld[button] = held;
        _mouseDown[button] |= down;
        _mouseUp[button] |= up;
    }

    public void SetKey(Key key, bool held, bool down)
    {
        if (held) _keysHeld.Add(key);
        else if (_keysHeld.Remove(key)) _keysReleased.Add(key);
        if (down) _keysDown.Add(key);
    }

    public void SetTouches(ReadOnlySpan<Vector2> positions)
    {
        _touches.Clear();
        foreach (var p in positions) _touches.Add(p);
    }
}
