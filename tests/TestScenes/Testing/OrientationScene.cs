using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;

namespace Peekaboo.TestScenes.Testing;

/// <summary>
/// A still scene whose screenshot shows whether the backend draws the engine's world the right
/// way round: a marker right of centre, a picture of four coloured quadrants, a quad with red
/// left and blue right corners, a half-transparent red quad over a blue one, a large "L" (whose
/// foot points right and sits at the bottom) and a line of Russian and German text. Its probes
/// say where each thing lands on screen.
/// </summary>
public static class OrientationScene
{
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        SceneKit.Camera(world);
        var probes = new Node(world, "probes").AddComponent<ProbeReporter>();

        SceneKit.Quad(world, "marker-right", new Vector3(10, 0, 0), 6, SceneKit.Flat(new Color(0, 1, 0, 1)));
        probes.Point("marker-right", new Vector3(10, 0, 0));

        var centre = new Vector3(-40, 25, 0);
        SceneKit.Quad(world, "quadrants", centre, 30, SceneKit.Textured(Pictures.Quadrants()));
        probes.Point("quadrant-top-left", centre + new Vector3(-7.5f, 7.5f, 0));
        probes.Point("quadrant-top-right", centre + new Vector3(7.5f, 7.5f, 0));
        probes.Point("quadrant-bottom-left", centre + new Vector3(-7.5f, -7.5f, 0));
        probes.Point("quadrant-bottom-right", centre + new Vector3(7.5f, -7.5f, 0));

        var fade = SceneKit.Quad(world, "fade", new Vector3(-40, -20, 0), 30, SceneKit.Flat(Color.White));
        var red = new Color(1, 0, 0, 1);
        var blue = new Color(0, 0, 1, 1);
        SceneKit.CornerColors(fade, red, blue, red, blue);
        probes.Point("fade-left", new Vector3(-53, -20, 0));
        probes.Point("fade-right", new Vector3(-27, -20, 0));

        SceneKit.Quad(world, "blend-under", new Vector3(35, 30, 0), 24, SceneKit.Flat(blue, 3000));
        SceneKit.Quad(world, "blend-over", new Vector3(45, 30, 0), 24, SceneKit.Flat(new Color(1, 0, 0, 0.5f), 3001));
        probes.Point("blend-mixed", new Vector3(40, 30, 0));
        probes.Point("blend-under-only", new Vector3(27, 30, 0));
        probes.Point("blend-over-only", new Vector3(53, 30, 0));

        if (SceneKit.LoadFont(world) is not { } font) return;
        AddText(world, probes, "letter", font, "L", new Vector3(20, -15, 0), 30);
        AddText(world, probes, "greeting", font, "Привет! Grüß dich!", new Vector3(0, -45, 0), 5);
    }

    private static void AddText(World world, ProbeReporter probes, string name, Font font, string text, Vector3 position, float size)
    {
        var mesh = SceneKit.Text(world, name, font, text, position, size, Color.White);
        // The box the text is laid out in: its measured width, ascent to descent, centred.
        float halfWidth = mesh.LocalWidth * 0.5f;
        float baseline = -(font.Ascent + font.Descent) * 0.5f * size;
        probes.Rect(name, position + new Vector3(-halfWidth, baseline + font.Descent * size, 0),
            position + new Vector3(halfWidth, baseline + font.Ascent * size, 0));
    }
}
