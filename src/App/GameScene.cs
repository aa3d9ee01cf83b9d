using Peekaboo.Engine.Scene;
using Peekaboo.Game;

namespace Peekaboo.App;

/// <summary>The game's first scene: the hook before it, then the camera and the application root.</summary>
public static class GameScene
{
    /// <summary>The game's first scene with its read-ahead of bundles and atlases.</summary>
    public static StartScene Start { get; } = new(Build, FirstScene.ReadAhead);

    public static void Build(World world)
    {
        beforeAll.OnBeforeSceneLoadRuntimeMethod();
        FirstScene.Build(world);
    }

    /// <summary>
    /// The scene that <c>--scene</c> names: the game's only scene is "game", which is also the
    /// scene without the option. The demo and test scenes are a program of their own.
    /// </summary>
    public static StartScene Named(string? name) => name is null or "game"
        ? Start
        : throw new ArgumentException("Unknown scene " + name + "; the game's only scene is game");
}
