using System.Numerics;

namespace Peekaboo.Engine.Input;

/// <summary>
/// The controller used last, as one frame sees it: sticks in -1..1 (+y up), the d-pad as an axis
/// pair, and buttons held and pressed this frame.
/// </summary>
public sealed class GamepadState
{
    private const int ButtonCount = (int)GamepadButton.DPadRight + 1;
    private readonly bool[] _held = new bool[ButtonCount];
    private readonly bool[] _pressed = new bool[ButtonCount];

    public bool Connected { get; set; }
    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }

    /// <summary>The d-pad as axes: x -1 left .. 1 right, y -1 down .. 1 up.</summary>
    public Vector2 DPad
    {
        get
        {
            float x = (Held(GamepadButton.DPadRight) ? 1 : 0) - (Held(GamepadButton.DPadLeft) ? 1 : 0);
            float y = (Held(GamepadButton.DPadUp) ? 1 : 0) - (Held(GamepadButton.DPadDown) ? 1 : 0);
            return new Vector2(x, y);
        }
    }

    public bool Held(GamepadButton b) => _held[(int)b];

    /// <summary>True on the frame the button went down.</summary>
    public bool Pressed(GamepadButton b) => _pressed[(int)b];

    public bool AnyHeld
    {
        get
        {
            for (int i = 0; i < ButtonCount; i++) if (_held[i]) return true;
            return false;
        }
    }

    public bool AnyPressed
    {
        get
        {
            for (int i = 0; i < ButtonCount; i++) if (_pressed[i]) return true;
            return false;
        }
    }

    /// <summary>Sets a button for this frame; pressed is derived from the previous frame's state.</summary>
    public void SetButton(GamepadButton b, bool held, bool pressedThisFrame)
    {
        _held[(int)b] = held;
        _pressed[(int)b] = pressedThisFrame;
    }

    public void Clear()
    {
        Array.Clear(_held);
        Array.Clear(_pressed);
        LeftStick = RightStick = Vector2.Zero;
    }
}
