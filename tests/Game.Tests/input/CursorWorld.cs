using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Scene;
using Peekaboo.Game.Tests.Core;

namespace Peekaboo.Game.Tests.Input;

/// <summary>
/// The game's first scene with its own cursor and controller manager (the factories left to
/// <see cref="ComponentFactories.install_defaults"/>), in a headless world with the repo's resources,
/// built up to a dealt page whose cards have started. The game bundle stands in as a ready
/// loader; music and in-game buttons stay empty. Every static the cursor touches starts fresh.
/// </summary>
internal sealed class CursorWorld : GameTestWorld
{
    /// <summary>The log lines the cursor writes.</summary>
    private static readonly string[] CursorLines = ["Touch", "Mouse", "Controller", "click", "click up"];

    /// <param name="cursor">The cursor's factory, or null for the game's own.</param>
    public CursorWorld(int width = 1280, int height = 720, Action<Node>? cursor = null)
        : base(RepoResources, width, height)
    {
        World.Random.Seed(11);
        ComponentFactories.assets_loader = static node => node.AddComponent<ReadyGameBundle>();
        ComponentFactories.music_loader = static _ => { };
        ComponentFactories.buttons = static _ => { };
        ComponentFactories.cursor = cursor;
        BuildGame(); // the cursor starts on the frame that deals the page
    }

    public ScriptedInput Input => Host.Input;
    public Node CursorNode => World.Scene.Find("cursor")!;
    public BaseCursor Cursor => CursorNode.GetComponent<BaseCursor>()!;

    /// <summary>The controller cursor's screen position in pixels.</summary>
    public Vector2 Pos => new(glg.posx, glg.posy);

    /// <summary>Cursor log lines written so far, in order.</summary>
    public string[] Lines => Host.LogLines.Select(e => e.Message).Where(CursorLines.Contains).ToArray();

    /// <summary>
    /// A quad with a <see cref="ProbeButton"/> 30 units in front of the camera (before the
    /// cards), centred on the screen point <paramref name="screen"/>.
    /// </summary>
    public ProbeButton Probe(Vector2 screen)
    {
        var node = Primitives.CreateQuad(World, "probe");
        var ray = Camera.ScreenPointToRay(screen);
        node.Position = ray.GetPoint((-70f - ray.Origin.Z) / ray.Direction.Z);
        node.LocalScale = new Vector3(3f, 3f, 1f);
        return node.AddComponent<ProbeButton>();
    }

    /// <summary>Taps a controller button and runs that frame; the button is released again.</summary>
    public void Tap(GamepadButton button)
    {
        Input.PadDown(button);
        Host.Step();
        Input.PadUp(button);
    }

    /// <summary>Taps a key and runs that frame; the key is released again.</summary>
    public void Tap(Key key)
    {
        Input.KeyDown(key);
        Host.Step();
        Input.KeyUp(key);
    }

    /// <summary>
    /// Steers the controller cursor onto <paramref name="target"/> with the left stick, tilted
    /// each frame no further than the remaining way needs (and never beyond full), then lets go.
    /// </summary>
    public void SteerByStick(Vector2 target)
    {
        for (int frame = 0; Vector2.Distance(Pos, target) > 0.01f; frame++)
        {
            Assert.True(frame < 1000, "the cursor never reached " + target);
            var tilt = (target - Pos) / FullTiltStep;
            if (tilt.Length() > 1f) tilt = Vector2.Normalize(tilt);
            Input.LeftStick = tilt;
            Host.Step();
        }
        Input.LeftStick = Vector2.Zero;
    }

    /// <summary>Steers the controller cursor to within half a d-pad step of <paramref name="target"/> with the arrow keys.</summary>
    public void SteerByKeys(Vector2 target)
    {
        float half = FullTiltStep * 0.5f;
        for (int frame = 0; ; frame++)
        {
            Assert.True(frame < 2000, "the cursor never reached " + target);
            var d = target - Pos;
            bool moving = Hold(Key.Right, d.X > half / 2f) | Hold(Key.Left, d.X < -half / 2f)
                | Hold(Key.Up, d.Y > half / 2f) | Hold(Key.Down, d.Y < -half / 2f);
            if (!moving) return;
            Host.Step();
        }
    }

    /// <summary>The pixels a fully tilted left stick moves the cursor in one default frame.</summary>
    public float FullTiltStep => World.Screen.Height * BaseCursor.speed / Host.FrameStep;

    private bool Hold(Key key, bool down)
    {
        if (down) Input.KeyDown(key);
        else Input.KeyUp(key);
        return down;
    }
}

/// <summary>
/// A pressable stand-in for a menu button: it records the cursor's messages with their hit
/// points, and takes pointer presses only in mouse and touch mode, as every menu button does.
/// </summary>
internal sealed class ProbeButton : Component
{
    public List<(string Message, Vector3 Point)> Received { get; } = [];

    public int Downs => Received.Count(r => r.Message == "OnDown");

    public string[] Messages => Received.Select(r => r.Message).ToArray();

    public void OnOver(Vector3 point) => Received.Add(("OnOver", point));

    public void OnDown(Vector3 point) => Received.Add(("OnDown", point));

    public void OnUp(Vector3 point) => Received.Add(("OnUp", point));

    protected override void OnPointerPress()
    {
        if (glg.input == glg.Input.Controller) return;
        OnDown(Node.Position);
    }
}
