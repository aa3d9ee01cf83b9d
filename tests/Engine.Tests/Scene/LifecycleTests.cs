/*
 * Checks when a scene runs the created, start, tick and destroyed callbacks of its components, and
 * which nodes outlive a destroy or a change of scene. Each test builds its own headless host,
 * hangs Recorder components on nodes and calls Step once per frame; starts and ticks come only
 * from Step. The recorders of a test append to one shared list, so the expected lists pin the
 * order of callbacks across nodes as well as which ones ran.
 */
using System.Runtime.CompilerServices;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Tests.Scene;

public class LifecycleTests
{
    [Fact]
    public void Callbacks_follow_the_frame_order_and_late_components_start_next_frame()
    {
        var host = TestWorld.Create();
        var events = new List<string>();
        // The generic overload runs OnCreated before Events can be set, so neither a nor b leaves
        // a created entry in the expected list.
        var a = new Node(host.World, "a").AddComponent<Recorder>();
        a.Events = events; a.Tag = "a";
        var b = new Node(host.World, "b").AddComponent<Recorder>();
        b.Events = events; b.Tag = "b";
        // a adds c during its first tick: c is created at once but starts only next frame.
        a.OnTickAction = r =>
        {
            // FrameCount is 1 during the first Step. Without this guard the second tick of a would
            // add another c.
            if (r.World.Time.FrameCount != 1) return;
            // Events is set before AddComponent here, so c:created is recorded, between a:tick and
            // b:tick.
            var c = new Recorder { Events = events, Tag = "c" };
            r.Node.AddComponent(c);
        };

        host.Step();
        host.Step();

        // The first five entries are frame one, the other four frame two. In both, the starts come
        // before the ticks, and ticks follow the order of adding.
        Assert.Equal(
            ["a:start", "b:start", "a:tick", "c:created", "b:tick",
             "c:start", "a:tick", "b:tick", "c:tick"],
            events);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_children_first()
    {
        var host = TestWorld.Create();
        var events = new List<string>();
        var parent = new Node(host.World, "parent");
        var child = new Node(host.World, "child");
        child.SetParent(parent);
        parent.AddComponent(new Recorder { Events = events, Tag = "parent" });
        child.AddComponent(new Recorder { Events = events, Tag = "child" });
        // Added last, so parent and child have already ticked when it destroys them. It has no
        // Events list and so adds nothing to the expected entries.
        var watcher = new Node(host.World, "watcher").AddComponent<Recorder>();
        bool foundDuringFrame = false;
        watcher.OnTickAction = r =>
        {
            if (r.World.Time.FrameCount != 2) return;
            parent.Destroy();
            parent.Destroy(); // twice is harmless
            foundDuringFrame = r.World.Scene.Find("child") is not null;
        };

        host.Step();
        // Drops the entries of frame one, so that the list holds only the frame with the destroy.
        events.Clear();
        host.Step();

        Assert.True(foundDuringFrame);
        Assert.Equal(["parent:tick", "child:tick", "child:destroyed", "parent:destroyed"], events);
        Assert.Null(host.World.Scene.Find("child"));
        Assert.True(child.IsDestroyed);
        // One more frame must stay silent: a destroyed recorder neither ticks nor gets its
        // destroyed callback again.
        events.Clear();
        host.Step();
        Assert.Empty(events);
    }

    [Fact]
    public void A_component_destroyed_alone_stops_ticking_at_once_and_leaves_its_node()
    {
        var host = TestWorld.Create();
        var events = new List<string>();
        var node = new Node(host.World, "n");
        var r = node.AddComponent(new Recorder { Events = events, Tag = "r" });
        host.Step();
        // Called between frames, so the next Step must already skip the tick: three steps leave a
        // single r:tick.
        r.Destroy();
        host.Step();
        host.Step();
        Assert.Equal(["r:created", "r:start", "r:tick", "r:destroyed"], events);
        Assert.Null(node.GetComponent<Recorder>());
        Assert.False(node.IsDestroyed);
    }

    [Fact]
    public void Inactive_nodes_neither_start_nor_tick_until_activated()
    {
        var host = TestWorld.Create();
        var events = new List<string>();
        var node = new Node(host.World, "n") { ActiveSelf = false };
        node.AddComponent(new Recorder { Events = events, Tag = "r" });
        host.Step();
        node.ActiveSelf = true;
        host.Step();
        // The created entry comes from AddComponent, even on an inactive node. The first Step adds
        // nothing; the second gives start and tick in the same frame.
        Assert.Equal(["r:created", "r:start", "r:tick"], events);
    }

    [Fact]
    public void Change_of_scene_keeps_marked_top_level_nodes_only()
    {
        var host = TestWorld.Create();
        var kept = new Node(host.World, "kept") { KeepOnSceneChange = true };
        // Carries no mark of its own and survives through its marked parent.
        var keptChild = new Node(host.World, "keptChild");
        keptChild.SetParent(kept);
        var gone = new Node(host.World, "gone");
        host.World.Scene.ChangeScene();
        host.Step();
        Assert.False(kept.IsDestroyed);
        Assert.False(keptChild.IsDestroyed);
        Assert.True(gone.IsDestroyed);
    }

    [Fact]
    public void Change_of_scene_takes_a_node_moved_back_to_the_top_level()
    {
        var host = TestWorld.Create();
        var kept = new Node(host.World, "kept") { KeepOnSceneChange = true };
        var moved = new Node(host.World, "moved");
        moved.SetParent(kept);
        host.World.Scene.ChangeScene();
        host.Step();
        Assert.False(moved.IsDestroyed);

        // Back at the top level the node is judged by its own unset mark, no longer by that of its
        // former parent.
        moved.SetParent(null);
        host.World.Scene.ChangeScene();
        host.Step();
        Assert.True(moved.IsDestroyed);
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void The_scene_lets_go_of_destroyed_nodes()
    {
        var host = TestWorld.Create();
        var gone = DestroyedNode(host);
        // The end of this frame is where the scene carries out the destroy and must drop its
        // references.
        host.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what became unreachable only after finalizers had run.
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    // In its own frame so that no local of the test keeps the node reachable.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference DestroyedNode(HeadlessHost host)
    {
        var node = new Node(host.World, "gone");
        node.AddComponent(new Recorder());
        node.Destroy();
        return new WeakReference(node);
    }

    [Fact]
    public void Exceptions_in_callbacks_are_logged_and_the_frame_goes_on_when_not_rethrown()
    {
        var host = TestWorld.Create();
        host.World.RethrowExceptions = false;
        var events = new List<string>();
        // Made first, so its tick throws before the tick of good is due; good:tick then proves
        // that the frame went on.
        new Node(host.World, "bad").AddComponent<Recorder>().OnTickAction = _ => throw new InvalidOperationException("boom");
        new Node(host.World, "good").AddComponent(new Recorder { Events = events, Tag = "good" });
        host.Step();
        Assert.Contains("good:tick", events);
        Assert.Contains(host.LogLines, l => l.Type == Engine.Platform.LogType.Exception && l.Message.Contains("boom"));
    }
}
