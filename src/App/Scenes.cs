using Peekaboo.App.Demo;
using Peekaboo.App.Testing;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;
using Peekaboo.Game;

namespace Peekaboo.App;

/// <summary>The first scenes the app can start with, by the name given to <c>--scene</c>.</summary>
public static class Scenes
{
    public static Action<World> Named(string? name) => name switch
    {
        null or "game" => GameScene.Build,
        "demo" => DemoScene.Build,
        "test-orientation" => OrientationScene.Build,
        "test-input" => InputScene.Build,
        _ => throw new ArgumentException("Unknown scene " + name + "; the scenes are game, demo, test-orientation and test-input"),
    };

    /// <summary>What the scene <paramref name="name"/> reads ahead while the window opens; the small test scenes read nothing ahead.</summary>
    public static Action<IPlatform, ResourceStore>? ReadAheadOf(string? name) => name is null or "game" ? FirstScene.ReadAhead : null;
}
