using Peekaboo.App;
using Peekaboo.TestScenes.Demo;
using Peekaboo.TestScenes.Testing;

namespace Peekaboo.TestScenes;

/// <summary>
/// The scenes this program can start with, by the name given to <c>--scene</c>; they read nothing
/// ahead but for the game with the screen of the family's pictures, which reads what the game does.
/// </summary>
public static class Scenes
{
    /// <summary>The names <c>--scene</c> takes.</summary>
    public static readonly string[] Names = ["demo", "test-orientation", "test-input", "test-ownpics"];

    public static StartScene Named(string? name) => name == "test-ownpics" ? new(OwnPicturesScene.Build, Game.FirstScene.ReadAhead) : new(name switch
    {
        "demo" => DemoScene.Build,
        "test-orientation" => OrientationScene.Build,
        "test-input" => InputScene.Build,
        _ => throw new ArgumentException((name is null ? "No scene given" : "Unknown scene " + name) + "; --scene takes " + string.Join(", ", Names)),
    }, ReadAhead: null);
}
