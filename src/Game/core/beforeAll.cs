namespace Peekaboo.Game;

/// <summary>The step that runs once before the first scene is loaded.</summary>
public static class beforeAll
{
    /// <summary>
    /// Switches off the engine's usage analytics and performance reporting. Our engine collects
    /// neither and has no such switches, so there is nothing to turn off: the step exists so the
    /// executable keeps the start-up order, and it does nothing.
    /// </summary>
    public static void OnBeforeSceneLoadRuntimeMethod()
    {
    }
}
