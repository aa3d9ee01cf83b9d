using Peekaboo.Engine.Scene;

namespace Peekaboo.TestScenes.Testing;

/// <summary>Logs "pressed: NAME" when the pointer presses its node.</summary>
public sealed class PressLogger : Component
{
    protected override void OnPointerPress() => World.Log.Info("pressed: " + Node.Name);
}
