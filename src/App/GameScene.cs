using Peekaboo.Engine.Scene;
using Peekaboo.Game;

namespace Peekaboo.App;

/// <summary>The game's first scene: the hook before it, then the camera and the application root.</summary>
public static class GameScene
{
    public static void Build(World world)
    {
        beforeAll.OnBeforeSceneLoadRuntimeMethod();
        FirstScene.Build(world);
    }
}
