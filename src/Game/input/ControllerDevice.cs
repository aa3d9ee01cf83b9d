using System.Numerics;

namespace Peekaboo.Game;

/// <summary>The controls the cursor reads from a device, as buttons.</summary>
public enum ControllerControl
{
    /// <summary>Clicks under the cursor.</summary>
    FirstAction,
    /// <summary>The pages command.</summary>
    FourthAction,
    /// <summary>Clicks, like the first action button.</summary>
    LeftTrigger,
    /// <summary>Clicks, like the first action button.</summary>
    RightTrigger,
    /// <summary>The settings command (start / menu).</summary>
    Command,
}

/// <summary>
/// One input device as one frame sees it: sticks and d-pad as axes in −1..1 (+y up), each
/// control pressed or released in this frame, and whether any of its buttons is held. A press
/// and release shorter than a frame counts as both in that frame. A device that is never read
/// reports nothing.
/// </summary>
public sealed class ControllerDevice
{
    private const int ControlCount = (int)ControllerControl.Command + 1;
    private readonly bool[] _wasHeld = new bool[ControlCount];
    private readonly bool[] _pressed = new bool[ControlCount];
    private readonly bool[] _released = new bool[ControlCount];

    /// <summary>A device that reports nothing: what the cursor reads while no controller library runs.</summary>
    public static ControllerDevice Idle { get; } = new();

    public Vector2 LeftStick { get; private set; }
    public Vector2 RightStick { get; private set; }
    public Vector2 DPad { get; private set; }

    /// <summary>Any button of the device is held, or was tapped, in this frame.</summary>
    public bool AnyHeld { get; private set; }

    /// <summary>Any button of the device went down in this frame.</summary>
    public bool AnyPressed { get; private set; }

    /// <summary>A button is held or a stick or the d-pad is out of its rest position.</summary>
    public bool Busy => AnyHeld || LeftStick != Vector2.Zero || RightStick != Vector2.Zero || DPad != Vector2.Zero;

    public bool Pressed(ControllerControl control) => _pressed[(int)control];

    /// <summary>One of <paramref name="controls"/> went down in this frame.</summary>
    public bool PressedAny(ReadOnlySpan<ControllerControl> controls) => Any(_pressed, controls);

    /// <summary>One of <paramref name="controls"/> came up in this frame.</summary>
    public bool ReleasedAny(ReadOnlySpan<ControllerControl> controls) => Any(_released, controls);

    private static bool Any(bool[] states, ReadOnlySpan<ControllerControl> controls)
    {
        foreach (var c in controls) if (states[(int)c]) return true;
        return false;
    }

    /// <summary>Starts this frame's reading with the axes and the any-button state.</summary>
    internal void Begin(Vector2 leftStick, Vector2 rightStick, Vector2 dpad, bool anyHeld, bool anyPressed)
    {
        LeftStick = leftStick;
        RightStick = rightStick;
        DPad = dpad;
        AnyHeld = anyHeld || anyPressed;
        AnyPressed = anyPressed;
    }

    /// <summary>Sets one control for this frame; released follows from the last frame's state.</summary>
    internal void Set(ControllerControl control, bool held, bool pressed)
    {
        int c = (int)control;
        _pressed[c] = pressed;
        _released[c] = !held && (_wasHeld[c] || pressed);
        _wasHeld[c] = held;
    }
}
