/*
 * Steps the root component frame by frame to check when it builds its child nodes, which of them a
 * change replaces and which survive. The music, assets and controller nodes are made at once,
 * while the nodes in GameChildren appear only after the loader on "assets" is complete. A new
 * profile id, a switch of small-screen mode or the recreate flag replaces the second group and
 * leaves the first alone. The tests steer this through static state and the harness's loader, set
 * between steps.
 */
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game.Tests.Core;

public sealed class RebuildTests
{
    /// <summary>
    /// The children that a rebuild replaces. "music" and "assets" are left out because they outlive
    /// it, and "debug" because only a first build with debugging on makes it.
    /// </summary>
    private static readonly string[] GameChildren = ["cursor", "buttons", "level", "fon", "menu"];

    [Fact]
    public void The_first_tick_builds_the_scene_and_the_second_builds_nothing()
    {
        using var h = new RootHarness().UseLoader(complete: true);
        var root = h.AddRoot();
        Assert.Null(h.Child("menu"));

        h.Host.Step();
        Assert.False(root.first);
        foreach (var name in GameChildren) Assert.NotNull(h.Child(name));
        Assert.NotNull(h.Child("music"));
        Assert.NotNull(h.Child("assets"));
        Assert.Same(h.Loader, appg.res);
        // A snapshot, so that the live child list can be compared with it after the second frame.
        var built = h.Root!.Children.ToArray();

        h.Host.Step();
        Assert.Equal(built, h.Root.Children);
        Assert.All(built, n => Assert.False(n.IsMarkedForDestroy));
    }

    [Fact]
    public void The_first_build_waits_in_steps_of_a_hundredth_second_until_the_bundle_is_loaded()
    {
        using var h = new RootHarness().UseLoader(complete: false);
        h.AddRoot();
        // A whole second passes with the loader incomplete: the long-lived nodes exist, the game's
        // own do not.
        h.Host.Advance(1f);
        Assert.NotNull(h.Child("music"));
        Assert.NotNull(h.Child("assets"));
        Assert.NotNull(h.World.Scene.Find(ComponentFactories.controller_node));
        Assert.Null(h.Child("menu"));
        Assert.Null(h.Child("fon"));

        h.Loader!.complete = true;
        // The wait looks again after 0.01 s. Two steps give 0.008 s, still too short; the third
        // gives 0.012 s and the build goes on.
        h.Host.Step(0.004f);
        Assert.Null(h.Child("menu"));
        h.Host.Step(0.004f);
        Assert.Null(h.Child("menu"));
        h.Host.Step(0.004f);
        foreach (var name in GameChildren) Assert.NotNull(h.Child(name));
    }

    /// <summary>
    /// These names select the case in the switch below. One without a case of its own would run as
    /// "recreate".
    /// </summary>
    public static TheoryData<string> Changes => new() { "profile id", "small-screen mode", "recreate" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_rebuilds_at_once_and_keeps_music_and_assets(string change)
    {
        using var h = new RootHarness().UseLoader(complete: true);
        // Debug "d" makes the first build add the "debug" node, which the list of old nodes needs.
        // It has to be set before the first step.
        opt.reset_for_tests(opt.compiled with { debug = "d" });
        var root = h.AddRoot();
        h.Host.Step();
        var music = h.Child("music")!;
        var assets = h.Child("assets")!;
        var controller = h.World.Scene.Find(ComponentFactories.controller_node)!;
        // ToArray looks the nodes up now; a lazy query would find the rebuilt ones after the
        // change.
        var old = GameChildren.Append("debug").Select(n => h.Child(n)!).ToArray();
        var oldPage = h.Child("level");
        // A rebuild must not wait for the bundle: the loader survives and was complete once.
        h.Loader!.complete = false;

        switch (change)
        {
            case "profile id": appg.cfg.set_user(1); break;
            case "small-screen mode": appg.cfg.user.small_v = true; break;
            default: appg.recreate = true; break;
        }
        // One frame has to do everything: destroy the old nodes and put the new ones in place.
        h.Host.Step();

        Assert.All(old, n => Assert.True(n.IsDestroyed));
        Assert.False(music.IsMarkedForDestroy);
        Assert.False(assets.IsMarkedForDestroy);
        Assert.False(controller.IsMarkedForDestroy);
        Assert.Same(music, h.Child("music"));
        Assert.Same(assets, h.Child("assets"));
        foreach (var name in GameChildren)
        {
            var rebuilt = h.Child(name);
            Assert.NotNull(rebuilt);
            Assert.DoesNotContain(rebuilt, old);
        }
        // The debug overlay belongs to the first build only.
        Assert.Null(h.Child("debug"));
        // The root remembers the id and mode it was built for. They must match the configuration
        // again, or it would see a change in every frame.
        Assert.Equal(appg.cfg.user.id, root.id);
        Assert.Equal(appg.cfg.small(), root.small);
        Assert.NotSame(oldPage, h.Child("level"));
        Assert.Single(h.World.Scene.FindAll("music"));
    }

    [Fact]
    public void A_change_while_the_first_build_waits_creates_the_long_lived_nodes_once()
    {
        using var h = new RootHarness().UseLoader(complete: false);
        var root = h.AddRoot();
        h.Host.Step();
        // Both changes arrive while the loader is incomplete. A build that simply started over
        // would add a second "music" or "assets" node.
        appg.cfg.set_user(1);
        h.Host.Step();
        appg.recreate = true;
        h.Host.Step();

        h.Loader!.complete = true;
        h.Host.Step();

        Assert.Single(h.World.Scene.FindAll("music"));
        Assert.Single(h.World.Scene.FindAll("assets"));
        Assert.Single(h.World.Scene.FindAll(ComponentFactories.controller_node));
        Assert.Single(h.World.Scene.FindAll("menu"));
        // The build that finally runs uses the profile chosen during the wait.
        Assert.Equal(1, root.id);
    }

    [Fact]
    public void The_build_places_the_page_loader_and_asks_it_for_the_stored_page()
    {
        using var h = new RootHarness().UseLoader(complete: true);
        var pages = new List<int>();
        // Replaces the factory before the root's first frame, so the build asks the recorder for
        // its page and deals no cards.
        ComponentFactories.page_loader = node => new RecordingPageLoader(pages);
        h.AddRoot();
        h.Host.Step();

        var level = h.Child("level")!;
        Assert.Equal(new System.Numerics.Vector3(0, 0, -51.121f), level.LocalPosition);
        Assert.Equal(180f, level.LocalEulerAngles.Y, 3);
        // Exactly one request, and -1 is the number that asks for the stored page.
        Assert.Equal(new[] { -1 }, pages);
        Assert.IsType<RecordingPageLoader>(appg.page);
        Assert.True(h.Child("fon")!.IsStatic);
        Assert.Equal(System.Numerics.Vector3.One, h.Child("menu")!.LocalScale);
    }

    /// <summary>
    /// Notes each requested page in the test's list, and reports itself alive and without a bundle.
    /// </summary>
    private sealed class RecordingPageLoader(List<int> pages) : IPageLoader
    {
        public void load(int page) => pages.Add(page);
        public bool destroyed() => false;
        public Engine.Assets.AssetBundle? bundle => null;
    }
}
