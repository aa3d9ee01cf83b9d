using System.Numerics;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The controller library: the engine's game pad (the pad used last; its sticks already have a
/// radial dead zone and its triggers count as buttons) and the keyboard, each read as a
/// <see cref="ControllerDevice"/>. The device used last is the active one. Its mapping:
/// <list type="table">
/// <item><term>first action</term><description>pad: bottom face button; keyboard: Enter, Space</description></item>
/// <item><term>fourth action</term><description>pad: top face button; keyboard: P (pages)</description></item>
/// <item><term>triggers</term><description>pad: left and right trigger; keyboard: none</description></item>
/// <item><term>command</term><description>pad: start / menu; keyboard: M (menu)</description></item>
/// <item><term>d-pad</term><description>pad: d-pad; keyboard: arrow keys</description></item>
/// </list>
/// Escape stays the back key, and Enter with an Alt key held is the full-screen toggle, so
/// neither counts here.
/// </summary>
public sealed class ControllerManager : Component
{
    private static readonly (ControllerControl Control, GamepadButton Button)[] PadButtons =
    [
        (ControllerControl.FirstAction, GamepadButton.South),
        (ControllerControl.FourthAction, GamepadButton.North),
        (ControllerControl.LeftTrigger, GamepadButton.LeftTrigger),
        (ControllerControl.RightTrigger, GamepadButton.RightTrigger),
        (ControllerControl.Command, GamepadButton.Start),
    ];

    private static readonly (ControllerControl Control, Key[] Keys)[] KeyButtons =
    [
        (ControllerControl.FirstAction, [Key.Enter, Key.Space]),
        (ControllerControl.FourthAction, [Key.P]),
        (ControllerControl.Command, [Key.M]),
    ];

    /// <summary>Every key that is a button of the keyboard device.</summary>
    private static readonly Key[] KeyboardButtons = [Key.Enter, Key.Space, Key.P, Key.M, Key.Up, Key.Down, Key.Left, Key.Right];

    private static ControllerManager? s_current;

    private readonly ControllerDevice _pad = new();
    private readonly ControllerDevice _keyboard = new();
    private ControllerDevice? _active;
    private long _readFrame = -1;

    /// <summary>
    /// The active device of the manager running in <paramref name="world"/>, read for the
    /// current frame; a device that reports nothing while there is no manager or no device was used yet.
    /// </summary>
    public static ControllerDevice ActiveDevice(World world)
    {
        var manager = s_current;
        if (manager is null || manager.IsDestroyed || manager.World != world) return ControllerDevice.Idle;
        manager.Read();
        return manager._active ?? ControllerDevice.Idle;
    }

    protected override void OnCreated() => s_current = this;

    // Read every frame, so that releases are seen even on frames nobody asks.
    protected override void OnTick() => Read();

    protected override void OnDestroyed()
    {
        if (s_current == this) s_current = null;
    }

    private void Read()
    {
        long frame = World.Time.FrameCount;
        if (frame == _readFrame) return;
        _readFrame = frame;
        var input = World.Input;
        ReadPad(input.Gamepad);
        ReadKeyboard(input);
        Choose(_pad);
        Choose(_keyboard);
    }

    // A device that pressed something, or moves while the active one rests, becomes the active one.
    private void Choose(ControllerDevice device)
    {
        if (device == _active) return;
        if (device.AnyPressed || (device.Busy && _active is not { Busy: true })) _active = device;
    }

    private void ReadPad(GamepadState pad)
    {
        _pad.Begin(pad.LeftStick, pad.RightStick, pad.DPad, pad.AnyHeld, pad.AnyPressed);
        foreach (var (control, button) in PadButtons)
            _pad.Set(control, pad.Held(button), pad.Pressed(button));
    }

    private void ReadKeyboard(InputState input)
    {
        bool alt = input.ModifierActive(Key.LeftAlt, Key.RightAlt);
        bool anyHeld = false, anyPressed = false;
        foreach (var key in KeyboardButtons)
        {
            var (held, pressed) = State(input, key, alt);
            anyHeld |= held;
            anyPressed |= pressed;
        }
        var dpad = new Vector2(Axis(input, Key.Right) - Axis(input, Key.Left), Axis(input, Key.Up) - Axis(input, Key.Down));
        _keyboard.Begin(Vector2.Zero, Vector2.Zero, dpad, anyHeld, anyPressed);
        foreach (var (control, keys) in KeyButtons)
        {
            bool held = false, pressed = false;
            foreach (var key in keys)
            {
                var state = State(input, key, alt);
                held |= state.Held;
                pressed |= state.Pressed;
            }
            _keyboard.Set(control, held, pressed);
        }
    }

    private static (bool Held, bool Pressed) State(InputState input, Key key, bool alt) =>
        alt && key == Key.Enter ? (false, false) : (input.GetKey(key), input.GetKeyDown(key));

    // A key tapped within one frame moves for that frame.
    private static float Axis(InputState input, Key key) => input.GetKey(key) || input.GetKeyDown(key) ? 1f : 0f;
}
