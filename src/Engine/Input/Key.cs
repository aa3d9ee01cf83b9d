namespace Peekaboo.Engine.Input;

/// <summary>The keyboard keys the engine reports.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Up,
    Down,
    Left,
    Right,
    Tab,
    Backspace,
    F11,
    LeftAlt,
    RightAlt,
    LeftControl,
    RightControl,
    M,
    P,
    Q,
    X,
}
