/*
 * Builds a camera and two flat quads that log presses, and registers each quad's centre with one
 * ProbeReporter under the quad's own name, so probe and press lines can be matched.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.TestScenes.Testing;

/// <summary>Two quads that log every press they receive, with probes at their centres.</summary>
public static class InputScene
{
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        SceneKit.Camera(world);
        var probes = new Node(world, "probes").AddComponent<ProbeReporter>();
        foreach (var (name, x, color) in new[] { ("button-a", -25f, new Color(0.9f, 0.4f, 0.3f, 1)), ("button-b", 25f, new Color(0.3f, 0.6f, 0.9f, 1)) })
        {
            var position = new Vector3(x, 0, 0);
            SceneKit.Quad(world, name, position, 24, SceneKit.Flat(color)).AddComponent<PressLogger>();
            // ProbeReporter logs its points once, in OnStart, so a point added later goes
            // unreported.
            probes.Point(name, position);
        }
    }
}
