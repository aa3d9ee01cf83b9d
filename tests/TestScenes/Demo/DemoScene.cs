/*
 * Fills a world with a tour of the engine: a camera, three textured quads with corner colours, a
 * pressable square, a particle burst, a greeting and a caption. Build only places nodes and
 * attaches components; Spin, PressToRecolour, BurstRepeater and Caption then do the moving,
 * recolouring, replaying and drawing through their own callbacks.
 */
using System.Numerics;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Particles;
using Peekaboo.Engine.Scene;

namespace Peekaboo.TestScenes.Demo;

/// <summary>
/// A small tour of the engine layer: pictures with vertex-colour fades (one turning), a text in
/// Russian and German, a repeating particle burst and a square that changes colour when pressed.
/// </summary>
public static class DemoScene
{
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        SceneKit.Camera(world);
        var letter = Pictures.LetterF();
        var fadeFrom = new Color(1, 1, 1, 0.15f);

        var left = SceneKit.Quad(world, "picture-left", new Vector3(-42, 8, 0), 26, SceneKit.Textured(letter));
        // Corners go bottom-left, bottom-right, top-left, top-right, so this picture fades to 0.15
        // alpha at its left edge and the right-hand one mirrors it.
        SceneKit.CornerColors(left, fadeFrom, Color.White, fadeFrom, Color.White);
        var middle = SceneKit.Quad(world, "picture-turning", new Vector3(0, 8, 0), 26, SceneKit.Textured(letter, 3001));
        SceneKit.CornerColors(middle, new Color(1, 0.5f, 0.5f, 1), new Color(0.5f, 1, 0.5f, 1), new Color(0.5f, 0.5f, 1, 1), Color.White);
        // At Spin's default of 45 degrees per second about y, a full turn takes 8 seconds.
        middle.AddComponent<Spin>();
        var right = SceneKit.Quad(world, "picture-right", new Vector3(42, 8, 0), 26, SceneKit.Textured(letter));
        SceneKit.CornerColors(right, Color.White, fadeFrom, Color.White, fadeFrom);

        var button = SceneKit.Quad(world, "press-me", new Vector3(-30, -30, 0), 16, SceneKit.Flat(Color.White));
        button.AddComponent<PressToRecolour>();

        var burst = new Node(world, "sparkles") { LocalPosition = new Vector3(30, -30, -1) };
        burst.AddComponent<ParticleSystem>().Settings = Sparkles();
        // BurstRepeater looks up the ParticleSystem on its own node once, and its loop ends at
        // once if there is none.
        burst.AddComponent<BurstRepeater>();

        // Without the font, LoadFont logs a warning and the scene goes on without the greeting.
        if (SceneKit.LoadFont(world) is { } font)
            SceneKit.Text(world, "greeting", font, "Привет! Grüß dich!", new Vector3(0, 36, 0), 7, new Color(1, 0.95f, 0.6f, 1));

        new Node(world, "caption").AddComponent<Caption>().Text = "Peekaboo Pairs engine demo: click the square";
    }

    /// <summary>
    /// The 2 × 2 sheet size must match the cells SparkleSheet draws. A particle living 1 s fades in
    /// over 0.1 s and out over its last 0.3 s.
    /// </summary>
    private static ParticleSettings Sparkles() => new()
    {
        Texture = Pictures.SparkleSheet(),
        RenderQueue = 3150,
        SheetColumns = 2,
        SheetRows = 2,
        RandomRow = true,
        BurstCount = 40,
        Duration = 0.3f,
        Lifetime = new FloatRange(0.8f, 1.4f),
        Speed = new FloatRange(6f, 16f),
        Size = new FloatRange(2f, 4f),
        RotationSpeed = new FloatRange(-180, 180),
        Gravity = -8f,
        Radius = 2f,
        AlphaOverLife = new ParticleCurve([new CurveKey(0, 0), new CurveKey(0.1f, 1), new CurveKey(0.7f, 1), new CurveKey(1, 0)]),
        SizeOverLife = new ParticleCurve([new CurveKey(0, 0.3f), new CurveKey(0.2f, 1), new CurveKey(1, 0.4f)]),
    };
}
