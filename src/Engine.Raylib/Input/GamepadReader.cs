/*
 * Samples four controller slots on each Poll, chooses one as current and copies its sticks and
 * buttons into the caller's GamepadState. Button edges come from comparing two per-pad snapshots
 * that swap roles on every call, so a press is new relative to the previous Poll and a second call
 * in the same frame would lose it. The chosen slot is remembered between calls, which keeps an
 * idle pad selected until another one is used or it disconnects.
 */
using System.Numerics;
using Peekaboo.Engine.Input;
using RaylibButton = Raylib_cs.GamepadButton;
using RaylibAxis = Raylib_cs.GamepadAxis;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Input;

/// <summary>
/// Reads raylib's controllers into the engine's one <see cref="GamepadState"/>: the pad that was
/// used last (a button went down or a stick left its dead zone) is the active one. Face buttons
/// go by position (South is the first action button, North the fourth); triggers count as
/// buttons when pulled past half way; sticks have +y up and a radial dead zone.
/// </summary>
internal sealed class GamepadReader
{
    private const int MaxPads = 4;
    private const float DeadZone = 0.2f;
    private const float TriggerThreshold = 0.5f;
    /// <summary>
    /// Sizes the snapshots, whose indexes are cast to and from GamepadButton, so the enum's values
    /// must run from 0 without gaps.
    /// </summary>
    private static readonly int _buttonCount = Enum.GetValues<GamepadButton>().Length;

    private static readonly (GamepadButton Button, RaylibButton Raylib)[] _buttons =
    [
        (GamepadButton.South, RaylibButton.RightFaceDown),
        (GamepadButton.East, RaylibButton.RightFaceRight),
        (GamepadButton.West, RaylibButton.RightFaceLeft),
        (GamepadButton.North, RaylibButton.RightFaceUp),
        (GamepadButton.LeftTrigger, RaylibButton.LeftTrigger2),
        (GamepadButton.RightTrigger, RaylibButton.RightTrigger2),
        (GamepadButton.LeftShoulder, RaylibButton.LeftTrigger1),
        (GamepadButton.RightShoulder, RaylibButton.RightTrigger1),
        (GamepadButton.Start, RaylibButton.MiddleRight),
        (GamepadButton.Back, RaylibButton.MiddleLeft),
        (GamepadButton.DPadUp, RaylibButton.LeftFaceUp),
        (GamepadButton.DPadDown, RaylibButton.LeftFaceDown),
        (GamepadButton.DPadLeft, RaylibButton.LeftFaceLeft),
        (GamepadButton.DPadRight, RaylibButton.LeftFaceRight),
    ];

    private readonly bool[][] _held = NewPads();
    private readonly bool[][] _wasHeld = NewPads();
    private readonly bool[] _active = new bool[MaxPads];
    private readonly Vector2[] _leftStick = new Vector2[MaxPads];
    private readonly Vector2[] _rightStick = new Vector2[MaxPads];
    /// <summary>
    /// Slot whose state is reported; -1 while no pad is available.
    /// </summary>
    private int _current = -1;

    public void Poll(GamepadState pad)
    {
        int firstAvailable = -1;
        for (int p = 0; p < MaxPads; p++)
        {
            (_held[p], _wasHeld[p]) = (_wasHeld[p], _held[p]);
            // After the swap this array still holds the snapshot from two polls ago. Clearing it
            // before the availability check makes a disconnected pad read as released.
            Array.Clear(_held[p]);
            _active[p] = false;
            _leftStick[p] = _rightStick[p] = Vector2.Zero;
            if (!RL.IsGamepadAvailable(p)) continue;
            if (firstAvailable < 0) firstAvailable = p;
            ReadButtons(p, _held[p]);
            for (int b = 0; b < _buttonCount; b++) _active[p] |= _held[p][b] && !_wasHeld[p][b];
            _leftStick[p] = Stick(p, RaylibAxis.LeftX, RaylibAxis.LeftY);
            _rightStick[p] = Stick(p, RaylibAxis.RightX, RaylibAxis.RightY);
            _active[p] |= _leftStick[p] != Vector2.Zero || _rightStick[p] != Vector2.Zero;
        }
        // A current pad in use keeps its place even if others are active too. Otherwise the lowest
        // active slot takes over: with pad 0 idle and a press on pad 2, _current becomes 2. With
        // none active, a connected current pad stays, and a missing one gives way to the first
        // available slot, or -1.
        if (_current < 0 || !RL.IsGamepadAvailable(_current) || !_active[_current])
        {
            int used = Array.IndexOf(_active, true);
            if (used >= 0) _current = used;
            else if (_current < 0 || !RL.IsGamepadAvailable(_current)) _current = firstAvailable;
        }

        if (_current < 0)
        {
            pad.Connected = false;
            pad.Clear();
            return;
        }
        pad.Connected = true;
        pad.LeftStick = _leftStick[_current];
        pad.RightStick = _rightStick[_current];
        var held = _held[_current];
        var was = _wasHeld[_current];
        // Both snapshots belong to the same pad, so switching pads does not turn a button already
        // held there into a new press.
        for (int b = 0; b < _buttonCount; b++) pad.SetButton((GamepadButton)b, held[b], held[b] && !was[b]);
    }

    private static void ReadButtons(int p, bool[] held)
    {
        foreach (var (button, raylib) in _buttons) held[(int)button] = RL.IsGamepadButtonDown(p, raylib);
        held[(int)GamepadButton.LeftTrigger] |= RL.GetGamepadAxisMovement(p, RaylibAxis.LeftTrigger) > TriggerThreshold;
        held[(int)GamepadButton.RightTrigger] |= RL.GetGamepadAxisMovement(p, RaylibAxis.RightTrigger) > TriggerThreshold;
    }

    // Raylib's y axes point down; ours up.
    private static Vector2 Stick(int p, RaylibAxis x, RaylibAxis y)
    {
        var v = new Vector2(RL.GetGamepadAxisMovement(p, x), -RL.GetGamepadAxisMovement(p, y));
        float length = v.Length();
        if (length < DeadZone) return Vector2.Zero;
        // Diagonals are cut to unit length: (1, 1) becomes about (0.71, 0.71). Shorter vectors
        // pass unscaled, so output starts at length 0.2, not 0.
        return length > 1 ? v / length : v;
    }

    private static bool[][] NewPads()
    {
        var pads = new bool[MaxPads][];
        for (int p = 0; p < MaxPads; p++) pads[p] = new bool[_buttonCount];
        return pads;
    }
}
