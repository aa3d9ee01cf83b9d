using SkiaSharp;

namespace Peekaboo.AssetGen.Draw;

/// <summary>Path builders for the round, friendly shapes every picture is made of.</summary>
internal static class Shapes
{
    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        using var p = new SKPathBuilder();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        using var p = new SKPathBuilder();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p.Detach();
    }

    /// <summary>A closed curve through the points (Catmull-Rom turned into cubic Béziers).</summary>
    public static SKPath Smooth(params SKPoint[] pts)
    {
        // The Bézier handles reach a sixth of the way to the neighbours, as a multiplication by this
        // rounded sixth (not a division by 6).
        const float Sixth = 1f / 6f;
        using var p = new SKPathBuilder();
        int n = pts.Length;
        p.MoveTo(pts[0]);
        for (int i = 0; i < n; i++)
        {
            SKPoint p0 = pts[(i - 1 + n) % n], p1 = pts[i], p2 = pts[(i + 1) % n], p3 = pts[(i + 2) % n];
            p.CubicTo(
                p1.X + ((p2.X - p0.X) * Sixth), p1.Y + ((p2.Y - p0.Y) * Sixth),
                p2.X - ((p3.X - p1.X) * Sixth), p2.Y - ((p3.Y - p1.Y) * Sixth),
                p2.X, p2.Y);
        }
        p.Close();
        return p.Detach();
    }

    /// <summary>
    /// A closed smooth shape, mirror-symmetric about x = <paramref name="axis"/>: the points trace its
    /// right half from top to bottom, the first and last on the axis.
    /// </summary>
    public static SKPath Mirrored(float axis, params SKPoint[] rightHalf)
    {
        var all = new List<SKPoint>(rightHalf);
        for (int i = rightHalf.Length - 2; i >= 1; i--)
            all.Add(new SKPoint((2 * axis) - rightHalf[i].X, rightHalf[i].Y));
        return Smooth([.. all]);
    }

    /// <summary>An open curve through the points, for strokes such as mouths, stems and tails.</summary>
    public static SKPath Curve(params SKPoint[] pts)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(pts[0]);
        for (int i = 0; i < pts.Length - 1; i++)
        {
            SKPoint p0 = pts[Math.Max(i - 1, 0)], p1 = pts[i], p2 = pts[i + 1], p3 = pts[Math.Min(i + 2, pts.Length - 1)];
            p.CubicTo(
                p1.X + ((p2.X - p0.X) / 6f), p1.Y + ((p2.Y - p0.Y) / 6f),
                p2.X - ((p3.X - p1.X) / 6f), p2.Y - ((p3.Y - p1.Y) / 6f),
                p2.X, p2.Y);
        }
        return p.Detach();
    }

    /// <summary>A polygon with straight sides.</summary>
    public static SKPath Poly(params SKPoint[] pts)
    {
        using var p = new SKPathBuilder();
        p.AddPoly(pts, true);
        return p.Detach();
    }

    /// <summary>A star with softly rounded points.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotateDeg = -90f, float round = 0.18f)
    {
        var pts = new SKPoint[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = (rotateDeg + (i * 180f / points)) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
        }
        return Rounded(pts, round);
    }

    /// <summary>A polygon whose corners are cut by quadratic curves: <paramref name="round"/> is the share of each side used.</summary>
    public static SKPath Rounded(SKPoint[] pts, float round)
    {
        using var p = new SKPathBuilder();
        int n = pts.Length;
        for (int i = 0; i < n; i++)
        {
            SKPoint prev = pts[(i - 1 + n) % n], cur = pts[i], next = pts[(i + 1) % n];
            var a = Lerp(cur, prev, round);
            var b = Lerp(cur, next, round);
            if (i == 0) p.MoveTo(a);
            else p.LineTo(a);
            p.QuadTo(cur, b);
        }
        p.Close();
        return p.Detach();
    }

    /// <summary>A heart whose bottom point is at (cx, cy + size * 0.55).</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        float s = size;
        using var p = new SKPathBuilder();
        p.MoveTo(cx, cy + (0.55f * s));
        p.CubicTo(cx - (0.15f * s), cy + (0.38f * s), cx - (0.62f * s), cy + (0.1f * s), cx - (0.55f * s), cy - (0.22f * s));
        p.CubicTo(cx - (0.48f * s), cy - (0.55f * s), cx - (0.08f * s), cy - (0.58f * s), cx, cy - (0.28f * s));
        p.CubicTo(cx + (0.08f * s), cy - (0.58f * s), cx + (0.48f * s), cy - (0.55f * s), cx + (0.55f * s), cy - (0.22f * s));
        p.CubicTo(cx + (0.62f * s), cy + (0.1f * s), cx + (0.15f * s), cy + (0.38f * s), cx, cy + (0.55f * s));
        p.Close();
        return p.Detach();
    }

    /// <summary>An almond leaf from <paramref name="a"/> to <paramref name="b"/>, <paramref name="width"/> wide at its middle.</summary>
    public static SKPath Leaf(SKPoint a, SKPoint b, float width)
    {
        float dx = b.X - a.X, dy = b.Y - a.Y, len = MathF.Sqrt((dx * dx) + (dy * dy));
        float nx = -dy / len * width * 0.66f, ny = dx / len * width * 0.66f;
        using var p = new SKPathBuilder();
        p.MoveTo(a);
        p.CubicTo(a.X + (dx * 0.25f) + nx, a.Y + (dy * 0.25f) + ny, a.X + (dx * 0.75f) + nx, a.Y + (dy * 0.75f) + ny, b.X, b.Y);
        p.CubicTo(a.X + (dx * 0.75f) - nx, a.Y + (dy * 0.75f) - ny, a.X + (dx * 0.25f) - nx, a.Y + (dy * 0.25f) - ny, a.X, a.Y);
        p.Close();
        return p.Detach();
    }

    /// <summary>
    /// A filled band of a background (<paramref name="w"/> × <paramref name="h"/>, the 2048 × 1152
    /// design space by default): from a gently waving top edge through the heights
    /// <paramref name="y"/> + <paramref name="waves"/>, spread evenly across and past both sides,
    /// down to beyond the bottom of the picture.
    /// </summary>
    public static SKPath Band(float y, float[] waves, float w = 2048f, float h = 1152f)
    {
        ArgumentNullException.ThrowIfNull(waves);
        var pts = new List<SKPoint>();
        for (int i = 0; i < waves.Length; i++) pts.Add(Pt(-100 + (i * (w + 200) / (waves.Length - 1)), y + waves[i]));
        using var top = Curve([.. pts]);
        using var b = new SKPathBuilder();
        b.AddPath(top, SKPathAddMode.Append);
        b.LineTo(w + 100, h + 100);
        b.LineTo(-100, h + 100);
        b.Close();
        return b.Detach();
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));

    public static SKPoint Pt(float x, float y) => new(x, y);

    /// <summary>The point at angle <paramref name="deg"/> (0 = right, 90 = down) on a circle.</summary>
    public static SKPoint OnCircle(float cx, float cy, float r, float deg)
    {
        float a = deg * MathF.PI / 180f;
        return new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
    }
}
