using Peekaboo.App;
using Peekaboo.TestScenes.Demo;
using Peekaboo.TestScenes.Testing;

namespace Peekaboo.TestScenes;

/// <summary>The scenes this program can start with, by the name given to <c>--scene</c>; they read nothing ahead.</summary>
public static class Scenes
{
    /// <summary>The names <c>--scene</c> takes.</summary>
    public static readonly string[] Names = ["demo", "test-orientation", "test-input"];

    public static StartScene Named(string? name) => new(name switch
    {
        "demo" => DemoScene.Build,
        "test-orientation" => OrientationScene.Build,
        "test-input" => InputScene.Build,
        _ => throw new ArgumentException((name is null ? "No scene given" : "Unknown scene " + name) + "; --scene takes " + string.Join(", ", Names)),
    }, ReadAhead: null);
}
