/*
 * Pairs each engine key with its raylib keys in one table, and derives from it the array that
 * turns a code from raylib's key queue back into an engine key, so both directions agree.
 */
using Peekaboo.Engine.Input;
using Raylib_cs;

namespace Peekaboo.Engine.Raylib.Input;

/// <summary>Which raylib keys stand for each engine key.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Must stay declared above ByRaylibCode: static initializers run in textual order, and
    /// BuildReverse reads this table.
    /// </summary>
    public static readonly (Key Key, KeyboardKey[] Keys)[] Bindings =
    [
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.Backspace, [KeyboardKey.Backspace]),
        (Key.F11, [KeyboardKey.F11]),
        (Key.LeftAlt, [KeyboardKey.LeftAlt]),
        (Key.LeftControl, [KeyboardKey.LeftControl]),
        (Key.RightControl, [KeyboardKey.RightControl]),
        (Key.RightAlt, [KeyboardKey.RightAlt]),
        (Key.M, [KeyboardKey.M]),
        (Key.P, [KeyboardKey.P]),
        (Key.Q, [KeyboardKey.Q]),
        (Key.X, [KeyboardKey.X]),
    ];

    /// <summary>Engine key of each raylib key code, <see cref="Key.None"/> for the rest.</summary>
    public static readonly Key[] ByRaylibCode = BuildReverse();

    private static Key[] BuildReverse()
    {
        int max = 0;
        foreach (var (_, keys) in Bindings)
            foreach (var k in keys) max = Math.Max(max, (int)k);
        // One slot past the highest bound code, so that code is itself a valid index; higher codes
        // fall outside, so callers check the length first.
        var map = new Key[max + 1];
        // Enter and KpEnter both lead to Key.Enter; a raylib key listed under two engine keys
        // would keep the later one.
        foreach (var (key, keys) in Bindings)
            foreach (var k in keys) map[(int)k] = key;
        return map;
    }
}
