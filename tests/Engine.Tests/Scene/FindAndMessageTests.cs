/*
 * Tests finding nodes by name and calling component methods by name. Lookups go through the scene
 * and must follow changes to a node's name and active state; messages go to a node, which passes
 * them to its components.
 */
using System.Numerics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Tests.Scene;

public class FindAndMessageTests
{
    [Fact]
    public void Find_prefers_the_node_nearest_the_top_even_when_a_deeper_namesake_is_older()
    {
        var host = TestWorld.Create();
        var root = new Node(host.World, "root");
        var buttons = new Node(host.World, "buttons");
        buttons.SetParent(root);
        // Created before its namesake but one level deeper, so a search by age would wrongly
        // return this one.
        var button = new Node(host.World, "menu");
        button.SetParent(buttons);
        var menuRoot = new Node(host.World, "menu");
        menuRoot.SetParent(root);

        Assert.Same(menuRoot, host.World.Scene.Find("menu"));
        // An inactive node is skipped, so the deeper one is found instead.
        menuRoot.ActiveSelf = false;
        Assert.Same(button, host.World.Scene.Find("menu"));
    }

    [Fact]
    public void Renaming_moves_a_node_in_the_name_index()
    {
        var host = TestWorld.Create();
        var n = new Node(host.World, "p1");
        n.Name = "p2";
        Assert.Null(host.World.Scene.Find("p1"));
        Assert.Same(n, host.World.Scene.Find("p2"));
    }

    private sealed class Receiver : Component
    {
        public List<string> Got { get; } = [];
        public void OnDown() => Got.Add("down");
        public void OnOver(Vector3 point) => Got.Add($"over {point.X}");
        public void OnUp(object? arg) => Got.Add($"up {arg}");
    }

    /// <summary>
    /// Has none of the methods sent below, so a message must pass over it without failing.
    /// </summary>
    private sealed class Bystander : Component;

    [Fact]
    public void Messages_reach_every_matching_method_with_or_without_argument_and_need_no_receiver()
    {
        var host = TestWorld.Create();
        var n = new Node(host.World, "n");
        n.AddComponent<Bystander>();
        var r = n.AddComponent<Receiver>();

        n.SendMessage("OnDown", new Vector3(1, 2, 3)); // extra argument is dropped
        n.SendMessage("OnOver", new Vector3(4, 0, 0));
        n.SendMessage("OnUp", "x");
        // Nothing on the node has this method; the call must simply return, with or without an
        // argument.
        n.SendMessage("Nobody");
        n.SendMessage("Nobody", 5);

        Assert.Equal(["down", "over 4", "up x"], r.Got);
    }
}
