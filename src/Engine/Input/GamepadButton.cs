namespace Peekaboo.Engine.Input;

/// <summary>Controller buttons by position, the same on every make of pad.</summary>
public enum GamepadButton
{
    /// <summary>Bottom face button: the first action button.</summary>
    South,
    East,
    West,
    /// <summary>Top face button: the fourth action button.</summary>
    North,
    LeftTrigger,
    RightTrigger,
    LeftShoulder,
    RightShoulder,
    /// <summary>The start / menu button: the command button.</summary>
    Start,
    Back,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}
