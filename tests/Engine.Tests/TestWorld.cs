/*
 * Sets up the world that scene tests run in and gives them a component to watch it with. A test
 * calls Create, adds nodes to the host's world, attaches recorders and steps the host.
 */
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Tests;

/// <summary>A headless world with the camera node the game expects, for scene tests.</summary>
internal static class TestWorld
{
    public static HeadlessHost Create(int width = 1280, int height = 720)
    {
        var host = new HeadlessHost(width, height);
        var camera = new Node(host.World, "camera") { LocalPosition = new(0, 0, -100) };
        camera.AddComponent<Camera>();
        return host;
    }
}

/// <summary>Records its callbacks into a shared list as "name:event".</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// While this is null, callbacks are dropped silently. To catch "created", set it before the
    /// component is added to a node.
    /// </summary>
    public List<string>? Events { get; set; }
    public string Tag { get; set; } = "";
    public Action<Recorder>? OnTickAction { get; set; }

    private void Add(string e) => Events?.Add(Tag + ":" + e);

    protected override void OnCreated() => Add("created");
    protected override void OnStart() => Add("start");
    protected override void OnTick()
    {
        // Recorded before the action runs, so whatever the action causes is listed after this
        // tick.
        Add("tick");
        OnTickAction?.Invoke(this);
    }
    protected override void OnDestroyed() => Add("destroyed");
    protected override void OnPointerPress() => Add("press");
    protected override void OnPointerHover() => Add("hover");
}
