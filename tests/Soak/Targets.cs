using System.Numerics;
using Peekaboo.Engine.Physics;
using Peekaboo.Engine.Scene;
using Peekaboo.Game;

namespace Peekaboo.Soak;

/// <summary>
/// What a player can press on screen now: every node with a collider whose components take a
/// press (cards, the in-game menu button, menu buttons, the backdrop, the gate's digits), with
/// the screen point over its centre. A press there may still land on something nearer.
/// </summary>
internal static class Targets
{
    public static List<(Node Node, Vector2 Screen)> Pressable(World world)
    {
        var found = new List<(Node, Vector2)>();
        var camera = world.MainCamera;
        if (camera is null) return found;
        var comps = world.Scene.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsMarkedForDestroy || c.IsDestroyed || !IsPress(c)) continue;
            var node = c.Node;
            if (node.IsMarkedForDestroy || !node.ActiveInHierarchy || node.GetComponent<Collider>() is null) continue;
            var p = camera.WorldToScreenPoint(node.Position);
            if (p.Z <= 0 || p.X < 0 || p.Y < 0 || p.X > world.Screen.Width || p.Y > world.Screen.Height) continue;
            found.Add((node, new Vector2(p.X, p.Y)));
        }
        return found;
    }

    private static bool IsPress(Engine.Scene.Component c) =>
        c is MemCard or InterfaceButton or DefaultMenuButton or TransparentBackground or KidsProtectNum;

    /// <summary>The screen point over <paramref name="node"/>, or null when it is off screen or behind the camera.</summary>
    public static Vector2? ScreenOf(World world, Node node)
    {
        var p = world.MainCamera?.WorldToScreenPoint(node.Position);
        if (p is not { } q || q.Z <= 0) return null;
        return new Vector2(q.X, q.Y);
    }
}
