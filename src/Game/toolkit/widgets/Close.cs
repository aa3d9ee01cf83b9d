using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>The action of a quit button: a press quits the app.</summary>
public sealed class Close : Component
{
    protected override void OnPointerPress()
    {
        if (glg.pointer_acts) OnDown();
    }

    /// <summary>A press, from the pointer or from the cursor's message "OnDown".</summary>
    public void OnDown() => World.Quit();
}
