/*
 * Turns the app's log into two lookups, points and rectangles, once in the constructor. The
 * accessors then only read them, so lines logged later are not seen, and a name that was never
 * logged throws.
 */
using System.Globalization;

namespace Peekaboo.E2E;

/// <summary>The screen positions the app's probe reporter logged, in pixels from the top-left corner.</summary>
public sealed class Probes
{
    private readonly Dictionary<string, (float X, float Y)> _points = [];
    private readonly Dictionary<string, (float Left, float Top, float Right, float Bottom)> _rects = [];

    public Probes(IEnumerable<string> logLines)
    {
        foreach (var line in logLines)
        {
            // The first field is ignored and the field count must fit the keyword: "t probe a 12.7
            // 30" makes Point("a") return (12, 30). A repeated name keeps its last position.
            var f = line.Split(' ');
            if (f.Length == 5 && f[1] == "probe") _points[f[2]] = (Number(f[3]), Number(f[4]));
            else if (f.Length == 7 && f[1] == "rect") _rects[f[2]] = (Number(f[3]), Number(f[4]), Number(f[5]), Number(f[6]));
        }
    }

    public (int X, int Y) Point(string name) =>
        _points.TryGetValue(name, out var p) ? ((int)p.X, (int)p.Y) : throw new KeyNotFoundException("No probe " + name + " in the log");

    public (float Left, float Top, float Right, float Bottom) Rect(string name) =>
        _rects.TryGetValue(name, out var r) ? r : throw new KeyNotFoundException("No rect " + name + " in the log");

    private static float Number(string s) => float.Parse(s, CultureInfo.InvariantCulture);
}
