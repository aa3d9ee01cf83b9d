using System.Globalization;
using System.Numerics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.TestScenes.Testing;

/// <summary>
/// Logs where world points and boxes land on the screen, by the engine's own camera math, so an
/// end-to-end test knows where to look in a screenshot or where to click. Lines, in pixels from
/// the top-left corner: "screen W H", "probe NAME X Y", "rect NAME LEFT TOP RIGHT BOTTOM", then "ready".
/// </summary>
public sealed class ProbeReporter : Component
{
    private readonly List<(string Name, Vector3 Point)> _points = [];
    private readonly List<(string Name, Vector3 A, Vector3 B)> _rects = [];

    public void Point(string name, Vector3 world) => _points.Add((name, world));

    /// <summary>A box given by two opposite corners in the x-y plane.</summary>
    public void Rect(string name, Vector3 a, Vector3 b) => _rects.Add((name, a, b));

    protected override void OnStart()
    {
        var camera = World.MainCamera ?? throw new InvalidOperationException("The probes need the camera");
        var screen = World.Screen;
        World.Log.Info(Line("screen", screen.Width, screen.Height));
        foreach (var (name, point) in _points)
        {
            var p = TopLeft(camera.WorldToScreenPoint(point));
            World.Log.Info(Line("probe " + name, p.X, p.Y));
        }
        foreach (var (name, a, b) in _rects)
        {
            var pa = TopLeft(camera.WorldToScreenPoint(a));
            var pb = TopLeft(camera.WorldToScreenPoint(b));
            World.Log.Info(Line("rect " + name, MathF.Min(pa.X, pb.X), MathF.Min(pa.Y, pb.Y), MathF.Max(pa.X, pb.X), MathF.Max(pa.Y, pb.Y)));
        }
        World.Log.Info("ready");
    }

    private Vector2 TopLeft(Vector3 bottomLeft) => new(bottomLeft.X, World.Screen.Height - bottomLeft.Y);

    private static string Line(string head, params float[] values) =>
        head + " " + string.Join(" ", values.Select(v => v.ToString("0.0", CultureInfo.InvariantCulture)));
}
