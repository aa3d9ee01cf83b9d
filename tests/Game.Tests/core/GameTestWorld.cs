using System.Numerics;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Audio;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Storage;

namespace Peekaboo.Game.Tests.Core;

/// <summary>
/// A headless world whose data path is a temporary folder of its own, with a fresh preference
/// store there and every static of the game put back to its start value before and after. The
/// worlds of the game's tests build on it, each with its own resources, scene and helpers; what
/// they share is here: the camera, the first scene's build, where things show and the clicks on
/// them, the passing of game time, the click sounds and the log.
/// </summary>
internal abstract class GameTestWorld : IDisposable
{
    private readonly TempDirectory _folder = new();

    /// <param name="resources">The resource folder, or null for none.</param>
    /// <param name="prefsFile">The preference file's name in the data folder.</param>
    protected GameTestWorld(string? resources, int width = 1280, int height = 720, float dpi = 96f,
        string language = "English", string prefsFile = "prefs")
    {
        GameStatics.reset_for_tests();
        Host = new HeadlessHost(width, height, dpi, Folder, language);
        PrefsPath = Path.Combine(Folder, prefsFile);
        World.Prefs = new PreferenceStore(PrefsPath, World.Log);
        if (resources is not null) World.Resources = new ResourceStore(resources, World.Log);
    }

    /// <summary>
    /// The repo's resources for the edition of this build, beside the tests: the shared ones and the
    /// edition's own, without fonts/Arial.ttf (the shipped copy in Resources/ has it).
    /// </summary>
    public static string RepoResources => Path.Combine(AppContext.BaseDirectory, "ResourcesWithoutFont");

    /// <summary>The world's data path.</summary>
    public string Folder => _folder.Path;

    public string PrefsPath { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public float Now => World.Time.GameTime;
    public Camera Camera => World.MainCamera!;

    /// <summary>The menu root below the application root.</summary>
    public Node MenuRoot => World.Scene.Find(FirstScene.RootName)!.FindChild("menu")!;

    public Node Level => World.Scene.Find("level")!;

    /// <summary>The live cards of the page, in no particular order.</summary>
    public MemCard[] Cards => Level.Children
        .Where(n => !n.IsMarkedForDestroy)
        .Select(n => n.GetComponent<MemCard>())
        .OfType<MemCard>()
        .ToArray();

    public MemCard Card(int number) => World.Scene.Find("p" + number)!.GetComponent<MemCard>()!;

    /// <summary>The one-shots of the button click played so far.</summary>
    public PlayedSound[] ClickSounds => World.Audio.Played.Where(p => p.Clip == app.snd_button!.Name).ToArray();

    /// <summary>Clicks sounded so far.</summary>
    public int Clicks => ClickSounds.Length;

    /// <summary>How far short of the mark <see cref="At"/> may stop, for a frame that ends on it but for rounding.</summary>
    protected virtual float AtSlack => 1e-4f;

    /// <summary>Where a world point shows on screen, in pixels from the bottom-left corner.</summary>
    public Vector2 OnScreen(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Where <paramref name="node"/>'s origin shows on screen, in pixels.</summary>
    public Vector2 ScreenOf(Node node) => OnScreen(node.Position);

    /// <summary>A mouse click at a screen point, run as one frame; returns the node the ray hit.</summary>
    public Node? ClickAt(Vector2 screen)
    {
        Host.MoveMouse(screen.X, screen.Y);
        Host.Input.Click();
        Host.Step();
        return World.PointerTarget;
    }

    /// <summary>A mouse click where <paramref name="node"/>'s centre shows now, run as one frame; returns the node the ray hit.</summary>
    public Node? Click(Node node) => ClickAt(ScreenOf(node));

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed since <paramref name="from"/>.</summary>
    public void At(float from, float seconds)
    {
        while (Now < from + seconds - AtSlack) Host.Step();
    }

    public IEnumerable<string> LogMessages(LogType type) => Host.LogLines.Where(e => e.Type == type).Select(e => e.Message);

    public void Dispose()
    {
        World.Current = null;
        GameStatics.reset_for_tests();
        OnDispose();
        _folder.Dispose();
    }

    /// <summary>Puts back what the world set beyond the game's statics.</summary>
    protected virtual void OnDispose()
    {
    }

    /// <summary>A camera like the first scene's: at (0, 0, −100) looking along +z, with a 60° vertical field of view.</summary>
    protected void AddCamera()
    {
        var camera = new Node(World, "camera") { LocalPosition = new Vector3(0f, 0f, -100f) };
        camera.AddComponent<Camera>().FieldOfView = 60f;
    }

    /// <summary>
    /// Builds the first scene with the seams the world has set and runs the frames that build it
    /// up to a dealt page whose cards have started, the last of them <paramref name="startStep"/>
    /// seconds long (the default frame when null).
    /// </summary>
    protected void BuildGame(float? startStep = null)
    {
        FirstScene.Build(World);
        Host.Step(); // the root builds the scene and asks for the stored page
        Host.Step(); // the page loader deals the page
        Host.Step(startStep); // the cards start
    }
}
