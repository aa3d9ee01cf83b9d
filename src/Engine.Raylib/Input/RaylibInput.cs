using System.Numerics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Platform;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Peekaboo.Engine.Raylib.Input;

/// <summary>
/// The window's input for one frame: the mouse in pixels from the bottom-left corner, its
/// buttons (with presses shorter than a frame caught by <see cref="MouseEdges"/>), the keys
/// (taps shorter than a frame come from raylib's key queue), real touches only (never the mouse),
/// the controller used last, and the screen's size and dpi.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    private const int MouseButtons = 3;
    private const int MaxTouches = 10;
    private readonly Vector2[] _touches = new Vector2[MaxTouches];
    private readonly bool[] _keyTapped = new bool[Enum.GetValues<Key>().Length];
    private readonly GamepadReader _gamepads = new();
    private int _dpiWidth = -1;

    public void Poll(InputState input, Screen screen)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(screen);
        UpdateScreen(screen);
        var scale = new Vector2(screen.Width / (float)Math.Max(1, RL.GetScreenWidth()), screen.Height / (float)Math.Max(1, RL.GetScreenHeight()));

        var mouse = ToEngine(RL.GetMousePosition(), scale, screen);
        input.MousePosition = mouse;
        input.MousePresent = true;
        bool anyHeld = false;
        for (int b = 0; b < MouseButtons; b++)
        {
            var button = (MouseButton)b;
            var (down, up) = MouseEdges.Take(b);
            bool held = RL.IsMouseButtonDown(button);
            anyHeld |= held;
            input.SetMouseButton(b, held, down || RL.IsMouseButtonPressed(button), up || RL.IsMouseButtonReleased(button));
        }

        PollKeys(input);
        PollTouches(input, scale, screen, mouse, anyHeld);
        _gamepads.Poll(input.Gamepad);
        PollDroppedFiles(input);
    }

    private static unsafe void PollDroppedFiles(InputState input)
    {
        if (!RL.IsFileDropped()) return;
        var files = RL.LoadDroppedFiles();
        try
        {
            for (int i = 0; i < files.Count; i++)
            {
                string? path = System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)files.Paths[i]);
                if (!string.IsNullOrEmpty(path)) input.AddDroppedFile(path);
            }
        }
        finally
        {
            RL.UnloadDroppedFiles(files);
        }
    }

    private void PollKeys(InputState input)
    {
        Array.Clear(_keyTapped);
        var byCode = KeyMap.ByRaylibCode;
        for (int code = RL.GetKeyPressed(); code != 0; code = RL.GetKeyPressed())
            if ((uint)code < (uint)byCode.Length) _keyTapped[(int)byCode[code]] = true;
        foreach (var (key, keys) in KeyMap.Bindings)
        {
            bool held = false, pressed = _keyTapped[(int)key];
            foreach (var k in keys)
            {
                held |= RL.IsKeyDown(k);
                pressed |= RL.IsKeyPressed(k);
            }
            input.SetKey(key, held, pressed);
        }
    }

    // Raylib reports a held mouse as a touch on some platforms; a point on the mouse while a
    // button is held is the mouse, not a finger.
    private void PollTouches(InputState input, Vector2 scale, Screen screen, Vector2 mouse, bool mouseHeld)
    {
        int count = 0;
        int n = Math.Min(RL.GetTouchPointCount(), MaxTouches);
        for (int i = 0; i < n; i++)
        {
            var p = ToEngine(RL.GetTouchPosition(i), scale, screen);
            if (mouseHeld && Vector2.DistanceSquared(p, mouse) < 1f) continue;
            _touches[count++] = p;
        }
        input.SetTouches(_touches.AsSpan(0, count));
    }

    private void UpdateScreen(Screen screen)
    {
        screen.Width = RL.GetRenderWidth();
        screen.Height = RL.GetRenderHeight();
        screen.FullScreen = RL.IsWindowFullscreen() || RL.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (screen.Width == _dpiWidth) return;
        _dpiWidth = screen.Width;
        screen.Dpi = EstimateDpi();
    }

    // From the monitor's physical width when the system reports one; 96 otherwise.
    private static float EstimateDpi()
    {
        int monitor = RL.GetCurrentMonitor();
        int millimetres = RL.GetMonitorPhysicalWidth(monitor);
        int pixels = RL.GetMonitorWidth(monitor);
        if (millimetres <= 0 || pixels <= 0) return 96f;
        float dpi = pixels / (millimetres / 25.4f);
        return dpi is >= 50f and <= 800f ? dpi : 96f;
    }

    private static Vector2 ToEngine(Vector2 topLeft, Vector2 scale, Screen screen) =>
        new(topLeft.X * scale.X, screen.Height - topLeft.Y * scale.Y);
}
