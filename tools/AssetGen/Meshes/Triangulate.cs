/*
 * Cuts a simple polygon into triangles by repeatedly removing a convex corner whose triangle
 * touches no other remaining point. Polygon takes the winding from the sign of Area, so it accepts
 * either direction and hands it on to the triangles.
 */
using System.Numerics;

namespace Peekaboo.AssetGen.Meshes;

/// <summary>Ear clipping of a simple polygon (no holes): triangles as index triples, wound like the input.</summary>
internal static class Triangulate
{
    public static List<int> Polygon(IReadOnlyList<Vector2> pts)
    {
        var idx = Enumerable.Range(0, pts.Count).ToList();
        float sign = MathF.Sign(Area(pts));
        var tris = new List<int>();
        while (idx.Count > 3)
        {
            bool clipped = false;
            for (int i = 0; i < idx.Count && !clipped; i++)
            {
                int a = idx[(i - 1 + idx.Count) % idx.Count], b = idx[i], c = idx[(i + 1) % idx.Count];
                // Reflex and collinear corners are skipped; multiplying by sign makes one test
                // serve both windings.
                if (Cross(pts[a], pts[b], pts[c]) * sign <= 0) continue;
                if (idx.Any(k => k != a && k != b && k != c && Inside(pts[k], pts[a], pts[b], pts[c]))) continue;
                tris.AddRange([a, b, c]);
                idx.RemoveAt(i);
                clipped = true;
            }
            if (!clipped) throw new InvalidOperationException("polygon is not simple");
        }
        // Three indices remain, still in outline order, so they form the last triangle; the input
        // needs at least three points.
        tris.AddRange(idx);
        return tris;
    }

    /// <summary>
    /// Signed shoelace area, positive when counter-clockwise with y up: (0,0), (1,0), (1,1), (0,1)
    /// gives 1.
    /// </summary>
    public static float Area(IReadOnlyList<Vector2> pts)
    {
        float s = 0;
        for (int i = 0; i < pts.Count; i++)
        {
            var p = pts[i];
            var q = pts[(i + 1) % pts.Count];
            s += (p.X * q.Y) - (q.X * p.Y);
        }
        return s / 2;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    /// <summary>
    /// Points on an edge count as inside, because only mixed signs mean outside.
    /// </summary>
    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(a, b, p), d2 = Cross(b, c, p), d3 = Cross(c, a, p);
        bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }
}
