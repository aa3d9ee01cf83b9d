using System.Runtime.InteropServices;

namespace Peekaboo.Engine.Raylib.Native;

/// <summary>
/// One thing the backend does with GLFW functions inside raylib, and the systems on which it
/// has a way of its own (<see cref="Fallback"/>) where the library hides those functions.
/// </summary>
internal sealed record GlfwUse(string Feature, string[] Functions, string Fallback, OSPlatform[] FallbackOn)
{
    public bool HasFallbackOn(OSPlatform platform) => FallbackOn.Contains(platform);
}

/// <summary>
/// Every use of GLFW functions in the backend. Which raylib builds expose which functions is
/// read from the shipped libraries' symbol tables by a test, which checks that every use is
/// either found or has its fallback on every system.
/// </summary>
internal static class GlfwUses
{
    private static readonly OSPlatform[] _everywhere = [OSPlatform.Linux, OSPlatform.Windows, OSPlatform.OSX];

    /// <summary>Presses and releases inside one frame, from GLFW's mouse-button callback.</summary>
    public static readonly GlfwUse MouseButtons = new(
        "mouse clicks shorter than a frame",
        ["glfwGetCurrentContext", "glfwSetMouseButtonCallback"],
        "the window procedure's button messages",
        [OSPlatform.Windows]);

    /// <summary>The rest of a frame spent in GLFW's timed wait for events.</summary>
    public static readonly GlfwUse IdleWait = new(
        "idle frames waiting for events",
        ["glfwWaitEventsTimeout"],
        "raylib's own timed wait",
        _everywhere);

    /// <summary>The game's picture as the system's mouse pointer.</summary>
    public static readonly GlfwUse PointerPicture = new(
        "the pointer's picture",
        ["glfwGetCurrentContext", "glfwCreateCursor", "glfwDestroyCursor", "glfwSetCursor"],
        "the system pointer hidden, the game's own pointer drawn alone",
        _everywhere);

    /// <summary>A window uncovered by another drawn again at once, from GLFW's refresh callback.</summary>
    public static readonly GlfwUse WindowRefresh = new(
        "an uncovered window drawn again",
        ["glfwGetCurrentContext", "glfwSetWindowRefreshCallback"],
        "the desktop compositor, which keeps the window's picture while it is covered",
        [OSPlatform.Windows]);

    public static readonly IReadOnlyList<GlfwUse> All = [MouseButtons, IdleWait, PointerPicture, WindowRefresh];

    /// <summary>Every GLFW function named by a use, once.</summary>
    public static readonly string[] Functions = [.. All.SelectMany(u => u.Functions).Distinct(StringComparer.Ordinal)];
}
